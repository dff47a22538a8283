namespace Quenmar.Engine.Graphics;

readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>A strip through some points that turns its face to the eye.</summary>
static class Ribbon
{
    // The texture's middle column runs all along the strip, so that a round soft dot gives a soft-edged line.
    const float Column = 0.5f;

    public static void Add(Mesh mesh, ReadOnlySpan<RibbonPoint> points, Vector3 eye, bool closed)
    {
        int count = points.Length;
        for (int i = 0; i < (closed ? count + 1 : count); i++)
        {
            var (position, width, color) = points[i % count];
            var before = points[closed ? (i + count - 1) % count : Math.Max(i - 1, 0)].Position;
            var after = points[closed ? (i + 1) % count : Math.Min(i + 1, count - 1)].Position;
            var facing = (eye - position).Normalized();
            var side = Vector3.Cross(facing, (after - before).Normalized()).Normalized() * width / 2;
            int left = mesh.AddVertex(position - side, facing, new Vector2(Column, 0), color);
            int right = mesh.AddVertex(position + side, facing, new Vector2(Column, 1), color);
            if (i > 0)
                mesh.AddQuad(left - 2, left, right, right - 2);
        }
    }
}
