/*
 * Gives every entry of a patch's triangle list a normal averaged from the faces around it, then
 * builds a new corner list to match. Creased takes unit faces and weights from Faces, and chains
 * of entries at one position from UsesOfEachPoint, so corners kept apart by texture or tint still
 * shade as one surface.
 */
using System.Runtime.InteropServices;

namespace Quenmar.Content.Kit;

/// <summary>Works out a patch's normals from its faces.</summary>
static class Normals
{
    /// <summary>
    /// Positions that round to the same 0.02 mm cell count as one point.
    /// </summary>
    const float WeldsPerMetre = 50_000;

    /// <summary>
    /// Averages the faces that meet at each point within the crease angle. Large faces count for more, so that a flat
    /// side stays flat and its bevel takes the curve.
    /// </summary>
    public static Patch Creased(Patch patch, float crease)
    {
        var triangles = patch.Triangles;
        var (faces, weights) = Faces(patch);
        var (firstUse, nextUse) = UsesOfEachPoint(patch);
        // The small allowance lets faces in one plane join even at a crease of 0, when rounding
        // puts their dot product just under 1.
        var limit = float.CosPi(crease / 180) - 1e-4f;
        var corners = new List<Corner>(patch.Corners.Length);
        var indices = new int[triangles.Length];
        for (var use = 0; use < triangles.Length; use++)
        {
            var sum = Vector3.Zero;
            for (var other = firstUse[use]; other >= 0; other = nextUse[other])
            {
                if (Vector3.Dot(faces[use / 3], faces[other / 3]) >= limit)
                    sum += faces[other / 3] * weights[other];
            }

            indices[use] = Share(use, sum.Unit());
        }

        return new([.. corners], indices, patch.Material);

        int Share(int use, Vector3 normal)
        {
            for (var other = firstUse[use]; other >= 0; other = nextUse[other])
            {
                // Exact comparison works because entries at one point walk the same chain in the
                // same order, so equal sets of faces give identical sums. Only earlier entries
                // have their index filled in.
                if (other < use && triangles[other] == triangles[use] && corners[indices[other]].Normal == normal)
                    return indices[other];
            }

            corners.Add(patch.Corners[triangles[use]] with { Normal = normal });
            return corners.Count - 1;
        }
    }

    static (Vector3[] Faces, float[] Weights) Faces(Patch patch)
    {
        var faces = new Vector3[patch.Triangles.Length / 3];
        var weights = new float[patch.Triangles.Length];
        for (var at = 0; at < weights.Length; at += 3)
        {
            var face = patch.Face(at);
            faces[at / 3] = face.Unit();
            for (var i = 0; i < 3; i++)
            {
                var cosine = Vector3.Dot((Point(i + 1) - Point(i)).Unit(), (Point(i + 2) - Point(i)).Unit());
                // Twice the area times the corner's angle: in a unit square cut along its
                // diagonal, an uncut 90° corner weighs as much as the two 45° halves of a cut one.
                // Without the clamp, rounding past 1 would make Acos return NaN.
                weights[at + i] = face.Length() * MathF.Acos(Math.Clamp(cosine, -1, 1));
            }

            Vector3 Point(int i) => patch.Corners[patch.Triangles[at + i % 3]].Position;
        }

        return (faces, weights);
    }

    /// <summary>Links the entries of the triangle list that lie at the same point in space.</summary>
    static (int[] First, int[] Next) UsesOfEachPoint(Patch patch)
    {
        var points = new Dictionary<long, int>(patch.Corners.Length);
        var pointOf = new int[patch.Corners.Length];
        for (var i = 0; i < pointOf.Length; i++)
        {
            var cell = Vector3.Round(patch.Corners[i].Position * WeldsPerMetre);
            var key = ((long)cell.X * 2_097_143 + (long)cell.Y) * 2_097_143 + (long)cell.Z;
            ref var point = ref CollectionsMarshal.GetValueRefOrAddDefault(points, key, out var known);
            pointOf[i] = point = known ? point : i;
        }

        var latest = new int[pointOf.Length];
        Array.Fill(latest, -1);
        var next = new int[patch.Triangles.Length];
        for (var use = 0; use < next.Length; use++)
        {
            // Entries 0, 4 and 7 at one point become the chain 7, 4, 0, -1.
            next[use] = latest[pointOf[patch.Triangles[use]]];
            latest[pointOf[patch.Triangles[use]]] = use;
        }

        return (Array.ConvertAll(patch.Triangles, index => latest[pointOf[index]]), next);
    }
}
