namespace Quenmar.Engine.Input;

/// <summary>Held flags with this frame's edges. A press and a release within one frame show as both edges.</summary>
sealed class ButtonStates(int count)
{
    public bool[] Down { get; } = new bool[count];
    public bool[] Pressed { get; } = new bool[count];
    public bool[] Released { get; } = new bool[count];

    public void Set(int index, bool down)
    {
        if ((uint)index >= count || Down[index] == down)
            return;
        Down[index] = down;
        (down ? Pressed : Released)[index] = true;
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < count; i++)
            Set(i, false);
    }

    public void EndFrame()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
    }
}
