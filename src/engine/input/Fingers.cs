using System.Runtime.InteropServices;

namespace Quenmar.Engine.Input;

public enum FingerPhase
{
    None,
    Began,
    Moved,
    Ended,
    Cancelled,
    Stationary,
}

/// <summary>One touch. Positions are screen pixels from the bottom left; the start time is unscaled.</summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position, Vector2 Delta, double StartTime)
{
    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Cancelled;
}

/// <summary>The touches as of this frame, oldest first. A tap within one frame shows as began, then as ended.</summary>
public static class Fingers
{
    static readonly List<Finger> Touches = [];
    static readonly List<(int Id, bool Cancelled)> DelayedLifts = [];

    public static ReadOnlySpan<Finger> All => CollectionsMarshal.AsSpan(Touches);

    /// <summary>For hosts: a finger came down. Every touch needs an id of its own.</summary>
    public static void FeedDown(int id, Vector2 position) =>
        Touches.Add(new Finger(id, FingerPhase.Began, position, default, Clock.PreciseUnscaledTime));

    public static void FeedMove(int id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return;
        var finger = Touches[index];
        Touches[index] = finger with
        {
            Phase = finger.Phase == FingerPhase.Began ? FingerPhase.Began : FingerPhase.Moved,
            Position = position,
            Delta = finger.Delta + position - finger.Position,
        };
    }

    public static void FeedUp(int id, bool cancelled = false)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return;
        if (Touches[index].Phase == FingerPhase.Began)
            DelayedLifts.Add((id, cancelled));
        else
            Touches[index] = Touches[index] with { Phase = cancelled ? FingerPhase.Cancelled : FingerPhase.Ended };
    }

    internal static void EndFrame()
    {
        Touches.RemoveAll(static finger => finger.IsLifted);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = FingerPhase.Stationary, Delta = default };
        foreach (var (id, cancelled) in DelayedLifts)
            FeedUp(id, cancelled);
        DelayedLifts.Clear();
    }

    internal static void Reset()
    {
        Touches.Clear();
        DelayedLifts.Clear();
    }

    static int IndexOf(int id)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == id && !Touches[i].IsLifted)
                return i;
        }
        return -1;
    }
}
