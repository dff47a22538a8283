namespace Quenmar.Game.Presentation;

/// <summary>One outcome's tile on the anvil board: its name, its odds and a coloured strip.</summary>
public sealed class KarvoProbabilityTile
{
    public Node root = null!;
    public WorldText label = null!;
    public WorldText percent = null!;
    public Visual accent = null!;
    public Color color = Color.White;
    public Vector3 restScale = Vector3.One;

    /// <summary>Writes the tile; the odds are a little paler than the name.</summary>
    internal void Show(string name, string odds)
    {
        label.Text = name;
        label.Color = color;
        percent.Text = odds;
        percent.Color = Color.Lerp(color, Color.White, 0.12f);
    }

    /// <summary>Swells the tile and lights its strip; zeros put both at rest.</summary>
    internal void Highlight(float pulse, float glow)
    {
        root.LocalScale = restScale * (1 + 0.18f * pulse);
        accent.Overrides.SetColor("_BaseColor", color * (0.6f + 0.7f * glow));
        accent.Overrides.SetColor("_EmissionColor", color * (1.3f * glow));
    }
}
