namespace Quenmar.Content.Shaders;

/// <summary>
/// The outline round what the player aims at: one shader marks the silhouette, the other draws outside it.
/// </summary>
static class OutlineShaders
{
    public const string MaskPath = "Karvo/InteractionMask";
    public const string OutlinePath = "Karvo/InteractionOutline";

    /// <summary>After everything solid, and before glows and smoke, which may drift over the line.</summary>
    const int MaskQueue = Shader.TransparentQueue - 100;

    public static void Register()
    {
        Resources.Register(MaskPath, () => new Shader(MaskPath)
        {
            IsLit = false,
            Blend = BlendMode.Hidden,
            Stencil = StencilMode.Mark,
            DepthTest = false,
            Queue = MaskQueue,
        });
        Resources.Register(OutlinePath, () => new Shader(OutlinePath, Embedded.Text("shaders/interaction-outline.glsl"))
        {
            IsLit = false,
            Stencil = StencilMode.OutsideMarks,
            DepthWrite = false,
            Copies = 5,
            Queue = MaskQueue + 1,
        });
    }
}
