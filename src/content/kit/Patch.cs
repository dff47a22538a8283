namespace Quenmar.Content.Kit;

/// <summary>One vertex of a shape. Texture coordinates are in metres; the tint multiplies the material.</summary>
record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Tint)
{
    public Corner(Vector3 position, Vector2 uv = default) : this(position, Vector3.UnitY, uv, Vector4.One)
    {
    }

    public static Corner Between(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t).Unit(),
        Vector2.Lerp(a.Uv, b.Uv, t),
        Vector4.Lerp(a.Tint, b.Tint, t));
}

delegate void CornerChange(ref Corner corner);

/// <summary>Triangles of one material. The arrays are shared between shapes and never written to.</summary>
sealed record Patch(Corner[] Corners, int[] Triangles, Material? Material = null)
{
    public Patch With(CornerChange change)
    {
        var corners = Corners.AsSpan().ToArray();
        for (var i = 0; i < corners.Length; i++)
            change(ref corners[i]);
        return this with { Corners = corners };
    }

    /// <summary>The triangle that starts at index <paramref name="at"/>, as a normal twice its area long.</summary>
    public Vector3 Face(int at)
    {
        var a = Corners[Triangles[at]].Position;
        return Vector3.Cross(Corners[Triangles[at + 1]].Position - a, Corners[Triangles[at + 2]].Position - a);
    }

    /// <summary>The same triangles wound the other way; normals are left alone.</summary>
    public Patch Rewound()
    {
        var triangles = Triangles.AsSpan().ToArray();
        triangles.AsSpan().Reverse();
        return this with { Triangles = triangles };
    }

    /// <summary>A closed surface wound so that its front faces are outside.</summary>
    public Patch FacingOut()
    {
        var volume = 0f;
        for (var at = 0; at < Triangles.Length; at += 3)
            volume += Vector3.Dot(Corners[Triangles[at]].Position - Corners[0].Position, Face(at));
        return volume < 0 ? Rewound() : this;
    }

    /// <summary>Gives each kind of triangle its own copies of the corners it uses, changed to suit that kind.</summary>
    public Patch Split(int kinds, Func<int, int> kindOfTriangle, Func<Corner, int, Corner> change)
    {
        var copies = new int[Corners.Length * kinds];
        var corners = new List<Corner>(Corners.Length);
        var triangles = new int[Triangles.Length];
        for (var at = 0; at < Triangles.Length; at += 3)
        {
            var kind = kindOfTriangle(at);
            for (var i = at; i < at + 3; i++)
            {
                ref var copy = ref copies[Triangles[i] * kinds + kind];
                if (copy == 0)
                {
                    corners.Add(change(Corners[Triangles[i]], kind));
                    copy = corners.Count;
                }

                triangles[i] = copy - 1;
            }
        }

        return new([.. corners], triangles, Material);
    }

    /// <summary>Patches of one material as a single patch.</summary>
    public static Patch Merge(IReadOnlyList<Patch> patches)
    {
        if (patches.Count == 1)
            return patches[0];
        var corners = new Corner[patches.Sum(patch => patch.Corners.Length)];
        var triangles = new int[patches.Sum(patch => patch.Triangles.Length)];
        var (first, at) = (0, 0);
        foreach (var patch in patches)
        {
            patch.Corners.CopyTo(corners, first);
            foreach (var index in patch.Triangles)
                triangles[at++] = first + index;
            first += patch.Corners.Length;
        }

        return new(corners, triangles, patches.Count > 0 ? patches[0].Material : null);
    }
}
