using Quenmar.Game.Dragon;

namespace Quenmar.Game.Room;

/// <summary>
/// Lets swords that the layout stacked on the boxes of those below come down onto the swords themselves, so that a
/// sword laid over a wide guard does not hang above the thin blade beside it. It keeps, for each cell of a grid over
/// the tray, the highest point of the swords laid so far, sampled from their triangles.
/// </summary>
sealed class TraySettling
{
    const float Cell = 0.02f;
    const float Overhang = 0.6f;
    const float Clearance = 0.008f;
    const float LiftTolerance = 0.0005f;

    static readonly float MinX = KarvoTributeLayout.Left - Overhang;
    static readonly float MinZ = KarvoTributeLayout.Front - Overhang;
    static readonly int Columns = Count(KarvoTributeLayout.Right - KarvoTributeLayout.Left);
    static readonly int Rows = Count(KarvoTributeLayout.Back - KarvoTributeLayout.Front);

    readonly float[] highest = Filled(KarvoTributeLayout.Surface);

    /// <summary>
    /// How far a sword may come down before it touches what lies under it, when the layout puts the centre of its box
    /// at <paramref name="centre"/>. Its surfaces and its box are measured about its pivot. A sword that the layout
    /// laid flat on the tray stays. Either way the sword, at its final height, is added to what later swords rest on.
    /// </summary>
    public float Lay(IReadOnlyList<(Vector3[] Points, int[] Triangles)> surfaces, Box box, Vector3 centre)
    {
        var offset = centre - box.Center;
        float[] low = Filled(float.PositiveInfinity), high = Filled(float.NegativeInfinity);
        foreach (var (points, triangles) in surfaces)
        {
            foreach (var point in points)
                Mark(point + offset, low, high);
            for (int i = 0; i + 2 < triangles.Length; i += 3)
                Sample(points[triangles[i]] + offset, points[triangles[i + 1]] + offset,
                    points[triangles[i + 2]] + offset, low, high);
        }

        bool lifted = centre.Y - (KarvoTributeLayout.Surface + box.Size.Y / 2) > LiftTolerance;
        float drop = lifted ? float.PositiveInfinity : 0;
        for (int cell = 0; cell < highest.Length && lifted; cell++)
        {
            if (low[cell] < float.PositiveInfinity)
                drop = MathF.Min(drop, low[cell] - highest[cell] - Clearance);
        }
        drop = float.IsFinite(drop) ? MathF.Max(0, drop) : 0;
        for (int cell = 0; cell < highest.Length; cell++)
            highest[cell] = MathF.Max(highest[cell], high[cell] - drop);
        return drop;
    }

    // The corners are marked already; a face larger than a cell is filled in with points no farther apart than one,
    // so that it leaves no cell under it unmarked.
    static void Sample(Vector3 a, Vector3 b, Vector3 c, float[] low, float[] high)
    {
        int along = Steps(a, b), across = Steps(a, c);
        if (along == 1 && across == 1 && Steps(b, c) == 1)
            return;
        for (int i = 0; i <= along; i++)
        {
            float u = (float)i / along;
            for (int j = 0; j <= across && u + (float)j / across <= 1; j++)
                Mark(a + (b - a) * u + (c - a) * ((float)j / across), low, high);
        }
    }

    static int Steps(Vector3 from, Vector3 to) => Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / Cell));

    static void Mark(Vector3 point, float[] low, float[] high)
    {
        int cell = CellOf(point);
        low[cell] = MathF.Min(low[cell], point.Y);
        high[cell] = MathF.Max(high[cell], point.Y);
    }

    static int CellOf(Vector3 point)
    {
        int column = Math.Clamp((int)((point.X - MinX) / Cell), 0, Columns - 1);
        int row = Math.Clamp((int)((point.Z - MinZ) / Cell), 0, Rows - 1);
        return row * Columns + column;
    }

    static int Count(float span) => (int)MathF.Ceiling((span + 2 * Overhang) / Cell);

    static float[] Filled(float value)
    {
        var cells = new float[Columns * Rows];
        Array.Fill(cells, value);
        return cells;
    }
}
