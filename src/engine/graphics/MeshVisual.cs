/*
 * Draws the assigned mesh as it is until a blend weight is set, then a private copy, so the source
 * stays unbent. Bounds and geometry both go through Shown, which copies or bends again only after
 * the source or a weight has changed.
 */
namespace Quenmar.Engine.Graphics;

/// <summary>Draws a mesh at its node, bent by the weights of its blend shapes.</summary>
public sealed class MeshVisual : Visual
{
    float[] weights = [];
    Mesh? morphed;
    (Mesh? Mesh, int Version) morphedFrom;
    bool weightsChanged;

    public Mesh? Mesh { get; set; }

    public override Box LocalBounds => Shown?.Bounds ?? default;

    Mesh? Shown => Mesh is null || weights.Length == 0 ? Mesh : Morphed(Mesh);

    /// <summary>100 shows the shape in full; more overshoots it.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        if (weights.Length <= shape)
            Array.Resize(ref weights, shape + 1);
        weightsChanged |= weights[shape] != weight;
        weights[shape] = weight;
    }

    public override Mesh? GeometryFor(in Viewpoint view) => Shown;

    protected override void OnDestroyed() => morphed?.Destroy();

    Mesh Morphed(Mesh source)
    {
        if (morphed is null || morphedFrom != (source, source.Version))
        {
            morphed?.Destroy();
            morphed = source.Copy();
            morphedFrom = (source, source.Version);
            // A fresh copy is unbent, so the weights must be applied again even if none has
            // changed.
            weightsChanged = true;
        }
        if (weightsChanged)
            morphed.Morph(source, weights);
        weightsChanged = false;
        return morphed;
    }
}
