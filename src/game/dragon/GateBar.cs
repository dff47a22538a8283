/*
 * Swaps a gate bar for a subdivided copy that carries three blend shapes, one for each prepared
 * bend. Bend shows the copy and sets the weights, and CommitCollision bakes the same kind of
 * shares into a collision mesh. Showing the copy switches the bar's own colliders off, so a bent
 * bar has no collision from here until CommitCollision is called. Straighten brings the original
 * back, and Discard destroys what this object created.
 */
namespace Quenmar.Game.Dragon;

/// <summary>One bar of the gate with a finer copy of itself, which blends between three prepared bends.</summary>
sealed class GateBar
{
    /// <summary>How far left and right of the middle the two outer bends are centred.</summary>
    public const float SideBend = 0.25f;

    const int Bends = 3;

    readonly MeshVisual original;
    readonly bool originalEnabled;
    /// <summary>
    /// The enabled states from construction, so that straightening does not switch on a collider
    /// that was off before.
    /// </summary>
    readonly (Collider Collider, bool Enabled)[] colliders;
    readonly Mesh mesh;
    readonly MeshVisual animated;
    SolidMesh? bentCollider;
    Mesh? collisionMesh;
    bool bent;

    public GateBar(MeshVisual bar, Node gate)
    {
        original = bar;
        originalEnabled = bar.Enabled;
        colliders = [.. bar.Node.Components.OfType<Collider>().Select(collider => (collider, collider.Enabled))];
        mesh = Subdivision.Of(bar.Mesh!, "Prepared gate deformation");
        // Takes bar space to world space and then to gate space, where the bends are defined.
        AddBends(bar.Node.LocalToWorld * gate.WorldToLocal);

        Node copy = bar.Node.Child("Prepared bent iron visual");
        copy.Layer = bar.Node.Layer;
        animated = copy.Add(new MeshVisual
        {
            Enabled = false,
            Mesh = mesh,
            Materials = bar.Materials,
            CastsShadows = bar.CastsShadows,
            ReceivesShadows = bar.ReceivesShadows,
        });
    }

    public int VertexCount => mesh.VertexCount;

    public void Bend(Vector3 shares)
    {
        if (!bent)
            ShowBent(true);
        for (int k = 0; k < Bends; k++)
            animated.SetBlendWeight(k, BlendShape.FullWeight * shares[k]);
    }

    public void CommitCollision(Vector3 shares)
    {
        // A bar that had no collider when straight gets none when bent.
        if (colliders.Length == 0)
            return;
        // Each commit starts from the straight positions and adds share times delta for each bend,
        // as the blend shapes do on screen, so repeated commits do not add up.
        Vector3[] points = mesh.Positions.ToArray();
        for (int k = 0; k < Bends; k++)
        {
            for (int i = 0; i < points.Length; i++)
                points[i] += shares[k] * mesh.BlendShapes[k].PositionDeltas[i];
        }
        collisionMesh ??= mesh.Copy();
        collisionMesh.SetPositions(points);
        bentCollider ??= original.Node.Add(new SolidMesh { Enabled = false });
        bentCollider.Mesh = collisionMesh;
        bentCollider.Enabled = true;
    }

    public void Straighten()
    {
        ShowBent(false);
        bentCollider?.Enabled = false;
    }

    public void Discard()
    {
        animated.Node.Destroy();
        bentCollider?.Destroy();
        collisionMesh?.Destroy();
        mesh.Destroy();
    }

    /// <summary>Iron near the catch is dragged outward, up and apart; the far ends stay in the wall.</summary>
    static Vector3 Dragged(Vector3 point, float centre)
    {
        // The pull is full up to 0.25 to either side of the centre and gone at 0.79; in height it
        // is full at 1.36 and gone at 2.05. A point with aside 0.25 and height 1.36 has a share of
        // 1 and moves by (0.06, 0.31, 0.42).
        float aside = point.X - centre;
        float share = (1 - Ease.Smooth((MathF.Abs(aside) - 0.25f) / 0.54f))
            * (1 - Ease.Smooth(Maths.InverseLerp(1.36f, 2.05f, point.Y)));
        return point + share * new Vector3(0.24f * aside, 0.31f, 0.42f);
    }

    void AddBends(Matrix4x4 toGate)
    {
        // Points are bent in gate space and then brought back, because the deltas must be in the
        // bar's own mesh space.
        Matrix4x4.Invert(toGate, out Matrix4x4 toBar);
        Vector3[] points = mesh.Positions.ToArray();
        Mesh scratch = mesh.Copy();
        // Normals are recalculated on the scratch mesh for the straight shape too, so that the
        // deltas hold only what the bend changes and not a difference between two ways of making
        // normals.
        Vector3[] straightFaces = FaceNormals(points);
        for (int k = 0; k < Bends; k++)
        {
            // The centres are -0.25, 0 and 0.25 for k = 0, 1 and 2.
            float centre = (k - 1) * SideBend;
            Vector3[] moved = Array.ConvertAll(
                points, point => Vector3.Transform(Dragged(Vector3.Transform(point, toGate), centre), toBar));
            mesh.AddBlendShape($"Gate bend {k}", Less(moved, points), Less(FaceNormals(moved), straightFaces));
        }
        scratch.Destroy();

        Vector3[] FaceNormals(Vector3[] positions)
        {
            scratch.SetPositions(positions);
            scratch.RecalculateNormals();
            return scratch.Normals.ToArray();
        }

        static Vector3[] Less(Vector3[] a, Vector3[] b) => [.. a.Zip(b, Vector3.Subtract)];
    }

    void ShowBent(bool show)
    {
        bent = show;
        original.Enabled = originalEnabled && !show;
        animated.Enabled = originalEnabled && show;
        foreach ((Collider collider, bool enabled) in colliders)
            collider.Enabled = enabled && !show;
    }
}
