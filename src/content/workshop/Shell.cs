/*
 * Builds the shell of the room, centred on the origin with the floor at y = 0. Build runs its
 * helpers on one Dice, so an added draw changes what is laid after it. Walls are laid in a frame
 * of their own, with x across, y up and depth along +z, and a Spot then turns them into place.
 * Three walls are fixed parts; the left one is made of loose pieces, and its collider hangs on its
 * core.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;
using static Quenmar.Content.Workshop.Layout;

namespace Quenmar.Content.Workshop;

/// <summary>Floor, walls and ceiling, with the colliders that hold everything in.</summary>
static class Shell
{
    const float ColliderThickness = 1;
    /// <summary>
    /// Wall and ceiling colliders reach past the corners to here, so that neighbours overlap and
    /// leave no gap.
    /// </summary>
    const float Outer = HalfWidth + ColliderThickness;
    const float WallThickness = .35f;
    const float BeamUnderside = 2.82f;

    /// <summary>Large surfaces are drawn in tiles, so that each takes only the lights that reach it.</summary>
    const float TileSize = 2;

    static readonly Rect WallFace = new(-HalfWidth, 0, 2 * HalfWidth, CeilingHeight);
    /// <summary>
    /// These are also joints of the ceiling planks, so that plank ends meet above a beam.
    /// </summary>
    static readonly float[] BeamLines = [-1.62f, .05f, 1.72f];

    /// <summary>What lies behind the blocks. It is drawn after them, so that its hidden pixels cost nothing.</summary>
    static Material Rubble => field ??= MakeRubble();

    public static void Build(Node room)
    {
        var shell = room.Child("01 / SHELL");
        var dice = new Dice(1);
        AddColliders(shell);
        AddFloor(shell, dice);
        AddCeiling(shell, dice);
        AddWall(shell, "North wall", new(0, 0, HalfWidth), dice);
        AddWall(shell, "South wall", new(0, 0, -HalfWidth, 180), dice);
        AddWindowWall(shell, dice);
        AddLeftWall(shell, dice);
        AddPosts(shell, dice);
        // The doorway is made with its front toward -z; the half turn makes it face along the
        // merchant's +z.
        shell.Part("Bricked-up doorway", Merchant.Put(Doorway(dice).Turn(0, 180, 0)));
    }

    /// <summary>Soot gathers under the ceiling and over the furnace, damp along the floor.</summary>
    public static Color Grime(Vector3 point)
    {
        // The point must be in room coordinates. The noise shifts the edges of soot and damp so
        // that they don't run level.
        var drift = Lumps.At(point, .9f) * .35f;
        // Strongest at a point 2.7 up in the furnace's frame and gone 2.1 away from it. With the
        // ceiling's .22, soot takes at most .48 of the brightness.
        var overFire = 1 - Ease.Smooth(Vector3.Distance(point, Layout.Furnace.ToWorld(new(0, 2.7f, 0))) / 2.1f);
        var soot = Ease.Smooth((point.Y + drift - 1.9f) / 1.3f) * .22f + overFire * .26f;
        var damp = 1 - Ease.Smooth((point.Y + drift) / .9f);
        return Color.Lerp(Color.White, new(.8f, .84f, .8f), damp).Shaded(1 - soot);
    }

    static void AddColliders(Node shell)
    {
        shell.Child("Foundation").Solid(new(-HalfWidth, -ColliderThickness, -HalfWidth), new(HalfWidth, 0, HalfWidth));
        shell.Child("Low soot ceiling")
            .Solid(new(-Outer, CeilingHeight, -Outer), new(Outer, CeilingHeight + ColliderThickness, Outer));
        // These yaws put colliders at +z, +x and -z. The one at -x is added with the left wall.
        foreach (var yaw in (int[])[0, 90, 180])
            AddWallCollider(shell, yaw);
    }

    static void AddWallCollider(Node owner, float yaw) => new Spot(0, 0, 0, yaw).Mount(owner, "Wall collider")
        .Solid(new(-Outer, -ColliderThickness, HalfWidth), new(Outer, CeilingHeight, Outer));

    static void AddFloor(Node shell, Dice dice)
    {
        // The flags are laid upright like a wall and turned flat. They are painted last because
        // Trodden measures the distance to the furnace in the room.
        var flags = Masonry.Flags.Lay(new(-HalfWidth, -HalfWidth, 2 * HalfWidth, 2 * HalfWidth), dice)
            .Select(flag => flag.Sliced(3, Vector3.UnitX).Sliced(2).Turn(90, 0, 0).Paint(Trodden));
        AddTiled(shell, "Flagstones", flags);
        shell.Part("Floor bed", Shape.Box(new(-3.4f, -.3f, -3.4f), new(3.4f, -.03f, 3.4f), 0).Shade(.3f), Rubble);

        static Color Trodden(Vector3 point)
        {
            var coalDust = 1 - Ease.Smooth(Vector3.Distance(point, Layout.Furnace.Position) / 1.9f);
            return new Color(.76f, .74f, .72f).Shaded(1 - coalDust * .25f + Lumps.At(point, .6f) * .07f);
        }
    }

    static void AddCeiling(Node shell, Dice dice)
    {
        const int Planks = 18;
        // Five lines make four bays, so there are 72 planks. Plank 27 is number 9 of bay 1,
        // counting from 0, and starts at x = 0.
        float[] joints = [-HalfWidth, .. BeamLines, HalfWidth];
        var planks = Enumerable.Range(0, Planks * (joints.Length - 1)).Select(i =>
        {
            var (x, bay) = (HalfWidth * (i % Planks * 2f / Planks - 1), i / Planks);
            var from = new Vector3(x + .006f, CeilingHeight - dice.Range(0, .012f), joints[bay]);
            return Shape.Box(from, new(x + 2 * HalfWidth / Planks - .006f, CeilingHeight + .03f, joints[bay + 1]), 0)
                .Without(Vector3.UnitY).Vary(dice).Paint(Grime).In(Palette.Oak);
        });
        AddTiled(shell, "Ceiling planks", planks);
        shell.Part("Loft", Shape.Box(new(-3.4f, 3.07f, -3.4f), new(3.35f, 3.4f, 3.4f), 0).Shade(.2f), Rubble);
        foreach (var z in BeamLines)
            shell.Part("Ceiling beam", Beam(dice).Move(0, 0, z));
    }

    /// <summary>The furnace fills the fourth corner.</summary>
    static void AddPosts(Node shell, Dice dice)
    {
        // Each post is made for the corner at +x and +z, then swung about the room's centre. The
        // yaws leave out the corner at -x and +z.
        foreach (var yaw in (int[])[0, 90, 180])
        {
            var post = Timber(new(-.1f, .2f, -.1f), new(.1f, CeilingHeight, .1f), dice, .018f)
                + Shape.Beam(new(0, 2.45f, 0), new(-.6f, 3.08f, 0), .11f, .11f)
                + Shape.Beam(new(0, 2.45f, 0), new(0, 3.08f, -.6f), .11f, .11f);
            var foot = Masonry.Ashlar(new(-.13f, -.02f, -.13f), new(.13f, .22f, .13f), dice);
            shell.Part("Corner post", (post.In(Palette.Oak) + foot).Move(2.96f, 0, 2.96f).Turn(0, yaw, 0));
        }
    }

    static Shape Beam(Dice dice)
    {
        var beam = Timber(new(-3.02f, BeamUnderside, -.11f), new(3.02f, CeilingHeight + .03f, .11f), dice, .02f)
            .Without(Vector3.UnitY).Sliced(8, Vector3.UnitX).Roughen(.012f, .8f).Shade(.85f).In(Palette.Oak);
        var corbel = Shape.Extrude(
            [(0, 0), (-.3f, 0), (-.3f, -.07f), (-.17f, -.13f), (-.1f, -.24f), (0, -.27f)], .2f, .016f)
            .Worn(1.12f).Move(HalfWidth + .02f, BeamUnderside + .01f, 0).Paint(Grime).In(Palette.Stone);
        var stirrup = Strap(.22f, .06f, 2).Turn(0, 0, 90).Move(0, 2.93f, -.118f).MirrorZ()
            + Shape.Box(.06f, .016f, .25f).Move(0, BeamUnderside - .008f, 0).In(Palette.BlackIron);
        return beam + (corbel + stirrup.Move(1.25f, 0, 0)).MirrorX();
    }

    static void AddWall(Node shell, string name, Spot wall, Dice dice)
    {
        // Paint comes after Put, since Grime reads the place in the room.
        AddTiled(shell, name, Masonry.Wall.Lay(WallFace, dice).Select(block => wall.Put(block).Paint(Grime)));
        shell.Part($"{name} core", wall.Put(Core(WallFace)), Rubble);
    }

    static void AddWindowWall(Node shell, Dice dice)
    {
        var wall = new Spot(HalfWidth, 0, 0, 90);
        // In this wall's frame x runs toward the room's -z, hence the minus sign. The negative
        // inset widens the opening.
        var opening = WindowOpening.Offset(-Dragon.Position.Z, 0).Inset(-.1f, -.05f);
        // Courses within the opening's height get the span to leave free; null lays the course
        // whole.
        var blocks = Masonry.Wall.Lay(
            WallFace, dice, y => y > opening.Y && y < opening.YMax ? (opening.X, opening.XMax) : null);
        AddTiled(shell, "Window wall", blocks.Select(block => wall.Put(block).Paint(Grime)));
        var core = Core(Rect.FromEdges(-3.4f, 0, opening.X, 3.4f)) + Core(Rect.FromEdges(opening.XMax, 0, 3.4f, 3.4f))
            + Core(opening with { Y = 0, Height = opening.Y }) + Core(opening with { Y = opening.YMax });
        shell.Part("Window wall core", wall.Put(core), Rubble);
    }

    /// <summary>The tail comes through here, so the blocks are small groups that can fly one by one.</summary>
    static void AddLeftWall(Node shell, Dice dice)
    {
        const float RunLength = 1.2f;
        var wall = new Spot(-HalfWidth, 0, 0, -90);

        // The collider goes when the wall is hidden, or the masonry would stick in it.
        AddWallCollider(shell.Loose("Left wall", wall.Put(Core(WallFace)), Rubble), wall.Angles.Y);
        // Adding HalfWidth keeps x from going negative, where the cast would round toward zero and
        // merge two runs into one. A block centred 1.5 from the wall's left end falls in run 1.
        var runs = Masonry.Wall.Lay(WallFace, dice).GroupBy(block => (
            Row: (int)(block.Bounds.Center.Y / Masonry.Wall.Course),
            Run: (int)((block.Bounds.Center.X + HalfWidth) / RunLength)));
        foreach (var run in runs)
        {
            // A flying group can be seen from behind, so each block gets a dark card facing
            // outward. GroupBy holds its blocks, so reading a group twice lays nothing anew.
            var backs = run.Select(block => Shape.Card(block.Bounds.Size.X, block.Bounds.Size.Y).Shade(.6f)
                .Turn(0, 180, 0).Move(block.Bounds.Center with { Z = Masonry.Wall.Joint }));
            shell.Loose("Side brick course", wall.Put(Shape.Join(run.Concat(backs))).Paint(Grime), Palette.Stone);
        }
    }

    /// <summary>The way out, as the last smith left it. Only the merchant still uses it.</summary>
    static Shape Doorway(Dice dice)
    {
        const float Radius = .56f;
        const float Spring = 1.72f;
        // Below the spring line every brick stays; above it only those centred within .6 of the
        // arch's centre. One at (.4, 2.2) is about .62 away and is dropped.
        var bricks = Masonry.Bricks.Lay(new(-Radius, 0, 2 * Radius, Spring + Radius), dice)
            .Where(brick => brick.Bounds.Center is var centre
                && (centre.Y < Spring || new Vector2(centre.X, centre.Y - Spring).Length() < Radius + .04f));
        var jambs = Masonry.Jambs(5, Radius, Spring, .28f, .13f, dice).Move(0, 0, -.1f);
        var arch = Masonry.Voussoirs(9, Radius, .24f, .16f, dice).Move(0, Spring, -.02f);
        var bars = Shape.Many(2, i => (Timber(new(-.8f, -.075f, -.02f), new(.8f, .075f, .02f), dice).In(Palette.Oak)
            + Rivet(.014f).Move(.7f, .03f, -.02f).MirrorX().MirrorY().In(Palette.BlackIron))
            .Turn(0, 0, i == 0 ? 13 : -9).Move(0, 1.28f - i * .52f, -.12f));
        return Shape.Join(bricks).Move(0, 0, -.045f).Shade(.85f) + jambs + arch + bars;
    }

    /// <summary>
    /// Begins .03 behind the wall's face, so that the rubble shows as depth in the joints.
    /// </summary>
    static Shape Core(Rect area) => Shape.Box(new(area.X, area.Y, .03f), new(area.XMax, area.YMax, WallThickness), 0);

    static void AddTiled(Node shell, string name, IEnumerable<Shape> pieces)
    {
        // Height is dropped, so a tile is a column of the room. The factor .999 keeps centres off
        // exact ties: x = 3 gives 1.4985 and goes to tile 1.
        var tiles = pieces.GroupBy(piece => Vector3.Round(piece.Bounds.Center with { Y = 0 } * .999f / TileSize));
        foreach (var tile in tiles)
            shell.Part(name, Shape.Join(tile));
    }

    static Material MakeRubble()
    {
        var rubble = Palette.Make("Rubble", 0x6E6A63, Finish.Stone, smoothness: .15f);
        rubble.Queue = Shader.OpaqueQueue + 100;
        return rubble;
    }
}
