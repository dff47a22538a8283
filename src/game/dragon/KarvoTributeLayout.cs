namespace Quenmar.Game.Dragon;

/// <summary>Decides where offered swords lie on the tribute rest. All measures are in the dragon's frame.</summary>
public static class KarvoTributeLayout
{
    public const float Left = -0.44f;
    public const float Right = 0.88f;
    public const float Back = -0.2f;
    public const float Front = -0.765f;
    public const float Surface = 1.115f;
    public const float Gap = 0.025f;

    const float PreferredX = 0.18f;
    const float StackClearance = 0.008f;
    const float FrontTolerance = 0.001f;

    /// <summary>Gives one centre per box. A pile that would pass <paramref name="maximumTop"/> is squashed.</summary>
    public static Vector3[] Arrange(IReadOnlyList<Vector3> sizes, float maximumTop)
    {
        var centres = new Vector3[sizes.Count];
        var placed = new List<Box>(sizes.Count);
        float scale = 1;
        for (int i = 0; i < sizes.Count; i++)
        {
            centres[i] = Place(sizes[i], placed);
            placed.Add(new Box(centres[i], sizes[i]));
            float lift = Lift(centres[i], sizes[i]);
            if (lift > 0)
                scale = MathF.Min(scale, Maths.Clamp01((maximumTop - Surface - sizes[i].Y) / lift));
        }

        if (scale < 1)
            Compress(centres, sizes, scale);
        return centres;
    }

    /// <summary>The first free spot for a box, back row first; on top of the pile when none is free.</summary>
    public static Vector3 Place(Vector3 size, IReadOnlyList<Box> occupied)
    {
        Vector3 half = size / 2;
        float xMin = Left + half.X;
        float xMax = MathF.Max(xMin, Right - half.X);
        float zBack = Back - half.Z;
        float zFront = MathF.Min(zBack, Front + half.Z);
        float[] columns = [PreferredX, xMin, xMax, .. occupied.Select(box => box.Max.X + Gap + half.X)];
        float[] rows = [zBack, .. occupied.Select(box => box.Min.Z - Gap - half.Z), zFront];
        Vector3 padded = size + new Vector3(Gap, 0, Gap);

        foreach (float z in rows.Where(z => z >= zFront - FrontTolerance))
        {
            foreach (float x in columns)
            {
                var centre = new Vector3(Math.Clamp(x, xMin, xMax), Surface + half.Y, z);
                if (!occupied.Any(new Box(centre, padded).Intersects))
                    return centre;
            }
        }

        float height = occupied.Select(box => box.Max.Y + StackClearance).Append(Surface).Max();
        int lane = occupied.Count % 3;
        return new Vector3(
            Math.Clamp(PreferredX + 0.09f * (lane - 1), xMin, xMax),
            height + half.Y,
            zBack + (zFront - zBack) * lane / 2);
    }

    // Measured against the same sum that placed the box, so that rounding never lifts one that lies flat.
    static float Lift(Vector3 centre, Vector3 size) => centre.Y - (Surface + size.Y / 2);

    /// <summary>Lowers the pile and staggers it, so that swords that now overlap can still be told apart.</summary>
    static void Compress(Vector3[] centres, IReadOnlyList<Vector3> sizes, float scale)
    {
        for (int i = 0; i < centres.Length; i++)
        {
            int lane = i % 3;
            centres[i] = new Vector3(
                centres[i].X + (lane - 1) * 0.06f,
                Surface + sizes[i].Y / 2 + scale * Lift(centres[i], sizes[i]),
                centres[i].Z - 0.025f * lane);
        }
    }
}
