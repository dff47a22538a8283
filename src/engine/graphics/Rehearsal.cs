namespace Quenmar.Engine.Graphics;

/// <summary>
/// Draws one material a frame on a triangle of no size, so that its shader is compiled while the game opens and not in
/// the middle of a strike.
/// </summary>
public sealed class Rehearsal(IEnumerable<Material> materials)
{
    readonly IEnumerator<Material> waiting = materials.GetEnumerator();
    readonly Mesh speck = Speck();

    /// <summary>Call it between a frame's updates and the building of its draw list.</summary>
    public void SubmitNext()
    {
        if (Camera.Main is { Viewpoint: var view } && waiting.MoveNext())
            DrawList.Submit(speck, Matrix4x4.CreateTranslation(view.Position + view.Forward), waiting.Current);
    }

    static Mesh Speck()
    {
        var mesh = new Mesh("Speck");
        mesh.SetPositions(new Vector3[3]);
        mesh.SetTriangles([0, 1, 2]);
        return mesh;
    }
}
