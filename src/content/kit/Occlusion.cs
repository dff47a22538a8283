using System.Runtime.CompilerServices;

namespace Quenmar.Content.Kit;

/// <summary>A coarse voxel copy of some geometry that tells how hemmed in any point on it is.</summary>
public sealed class Occlusion
{
    const int Steps = 6;
    const int MostCellsAcross = 160;

    /// <summary>Directions over the half space above a surface whose normal is +z, denser toward the normal.</summary>
    static readonly Vector3[] Rays = [.. Enumerable.Range(0, 12).Select(i =>
    {
        var lean = MathF.Sqrt((i + .5f) / 13);
        return new Vector3(Directions.Heading(i * 137.5f) * lean, MathF.Sqrt(1 - lean * lean));
    })];

    readonly bool[] solid;
    readonly Vector3 origin;
    readonly float cellsPerMetre;
    readonly int width, height, depth;

    /// <summary>Surfaces further apart than about <paramref name="reach"/> do not darken each other.</summary>
    public Occlusion(Shape shape, float reach)
    {
        var (min, size) = (shape.Bounds.Min, shape.Bounds.Size);
        cellsPerMetre = MathF.Min(Steps / reach, MostCellsAcross / size.MaxComponent());
        origin = min - new Vector3(.5f / cellsPerMetre);
        var cells = size * cellsPerMetre + new Vector3(2);
        (width, height, depth) = ((int)cells.X, (int)cells.Y, (int)cells.Z);
        solid = new bool[width * height * depth];
        foreach (var patch in shape.Patches)
        {
            for (var at = 0; at < patch.Triangles.Length; at += 3)
                Fill(Cell(patch, at), Cell(patch, at + 1), Cell(patch, at + 2));
        }
    }

    /// <summary>From 0 in the open to 1 deep in a crevice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 position, Vector3 normal)
    {
        var right = normal.AnyPerpendicular();
        var up = Vector3.Cross(normal, right);

        // Far enough out to be clear of the cells that the surface itself fills.
        var start = (position - origin) * cellsPerMetre + normal * Vector3.Dot(Vector3.Abs(normal), new(.8f));
        var blocked = 0f;
        foreach (var ray in Rays)
        {
            var direction = right * ray.X + up * ray.Y + normal * ray.Z;
            for (var step = 0; step < Steps; step++)
            {
                if (IndexOf(start + direction * (step + .7f)) is var index and >= 0 && solid[index])
                {
                    blocked += 1 - .6f * step / Steps;
                    break;
                }
            }
        }

        return MathF.Min(1, blocked / Rays.Length * 1.4f);
    }

    Vector3 Cell(Patch patch, int at) => (patch.Corners[patch.Triangles[at]].Position - origin) * cellsPerMetre;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        const float SamplesPerCell = 1.4f;
        var lines = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) * SamplesPerCell) + 1;
        for (var line = 0; line <= lines; line++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)line / lines), Vector3.Lerp(a, c, (float)line / lines));
            var samples = (int)(Vector3.Distance(from, to) * SamplesPerCell) + 1;
            for (var sample = 0; sample <= samples; sample++)
            {
                if (IndexOf(Vector3.Lerp(from, to, (float)sample / samples)) is var index and >= 0)
                    solid[index] = true;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int IndexOf(Vector3 cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.Z >= 0 && cell.X < width && cell.Y < height && cell.Z < depth
            ? ((int)cell.Z * height + (int)cell.Y) * width + (int)cell.X
            : -1;
}
