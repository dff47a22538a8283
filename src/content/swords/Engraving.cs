using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

/// <summary>Lines and letters drawn flat, facing -z, to be laid on a blade with <see cref="OnFaces"/>.</summary>
static class Engraving
{
    static readonly Outline[][] Alphabet =
    [
        [[(-1, -2), (-1, 2), (1, 1), (-1, 0), (1, -2)]],
        [[(0, -2), (0, 2)], [(-1.2f, 1.8f), (0, 0.2f), (1.2f, 1.8f)]],
        [[(-1, -2), (1, 0.6f), (0, 2), (-1, 0.6f), (1, -2)]],
        [[(0.6f, 2), (-1, 0.3f), (1, -0.3f), (-0.6f, -2)]],
        [[(0, -2), (0, 2)], [(-1.2f, 0.6f), (0, 2), (1.2f, 0.6f)]],
        [[(-1, -1.8f), (-1, 1.8f), (1, -1.8f), (1, 1.8f), (-1, -1.8f)]],
        [[(-0.7f, -2), (-0.7f, 2)], [(-0.7f, 1), (1, 0), (-0.7f, -1)]],
    ];

    /// <summary>
    /// Straight strokes through the points, narrowing to <paramref name="endWidth"/> when it is given.
    /// </summary>
    public static Shape Line(Outline line, float width, float? endWidth = null)
    {
        var points = line.Points;
        return Shape.Many(points.Length - 1, i =>
        {
            var along = Vector2.Normalize(points[i + 1] - points[i]);
            return Shape.Sheet(1, 1, (u, v) =>
            {
                float across = float.Lerp(width, endWidth ?? width, (i + v) / (points.Length - 1));
                var corner = new Vector2(along.Y, -along.X) * (u - 0.5f) + along * (v - 0.5f) * 0.6f;
                return new Vector3(Vector2.Lerp(points[i], points[i + 1], v) + corner * across, 0);
            });
        });
    }

    public static Shape Rune(int letter, float height) =>
        Shape.Join(Alphabet[letter % Alphabet.Length].Select(line => Line(line.Scale(height / 4), height * 0.13f)));

    /// <summary>A column of runes up the middle line.</summary>
    public static Shape Column(int count, float bottom, float top, float height) =>
        Shape.Many(count, i => Rune(3 * i + count, height).Move(0, float.Lerp(bottom, top, i / (count - 1f)), 0));

    /// <summary>Runes standing round a circle.</summary>
    public static Shape Circle(int count, float radius, float height) =>
        Shape.Many(count, i => Rune(2 * i + count, height).Move(0, radius, 0).Turn(0, 0, 360f * i / count));

    /// <summary>Laid just proud of both faces of something so thick.</summary>
    public static Shape OnFaces(this Shape drawing, float thickness) =>
        drawing.Move(0, 0, -thickness / 2 - 0.002f).MirrorZ();
}
