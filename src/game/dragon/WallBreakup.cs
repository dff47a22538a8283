namespace Quenmar.Game.Dragon;

/// <summary>
/// The pieces into which the left wall and all that stands by it burst. They are made ahead, hidden, with their
/// flights drawn from a fixed seed, so that the break itself only switches things on and off.
/// </summary>
sealed partial class WallBreakup(Node room, Collider? playerCollider)
{
    public const int DebrisLayer = 8;

    const int ReleasesPerFrame = 8;
    const float ReleaseBudgetSeconds = 0.0004f;

    readonly List<Shard> preparedShards = [];
    readonly List<Node> pendingHide = [];
    readonly List<Node> hidden = [];
    Node? fragments;
    int nextShard;

    readonly record struct Shard(Body Body, Vector3 Velocity, Vector3 Spin, Stance Home, float Delay);

    public bool Ready { get; private set; }

    /// <summary>How many pieces the break set flying; 0 while the wall stands.</summary>
    public int DynamicPieces { get; private set; }

    public bool Owns(Collider collider) => collider.Node.IsUnder(fragments);

    public void BreakWall()
    {
        using var _ = Profiler.Measure("Karvo.Tail.BreakWall");
        foreach (Node node in pendingHide.Where(node => node is { IsDestroyed: false, ActiveSelf: true }))
        {
            hidden.Add(node);
            node.SetActive(false);
        }
        fragments?.SetActive(true);
        DynamicPieces = preparedShards.Count;
    }

    /// <summary>Lets go of a few of the pieces that are due so many seconds into the sweep.</summary>
    public void ReleaseShards(float age)
    {
        using var marker = Profiler.Measure("Karvo.Tail.Release");
        double deadline = Clock.PreciseRealTime + ReleaseBudgetSeconds;
        int last = Math.Min(preparedShards.Count, nextShard + ReleasesPerFrame);
        while (nextShard < last && preparedShards[nextShard].Delay <= age)
        {
            (Body body, Vector3 velocity, Vector3 spin, _, _) = preparedShards[nextShard++];
            body.Node.SetActive(true);
            body.IsKinematic = false;
            body.Velocity = velocity;
            body.AngularVelocity = spin;
            if (Clock.PreciseRealTime > deadline)
                break;
        }
    }

    /// <summary>Undoes the break; the same pieces serve again.</summary>
    public void Rebuild()
    {
        foreach (Node node in hidden)
            node.SetActive(true);
        hidden.Clear();
        fragments?.SetActive(false);
        foreach (Shard shard in preparedShards.Take(nextShard))
        {
            shard.Body.Velocity = default;
            shard.Body.AngularVelocity = default;
            shard.Body.IsKinematic = true;
            shard.Body.Node.SetActive(false);
            shard.Home.ApplyTo(shard.Body.Node);
        }
        nextShard = 0;
        DynamicPieces = 0;
    }

    public void Discard()
    {
        fragments?.Destroy();
        preparedShards.Clear();
        nextShard = 0;
    }
}
