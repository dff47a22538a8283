namespace Quenmar.Game.Room;

/// <summary>Runs nested sequences on a stack of its own, so that an error at any depth reaches one handler.</summary>
static class GuardedSequence
{
    public static IEnumerator Run(IEnumerator sequence, Action<Exception> failed)
    {
        var stack = new Stack<IEnumerator>([sequence]);
        while (TryAdvance(stack, failed))
            yield return stack.Peek().Current;
    }

    /// <summary>Runs on to the next wait; false when everything has ended or failed.</summary>
    static bool TryAdvance(Stack<IEnumerator> stack, Action<Exception> failed)
    {
        try
        {
            while (stack.TryPeek(out var top))
            {
                if (!top.MoveNext())
                    (stack.Pop() as IDisposable)?.Dispose();
                else if (top.Current is IEnumerator inner)
                    stack.Push(inner);
                else
                    return true;
            }
        }
        catch (Exception error)
        {
            Unwind(stack);
            failed(error);
        }
        return false;
    }

    static void Unwind(Stack<IEnumerator> stack)
    {
        while (stack.TryPop(out var sequence))
        {
            try
            {
                (sequence as IDisposable)?.Dispose();
            }
            catch (Exception)
            {
                // The first failure is the one worth reporting.
            }
        }
    }
}
