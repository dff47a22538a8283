/*
 * Runs iterators as cooperative step sequences owned by a component. Start runs the first step at
 * once, and StepAll later resumes the routines that are due. A step calls Advance until something
 * has to be waited for or the stack of nested iterators is empty. Stop only lowers a flag while a
 * step is running, and the step unwinds the stack when it ends.
 */
namespace Quenmar.Engine.Scene;

/// <summary>
/// A running step sequence. Its iterator yields null for a frame, a <see cref="Wait"/>, another iterator to run in
/// its place, or a routine to wait for. Stopping disposes every nested iterator, so their finally blocks run.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Stack<IEnumerator> stack = new();
    readonly Component owner;
    Routine? awaited;
    Wait? wait;
    double waitEnd;
    int lastFrame;
    bool stepping;

    Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that stops itself still runs on to its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        // The guard above lets this happen once per routine, so the count matches the owner's
        // running routines.
        owner.RoutineCount--;
        if (!stepping)
            Unwind();
    }

    internal static Routine Start(IEnumerator steps, Component owner)
    {
        var routine = new Routine(owner);
        owner.RoutineCount++;
        routine.stack.Push(steps);
        Running.Add(routine);
        if (owner.IsDestroyed)
            routine.Stop();
        else
            routine.Step();
        return routine;
    }

    internal static void StepAll()
    {
        // Routines started during the pass join the end of the list. Stopped ones stay until the
        // pass is over, which keeps the indices valid.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Step();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void StopAll(Component owner)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].owner == owner)
                Running[i].Stop();
        }
    }

    /// <summary>
    /// Waiting for a routine ignores the frame, so a waiter later in the list resumes in the same
    /// pass. Otherwise a step needs a new frame, even after a wait of zero length.
    /// </summary>
    bool IsDue => IsRunning && (awaited is not null
        ? !awaited.IsRunning
        : lastFrame != Clock.Frame && (wait is null || wait.Now >= waitEnd));

    void Step()
    {
        (lastFrame, awaited, wait) = (Clock.Frame, null, null);
        stepping = true;
        try
        {
            // Stop ends the loop when the last iterator finishes; another Advance would peek at an
            // empty stack.
            while (IsRunning && Advance())
            {
            }
        }
        catch (Exception error)
        {
            // An error ends the whole routine; outer iterators are disposed, not resumed.
            Log.Exception(error);
            Stop();
        }
        stepping = false;
        if (!IsRunning)
            Unwind();
    }

    /// <summary>Runs to the next yield, and says whether to go straight on.</summary>
    bool Advance()
    {
        var steps = stack.Peek();
        if (!steps.MoveNext())
        {
            stack.Pop();
            if (stack.Count == 0)
                Stop();
            return true;
        }
        switch (steps.Current)
        {
            case IEnumerator nested:
                stack.Push(nested);
                return true;
            case Routine other:
                awaited = other.IsRunning ? other : null;
                return awaited is null;
            case Wait pause:
                (wait, waitEnd) = (pause, pause.Now + pause.Duration);
                return false;
            case null:
                return false;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {steps.Current.GetType().Name}.");
        }
    }

    void Unwind()
    {
        // Innermost first, each with its own catch, so one failing finally block doesn't keep the
        // outer ones from running.
        while (stack.TryPop(out var steps))
        {
            try
            {
                (steps as IDisposable)?.Dispose();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
