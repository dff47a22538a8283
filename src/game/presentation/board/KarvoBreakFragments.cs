/*
 * A fixed pool of shards is used in turn, so a break creates no nodes. Initialize must fill the
 * pool before Emit or Update touches it. Emit launches nine shards from the cursor on, and Update
 * moves the active ones until their age switches them off.
 */
namespace Quenmar.Game.Presentation;

/// <summary>A ring of steel shards that are thrown off the anvil when a sword breaks. They hit nothing.</summary>
public sealed class KarvoBreakFragments : Component
{
    const int ShardsPerBreak = 9;
    /// <summary>
    /// Room for three breaks in the air; a fourth within 1.25 seconds takes shards from the first.
    /// </summary>
    const int PoolSize = 3 * ShardsPerBreak;
    const float LifeSeconds = 1.25f;

    readonly Shard[] shards = new Shard[PoolSize];
    int cursor;

    public void Initialize(Material material)
    {
        for (int i = 0; i < PoolSize; i++)
        {
            var piece = Node.Child("Transient steel shard");
            piece.Add(new MeshVisual { Mesh = Primitives.Cube, Material = material, CastsShadows = false });
            piece.SetActive(false);
            shards[i] = new Shard(piece);
        }
    }

    /// <summary>Throws a fan of shards, taking over the oldest even if they still fly.</summary>
    public void Emit(Vector3 origin)
    {
        for (int i = 0; i < ShardsPerBreak; i++)
        {
            var shard = shards[cursor];
            cursor = (cursor + 1) % PoolSize;
            // Runs from -4 to 4, so the middle shard goes straight up and the outer ones drift at
            // 0.68 to either side.
            int side = i - ShardsPerBreak / 2;
            shard.Piece.SetPose(origin + new Vector3(side * 0.032f, 0.025f, 0), Quaternion.Identity);
            shard.Piece.LocalScale = new Vector3(0.055f, 0.013f, 0.02f + 0.014f * (i % 3));
            shard.Piece.SetActive(true);
            shard.Velocity = new Vector3(side * 0.17f, 1.3f + 0.3f * (i % 3), i % 2 == 0 ? 0.3f : -0.3f);
            // The numbers are radians per second, converted to degrees for Fly.
            shard.Spin = new Vector3(i + 1, 3, 5 - i) * Maths.RadToDeg;
            shard.Age = 0;
        }
    }

    protected override void Update()
    {
        foreach (var shard in shards)
        {
            if (shard.Piece.ActiveSelf)
                shard.Fly(Clock.Delta);
        }
    }

    sealed class Shard(Node piece)
    {
        public Vector3 Velocity;
        public Vector3 Spin;
        public float Age;

        public Node Piece => piece;

        public void Fly(float seconds)
        {
            Age += seconds;
            piece.SetActive(Age < LifeSeconds);
            // Half of gravity's gain is added before the velocity is updated, which gives the
            // exact path under constant gravity whatever the frame length.
            piece.Position += (Velocity + PhysicsWorld.Gravity * seconds / 2) * seconds;
            // Multiplying from the left turns the shard about the world's axes, not its own.
            piece.Rotation = Rotations.Euler(Spin * seconds) * piece.Rotation;
            Velocity += PhysicsWorld.Gravity * seconds;
        }
    }
}
