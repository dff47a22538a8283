/*
 * PrewarmBreakup builds the debris under an inactive node, spread over frames, so that the
 * collapse itself has nothing to create. PrepareBreakup lists the steps in order: wall, props,
 * bricks, splinters. Flying pieces go through Launch, which stores a still body with its velocity,
 * spin and delay in preparedShards. The objects they replace are only queued in pendingHide, not
 * hidden here. Ready is set last, once the shards are sorted by delay.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

// Making the pieces, a few each frame.
sealed partial class WallBreakup
{
    const int Seed = 492;
    /// <summary>
    /// Only props and bricks heed this cap. Starting from an empty list, the wall's 30 flying
    /// blocks leave room for 66 of them, and the 28 splinters then come on top, for at most 124.
    /// </summary>
    const int MostPieces = 96;
    const int WallColumns = 10;
    const int WallRows = 5;
    const int Splinters = 28;
    const int BlocksPerFrame = 8;

    /// <summary>A prop's copy costs more than a block, and a board may snap into four.</summary>
    const int ClonesPerFrame = 4;
    const float MasonrySpeed = 9.5f;
    const float PropSpeed = 8.5f;
    const float SplinterSpeed = 12;
    const float SmallestProp = 0.1f;
    const float TimberLength = 0.55f;

    /// <summary>
    /// A piece at least this thick cannot pass through the room's thick walls and floor within one physics step, so
    /// sweeping its path would only triple the cost of a hundred pieces in flight.
    /// </summary>
    const float SweptBelowThickness = 0.1f;

    /// <summary>Blocks shorter than this fly as plain chips: their chipped faces would be a few pixels across.</summary>
    const float ChippedBelowLength = 0.3f;

    static readonly string[] TimberWords = ["backboard", "tabletop", "plank", "panel"];

    Random random = new(Seed);

    /// <summary>Always finishes: an object that cannot be broken is left out.</summary>
    public IEnumerator PrewarmBreakup()
    {
        yield return null;
        Discard();
        // Restarting the seed makes each prewarm draw the same numbers, as long as the steps run
        // in the same order.
        random = new Random(Seed);
        fragments = new Node("Third warning / simulated masonry");
        fragments.SetActive(false);
        int made = 0;
        foreach ((Action step, int perFrame) in PrepareBreakup())
        {
            Attempt(step);
            // The count runs across all kinds of step, so a frame ends when the total is a
            // multiple of the current step's share: 8, 16, 24 for blocks, but 4, 8, 12 for copies.
            if (++made % perFrame == 0)
                yield return null;
        }
        preparedShards.Sort((a, b) => a.Delay.CompareTo(b.Delay));
        Ready = true;
    }

    /// <summary>
    /// Catches the ArgumentException that AddPiece throws for an unusable shape. Other kinds of
    /// exception pass through and end the prewarm before Ready is set.
    /// </summary>
    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            Log.Warning("Quenmar wall break-up skipped an object: " + error.Message);
        }
    }

    static bool IsSideBrick(MeshVisual visual) =>
        visual.Node.Name == "Side brick course" && visual.Bounds.Center is { X: < -2.8f, Y: > 0.5f and < 2.5f };

    // A sword on the rack now may be long gone when the wall breaks, so no copy is made of it.
    static bool IsThrownProp(MeshVisual part) =>
        part.Bounds.Size.Length() >= SmallestProp && part.Node.GetInParents<VelkSword>() is null;

    static bool IsPropGroup(Node node) =>
        node.Name.StartsWith("13 /", StringComparison.Ordinal)
        || node.Name.StartsWith("06 /", StringComparison.Ordinal);

    /// <summary>
    /// The sequence is lazy: each group searches the room only when its turn comes. Without a left
    /// wall there are no wall blocks, and the splinters get no material.
    /// </summary>
    IEnumerable<(Action Step, int PerFrame)> PrepareBreakup()
    {
        MeshVisual? wall = room.AllInChildren<MeshVisual>(includeInactive: true)
            .Find(visual => visual.Node.Name == "Left wall");
        return WallSteps(wall).Concat(PropSteps()).Concat(BrickSteps()).Concat(SplinterSteps(wall));
    }

    IEnumerable<(Action, int)> WallSteps(MeshVisual? wall)
    {
        if (wall is null)
            yield break;
        QueueHide(wall.Node);
        for (int i = 0; i < WallColumns * WallRows; i++)
        {
            (int column, int row) = Math.DivRem(i, WallRows);
            yield return (() => AddWallBlock(wall, column, row), BlocksPerFrame);
        }
    }

    IEnumerable<(Action, int)> PropSteps()
    {
        Node[] roots =
        [
            .. room.Children.Where(child => child.Name is "05 / FINISHED WEAPON RACK" or "Rack slots"),
            .. room.Children.Where(IsPropGroup),
        ];
        foreach (Node root in roots)
        {
            // Largest first, so that when the cap is reached it is the small parts that get no
            // copy.
            var parts = root.AllInChildren<MeshVisual>()
                .Where(IsThrownProp)
                .OrderByDescending(part => part.Bounds.Size.LengthSquared());
            foreach (MeshVisual part in parts)
                yield return (() => CloneShard(part), ClonesPerFrame);
            // Hides the whole root, including parts that were too small or too many to copy.
            QueueHide(root);
        }
    }

    IEnumerable<(Action, int)> BrickSteps()
    {
        foreach ((int count, MeshVisual brick) in room.AllInChildren<MeshVisual>().Where(IsSideBrick).Index())
        {
            QueueHide(brick.Node);
            // Every side brick is hidden but one in three flies: ten bricks give four copies, at
            // counts 0, 3, 6 and 9.
            if (count % 3 == 0)
                yield return (() => CloneShard(brick), BlocksPerFrame);
        }
    }

    IEnumerable<(Action, int)> SplinterSteps(MeshVisual? wall) =>
        Enumerable.Repeat<(Action, int)>((() => AddSplinter(wall), BlocksPerFrame), Splinters);

    /// <summary>
    /// Nodes already inactive are left out, so pendingHide names only what the break-up itself will
    /// switch off.
    /// </summary>
    void QueueHide(Node node)
    {
        if (node.ActiveSelf && !pendingHide.Contains(node))
            pendingHide.Add(node);
    }

    void AddWallBlock(MeshVisual wall, int column, int row)
    {
        Box bounds = wall.Bounds;
        // Cuts along height and depth only; each block keeps the wall's full thickness in x.
        Vector3 size = bounds.Size / new Vector3(1, WallRows, WallColumns);
        var place = new Stance(bounds.Min + new Vector3(0.5f, row + 0.5f, column + 0.5f) * size, Quaternion.Identity);
        // The bottom and top rows get no body and stay standing, 20 blocks of the 50.
        if (row is 0 or WallRows - 1)
            AddBlock("Standing wall remnant", place, size, wall);
        else
            Launch(AddBlock("Broken masonry", place, size, wall), MasonrySpeed);
    }

    void AddSplinter(MeshVisual? wall)
    {
        var position = new Vector3(-2.9f, random.Range(0.7f, 2.5f), random.Range(-2.1f, 2.7f));
        Vector3 size = random.Range(0.7f, 1.7f) * new Vector3(0.06f, 0.08f, 0.16f);
        Launch(AddBlock("Masonry splinter", new Stance(position, Quaternion.Identity), size, wall), SplinterSpeed);
    }

    void CloneShard(MeshVisual source)
    {
        // The order matters: SplitTimber launches pieces itself, so the cap must be tested before
        // it, and its true result means the board is already dealt with.
        if (preparedShards.Count >= MostPieces || source.Mesh is not { } mesh || SplitTimber(source, mesh.Bounds))
            return;
        Node from = source.Node;
        Node piece = AddPiece("Swept prop / " + from.Name, Stance.Of(from), from.WorldScale, mesh.Bounds);
        piece.Add(new MeshVisual { Mesh = mesh, Materials = source.Materials });
        Launch(piece, PropSpeed);
    }

    /// <summary>Snaps a long board into as many as four lengths. False for anything that flies whole.</summary>
    bool SplitTimber(MeshVisual source, Box bounds)
    {
        Node board = source.Node;
        Vector3 lengths = bounds.Size * Vector3.Abs(board.WorldScale);
        int axis = lengths.X > MathF.Max(lengths.Y, lengths.Z) ? 0 : lengths.Y > lengths.Z ? 1 : 2;
        // A board 1.3 long gives 2.36, rounded up to three lengths of about 0.43.
        int count = Math.Min(4, Maths.CeilToInt(lengths[axis] / TimberLength));
        if (count < 2 || !TimberWords.Any(word => board.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            return false;

        Vector3 size = bounds.Size;
        // Cuts in the mesh's own space; ToWorld and WorldScale carry each length into the world
        // below.
        size[axis] /= count;
        for (int i = 0; i < count && preparedShards.Count < MostPieces; i++)
        {
            Vector3 centre = bounds.Center;
            centre[axis] = bounds.Min[axis] + (i + 0.5f) * size[axis];
            var place = new Stance(board.ToWorld(centre), board.Rotation);
            Launch(AddBlock("Split timber / " + board.Name, place, board.WorldScale * size, source), PropSpeed);
        }
        // True even if the cap cut the loop short, so the board is not copied whole as well.
        return true;
    }

    /// <summary>
    /// The size becomes the node's scale over a unit box, so collider and rubble mesh stretch
    /// together.
    /// </summary>
    Node AddBlock(string name, Stance place, Vector3 size, MeshVisual? source)
    {
        Node block = AddPiece(name, place, size, new Box(Vector3.Zero, Vector3.One));
        bool small = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < ChippedBelowLength;
        Mesh? rubble = Resources.Load<Mesh>(small ? DragonAssets.RubbleChip : DragonAssets.RubbleBlock);
        block.Add(new MeshVisual { Mesh = rubble, Material = source?.Material });
        return block;
    }

    Node AddPiece(string name, Stance place, Vector3 scale, Box shape)
    {
        // One NaN or infinity in any term spreads to the sum, so a single test covers all three
        // vectors. Throwing before the node exists leaves nothing half made.
        if (!(place.Position + scale + shape.Size).IsFinite() || scale.X * scale.Y * scale.Z == 0)
            throw new ArgumentException($"'{name}' has no shape that can be thrown.");
        var piece = new Node(name, fragments) { LocalScale = scale };
        place.ApplyTo(piece);
        piece.Add(new SolidBox { Center = shape.Center, Size = shape.Size });
        return piece;
    }

    /// <summary>
    /// Reads the SolidBox, so it must follow AddPiece. A plank 0.04 thick is swept; a block 0.2
    /// thick is not.
    /// </summary>
    static bool SweptWhileFlying(Node piece)
    {
        Vector3 extent = Vector3.Abs(piece.WorldScale * piece.Get<SolidBox>()!.Size);
        return MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z)) < SweptBelowThickness;
    }

    /// <summary>
    /// Nothing moves yet: the piece stays inactive and kinematic, and its motion waits in the
    /// Shard. Debris excludes its own layer, so pieces pass through one another, and it ignores the
    /// player's collider when there is one.
    /// </summary>
    void Launch(Node piece, float speed)
    {
        piece.SetActive(false);
        piece.Layer = DebrisLayer;
        if (playerCollider is not null)
            piece.Get<Collider>()!.Ignore(playerCollider);
        Body body = piece.Add(new Body
        {
            IsKinematic = true,
            Interpolates = true,
            Mass = 2,
            LinearDamping = 0.55f,
            AngularDamping = 0.9f,
            MaxAngularVelocity = 9,
            ExcludedLayers = 1 << DebrisLayer,
            Detection = SweptWhileFlying(piece) ? CollisionDetection.Continuous : CollisionDetection.Discrete,
        });

        // The wall goes first, and what stands in front of it a moment later.
        float delay = (speed > PropSpeed ? 0.1f : 0.2f) + random.Range(0, 0.05f);
        // Mostly along +x, away from the left wall: masonry leaves at 9.5 to 11.5. Reordering
        // these draws would change the whole collapse.
        var velocity = new Vector3(speed + random.Range(0, 2), random.Range(1, 4), random.Range(-2, 2));
        var spin = new Vector3(random.Range(0, 4), random.Range(0, 6), random.Range(0, 5));
        // Keeps the starting pose too, since flight will move the node away from it.
        preparedShards.Add(new Shard(body, velocity, spin, Stance.Of(piece), delay));
    }
}
