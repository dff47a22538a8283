namespace Quenmar.Engine.Gui;

/// <summary>Puts the GUI's matrix, tint, enabled flag and clipping back as they were.</summary>
public readonly struct UiScope : IDisposable
{
    readonly UiState saved;

    internal UiScope(UiState saved) => this.saved = saved;

    public void Dispose() => Ui.Restore(saved);
}

/// <summary>What a scope saves. The clip rectangle is in screen pixels.</summary>
record struct UiState(Matrix3x2 Matrix, Color Tint, bool Enabled, Rect? Clip)
{
    public static readonly UiState Initial = new(Matrix3x2.Identity, Color.White, true, null);
}
