namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Six views from one point on a flat sheet: x, y and z across, positive below and negative above. Unlike a cube map it
/// is cheap to sample in software. The function cubeSheet in common.glsl reads it.
/// </summary>
static class CubeSheet
{
    public const int Faces = 6;

    /// <summary>
    /// Each view is a little wider than a right angle, so that filtering never crosses into a neighbour.
    /// </summary>
    public const float Span = 1.04f;

    static readonly Vector3[] Angles =
        [new(0, 90, 0), new(-90, 0, 0), new(0, 0, 0), new(0, -90, 0), new(90, 0, 0), new(0, 180, 0)];

    public static Viewpoint View(int face, Vector3 position, float near, float far) =>
        new(position, Rotations.Euler(Angles[face]), float.RadiansToDegrees(2 * MathF.Atan(Span)), 1, near, far);

    public static PixelRect Tile(int face, int size) => new(face % 3 * size, face / 3 * size, size, size);
}
