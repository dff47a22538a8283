namespace Quenmar.Content.Kit;

// Moving and repeating. Turns and scales are about the origin, so shape a thing first and move it last.
public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => EachCorner((ref corner) => corner.Position += offset);

    /// <summary>
    /// Turned by degrees about z, then x, then y, as nodes are. +x tips the top forward (to +z), +y turns +z toward
    /// +x, and +z tips the top to the left (to -x).
    /// </summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotations.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned so that what pointed up points along <paramref name="direction"/>.</summary>
    public Shape Aim(Vector3 direction) => Turn(Rotations.FromTo(Vector3.UnitY, direction.Unit()));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretched along each axis; a negative factor flips the shape, which stays right side out.</summary>
    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = EachCorner((ref corner) =>
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Vector3.TransformNormal(corner.Normal, forNormals).Unit();
        });
        return matrix.GetDeterminant() < 0 ? moved.EachPatch(patch => patch.Rewound()) : moved;
    }

    /// <summary>Moved up or down so that its lowest point is at height <paramref name="y"/>.</summary>
    public Shape Rest(float y = 0) => Move(0, y - Bounds.Min.Y, 0);

    public Shape Centred() => Move(-Bounds.Center);

    /// <summary>Scaled evenly so that its longest side is <paramref name="size"/>.</summary>
    public Shape Fit(float size) => Scale(size / Bounds.Size.MaxComponent());

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image across y = 0.</summary>
    public Shape MirrorY() => this + Scale(1, -1, 1);

    /// <summary>The shape together with its mirror image across z = 0: both faces of a blade.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>A row of copies, the first in place and each next one a step further.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Many(count, i => Move(x * i, y * i, z * i));

    /// <summary>A copy at each of the points.</summary>
    public Shape At(params ReadOnlySpan<(float X, float Y, float Z)> points) =>
        Join(Spline.Straight(points).Select(Move));

    /// <summary>Copies evenly round the y axis. Move the shape out from the axis first.</summary>
    public Shape RingY(int count) => Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Copies evenly round the z axis, like spokes or petals seen from the front.</summary>
    public Shape RingZ(int count) => Many(count, i => Turn(0, 0, 360f * i / count));

    /// <summary>Copies fanned about z over so many degrees in all, evenly to both sides.</summary>
    public Shape Fan(int count, float degrees) => Many(count, i => Turn(0, 0, degrees * (Share(i, count) - .5f)));

    /// <summary>Copies from end to end of a path, their up along it, scaled by the share covered.</summary>
    public Shape Along(Vector3[] path, int count, Func<float, float>? scale = null) => Many(count, i =>
    {
        var (point, direction) = Spline.At(path, Share(i, count));
        return Scale(scale?.Invoke(Share(i, count)) ?? 1).Aim(direction).Move(point);
    });

    /// <summary>Shapes made with one seeded <see cref="Dice"/>: a heap of coal, a spill of coins.</summary>
    public static Shape Scatter(int count, int seed, Func<Dice, Shape> make)
    {
        var dice = new Dice(seed);
        return Many(count, _ => make(dice));
    }

    /// <summary>
    /// Copies spread evenly over another shape, their up along its normal and their size varied by a share: spines,
    /// warts, barnacles. <paramref name="where"/> may refuse a position. The surface itself is not included.
    /// </summary>
    public Shape ScatterOn(Shape surface, int count, int seed = 0, float vary = .25f, Func<Vector3, bool>? where = null)
    {
        const int CandidatesPerCopy = 6;
        var dice = new Dice(seed);
        var free = surface.SamplePoints(count * CandidatesPerCopy, dice)
            .Where(spot => where?.Invoke(spot.Position) ?? true).ToArray();
        var room = Array.ConvertAll(free, _ => float.MaxValue);
        return Many(Math.Min(count, free.Length), _ =>
        {
            var spot = free[Array.IndexOf(room, room.Max())];
            for (var i = 0; i < free.Length; i++)
                room[i] = MathF.Min(room[i], Vector3.DistanceSquared(free[i].Position, spot.Position));
            return Scale(1 + dice.Spread(vary)).Turn(0, dice.Range(0, 360), 0).Aim(spot.Normal).Move(spot.Position);
        });
    }

    /// <summary>Turned a little about its own centre, as things laid by hand are.</summary>
    public Shape Askew(Dice dice, float degrees)
    {
        var (centre, turn) = (Bounds.Center, dice.Spread(degrees, degrees, degrees));
        return Move(-centre).Turn(turn.X, turn.Y, turn.Z).Move(centre);
    }

    IEnumerable<Corner> SamplePoints(int count, Dice dice)
    {
        var patch = Patch.Merge(Patches);
        var total = 0f;
        var areas = Enumerable.Range(0, patch.Triangles.Length / 3).Select(i => total += patch.Face(i * 3).Length());
        var running = areas.ToArray();
        for (var i = 0; i < count; i++)
        {
            var found = Array.BinarySearch(running, dice.Next() * total);
            var at = Math.Min(found < 0 ? ~found : found, running.Length - 1) * 3;
            var (a, b, c) = (patch.Triangles[at], patch.Triangles[at + 1], patch.Triangles[at + 2]);
            var onEdge = Corner.Between(patch.Corners[b], patch.Corners[c], dice.Next());
            yield return Corner.Between(patch.Corners[a], onEdge, MathF.Sqrt(dice.Next()));
        }
    }

    static float Share(int index, int count) => count > 1 ? index / (count - 1f) : .5f;
}
