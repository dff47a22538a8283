/*
 * Adds two optional effects at the furnace's mouth: a pane of wavering air and a thin plume of
 * ash. Each method builds a child node under the given parent once and keeps no state here, so a
 * second call adds a second effect.
 */
namespace Quenmar.Game.Presentation;

/// <summary>What the fire does to the air before the furnace. An effect without its shader is left out.</summary>
static class FurnaceAir
{
    /// <summary>Hangs a shimmering pane in the furnace's mouth. The caller owns its material.</summary>
    public static Material? AddShimmer(Node parent, Vector3 mouth, Vector3 inside)
    {
        if (Shader.Find(PresentationPaths.HazeShader) is not { } shader)
            return null;
        // Flattened to the horizontal, so the pane stands upright even when the mouth lies higher
        // or lower than the inside point.
        var outward = (mouth - inside).ProjectOnPlane(Vector3.UnitY).Normalized();
        var pane = parent.Child(KarvoMobileQuality.HeatName);
        pane.SetPose(mouth - 0.13f * outward + 0.12f * Vector3.UnitY, Rotations.Look(outward));
        pane.LocalScale = new Vector3(0.74f, 0.83f, 1);
        var material = new Material(shader, "Local furnace air / runtime");
        pane.Add(new MeshVisual { Mesh = Primitives.Quad, Material = material, ReceivesShadows = false });
        return material;
    }

    public static void AddAshPlume(Node parent, Vector3 mouth)
    {
        // Both the shader and the material that uses it must be present, or no node is made.
        if (Shader.Find(PresentationPaths.AshShader) is null
            || Resources.Load<Material>(PresentationPaths.AshMaterial) is not { } material)
        {
            return;
        }

        var plume = parent.Child("Furnace / slow ash plume");
        plume.Position = mouth + 0.1f * Vector3.UnitY;
        // At 3 grains a second living 2.5 seconds at most, about 8 are alive at once, well under
        // the cap of 16.
        plume.Add(new ParticleEmitter
        {
            Material = material,
            MaxParticles = 16,
            Rate = 3,
            Shape = EmitterShape.Box(new Vector3(0.35f, 0.12f, 0.18f)),
            Lifetime = (1.5f, 2.5f),
            StartSpeed = 0.06f,
            StartSize = (0.06f, 0.16f),
            StartColor = new Color(0.36f, 0.26f, 0.17f, 0.07f),
            Drift = 0.15f * Vector3.UnitY,
            ColorOverLife = ColorRamp.Fade((0, 0), (0.25f, 1), (1, 0)),
        });
    }
}
