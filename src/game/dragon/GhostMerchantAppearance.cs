/*
 * Bobs the node about a rest position and writes shader values into the overrides of each visual
 * below it. FindSurfaces gathers the visuals and the rest position together, on enabling or at the
 * first Sample if that comes earlier. Sample then also drives the lantern, and passes its clock to
 * the shaders only in a preview.
 */
namespace Quenmar.Game.Dragon;

/// <summary>Floats the ghost, and tells his shaders where his feet are and how thin he is.</summary>
public sealed class GhostMerchantAppearance : Component
{
    public bool spectral;
    public float ghostStrength = 0.65f;
    public bool floatInPlay = true;
    public float haunt;

    List<Visual>? surfaces;
    Vector3 basePosition;

    public void Sample(float clock, bool preview)
    {
        Node.GetInChildren<GhostLanternFlame>()?.Sample(clock);
        surfaces ??= FindSurfaces();
        // The offset is added to the stored rest position, not to the current one, so the bob
        // cannot drift; while floating, it overwrites a move made elsewhere.
        if (floatInPlay)
            Node.LocalPosition = basePosition + 0.018f * MathF.Sin(0.85f * clock) * Vector3.UnitY;
        foreach (Visual surface in surfaces)
            Write(surface.Overrides, preview ? clock : 0);
    }

    protected override void OnEnabled() => surfaces = FindSurfaces();

    protected override void Update() => Sample(Clock.Time, preview: false);

    List<Visual> FindSurfaces()
    {
        basePosition = Node.LocalPosition;
        return Node.AllInChildren<Visual>(includeInactive: true);
    }

    void Write(Overrides look, float previewTime)
    {
        look.SetFloat("_FootY", Node.Position.Y);
        look.SetFloat("_FadeHeight", Node.WorldScale.Y * 0.82f);
        look.SetFloat("_PreviewTime", previewTime);
        look.SetFloat("_Haunt", haunt);
        if (!spectral)
            return;
        look.SetFloat("_GhostAmount", ghostStrength);
        // The default strength of 0.65 gives an opacity of about 0.61.
        look.SetFloat("_Opacity", 0.9f - 0.45f * Maths.Clamp01(ghostStrength));
    }
}
