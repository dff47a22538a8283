/*
 * Builds a patch step by step: Skin joins rows of points into a surface, Cap closes a loop, and
 * both end in Triangle, which filters what is added. Corners are only ever appended, so an index
 * from Add stays valid until ToPatch copies the lists out. Skin and Cap leave normals at the
 * default +y, to be worked out from the faces later.
 */
namespace Quenmar.Content.Kit;

/// <summary>Collects corners and triangles, dropping triangles that have no area.</summary>
sealed class PatchBuilder
{
    /// <summary>
    /// Compared with the square of twice the area, so a right angle with sides of 0.01 mm is just
    /// dropped.
    /// </summary>
    const float NoArea = 1e-20f;

    readonly List<Corner> corners = [];
    readonly List<int> triangles = [];

    public int Count => corners.Count;

    public Corner this[int index] => corners[index];

    public int Add(Corner corner)
    {
        corners.Add(corner);
        return corners.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var origin = corners[a].Position;
        if (Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin).LengthSquared() > NoArea)
            triangles.AddRange([a, b, c]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Skins rows of equally many points. The texture's grain runs from row to row.</summary>
    public void Skin(IReadOnlyList<Vector3[]> rows, bool closed)
    {
        // A closed row repeats its first point as an extra column, so that the texture can end
        // there at its full length instead of running back to 0.
        var columns = rows[0].Length + (closed ? 1 : 0);
        // The longest row sets the spacing for all rows, which keeps each column at one texture
        // coordinate.
        var across = DistancesAlong(rows.MaxBy(row => DistancesAlong(row, columns)[^1])!, columns);
        var along = 0f;
        for (var r = 0; r < rows.Count; r++)
        {
            along += r > 0 ? MeanDistance(rows[r - 1], rows[r]) : 0;
            for (var c = 0; c < columns; c++)
            {
                var index = Add(new(rows[r][c % rows[r].Length], new(along, across[c])));
                // With five columns in an empty builder, corner 6 completes the quad 0, 5, 6, 1.
                if (r > 0 && c > 0)
                    Quad(index - columns - 1, index - 1, index, index - columns);
            }
        }
    }

    /// <summary>Fills a roughly flat loop, wound as the loop runs or against it.</summary>
    public void Cap(Vector3[] loop, bool reversed)
    {
        var normal = Vector3.Zero;
        // Parts of the fan that fall outside a hollow loop count negatively, so the sum still
        // points along the loop's true normal.
        for (var i = 1; i < loop.Length - 1; i++)
            normal += Vector3.Cross(loop[i] - loop[0], loop[i + 1] - loop[0]);
        if (normal.LengthSquared() <= NoArea)
            return;
        var right = normal.Unit().AnyPerpendicular();
        var up = Vector3.Cross(normal.Unit(), right);
        // Seen along these axes the loop runs anticlockwise, whichever way it turns in space.
        var flat = Array.ConvertAll(loop, point => new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up)));
        var first = Count;
        for (var i = 0; i < loop.Length; i++)
            Add(new(loop[i], flat[i]));
        Fill(first, Triangulation.Of(flat, []), reversed);
    }

    /// <summary>Adds triangles whose indices count from <paramref name="first"/>.</summary>
    public void Fill(int first, List<int> indices, bool reversed)
    {
        // Swapping the last two corners turns the face over.
        var (second, third) = reversed ? (2, 1) : (1, 2);
        for (var at = 0; at < indices.Count; at += 3)
            Triangle(first + indices[at], first + indices[at + second], first + indices[at + third]);
    }

    public Patch ToPatch(Material? material = null) => new([.. corners], [.. triangles], material);

    static float[] DistancesAlong(Vector3[] row, int columns)
    {
        var distances = new float[columns];
        for (var c = 1; c < columns; c++)
            distances[c] = distances[c - 1] + Vector3.Distance(row[c - 1], row[c % row.Length]);
        return distances;
    }

    static float MeanDistance(Vector3[] from, Vector3[] to)
    {
        var sum = 0f;
        for (var i = 0; i < from.Length; i++)
            sum += Vector3.Distance(from[i], to[i]);
        return sum / from.Length;
    }
}
