using System.Runtime.InteropServices;

namespace Quenmar.Engine.Audio;

/// <summary>
/// Sums every speaker into the stereo stream that the host pulls. When nobody pulls, as without a sound device,
/// sounds run their course by the game's clock and nothing is mixed.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    const int BlockFrames = 256;
    const float PullTimeout = 0.25f;

    /// <summary>Guards the buses and their voices against the audio thread.</summary>
    internal static readonly Lock Gate = new();

    static readonly List<Bus> Buses = [];
    static readonly Vector2[] Scratch = new Vector2[BlockFrames];
    static Limiter limiter = new();
    static float secondsUnpulled = PullTimeout;

    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every speaker where it is, except those that ignore the pause.</summary>
    public static bool Paused { get; set; }

    /// <summary>Where the ears are, when not at the main camera.</summary>
    public static Node? Listener { get; set; }

    internal static Node? ActiveListener => Listener.IsAlive() ? Listener : Camera.Main?.Node;

    /// <summary>Fills a buffer with the next frames, left and right alternating. Safe on any thread.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            RenderBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    /// <summary>Follows the speakers and the listener, once a frame.</summary>
    internal static void Update(float realSeconds)
    {
        var listener = ActiveListener;
        lock (Gate)
        {
            var isPulled = secondsUnpulled < PullTimeout;
            secondsUnpulled += realSeconds;
            for (var i = Buses.Count - 1; i >= 0; i--)
            {
                Buses[i].Locate(listener);
                if (!isPulled)
                    Buses[i].Skip(realSeconds);
                if (Buses[i].IsUnused)
                    Buses.RemoveAt(i);
            }
        }
    }

    internal static Bus Join(Node node)
    {
        lock (Gate)
        {
            var bus = Buses.Find(candidate => candidate.Node == node);
            if (bus is null)
                Buses.Add(bus = new Bus(node));
            bus.Members++;
            return bus;
        }
    }

    internal static void Leave(Bus bus) => bus.Members--;

    internal static void Reset()
    {
        lock (Gate)
        {
            Buses.Clear();
            (Volume, Paused, Listener) = (1, false, null);
            (limiter, secondsUnpulled) = (new Limiter(), PullTimeout);
        }
    }

    static void RenderBlock(Span<Vector2> block)
    {
        lock (Gate)
        {
            secondsUnpulled = 0;
            foreach (var bus in Buses)
                bus.MixInto(block, Scratch.AsSpan(0, block.Length));
            limiter.Process(block, Maths.Clamp01(Volume));
        }
    }
}
