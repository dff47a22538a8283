using Quenmar.Game.Presentation;
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

// Where the sword is, and how it behaves there: only a loose one falls, and only a loose or offered one can be hit.
public sealed partial class VelkSword
{
    const float GentleDepenetration = 2;
    const float QuietestImpact = 0.5f;
    const float LoudestImpact = 5;
    const float SilentDropCooldown = 1.25f;

    float lastClatter = float.NegativeInfinity;
    bool angryDeliveryImpact;
    Collider[]? pickupColliders;
    Walker? playerBody;

    public SwordPlace place { get; private set; }

    public Collider[] PickupColliders => pickupColliders ??= [.. Node.AllInChildren<Collider>()];

    SwordPose ISword.Pose => new(
        Node.ActiveSelf, Node.Position, Node.Rotation,
        body.IsKinematic ? default : body.Velocity, body.IsKinematic ? default : body.AngularVelocity);

    /// <summary>Changes the sword's place and parent, keeping its pose in the world.</summary>
    public void SetPlace(SwordPlace state, Node? parent = null)
    {
        bool loose = state == SwordPlace.Floor;
        if (loose && place != SwordPlace.Floor)
            lastClatter = float.NegativeInfinity;
        place = state;
        angryDeliveryImpact &= loose;

        Throw(default, default);
        body.Interpolates = loose;
        body.IsKinematic = !loose;
        body.Collides = loose || state == SwordPlace.Tribute;
        foreach (var collider in PickupColliders)
        {
            collider.Enabled = body.Collides;
            collider.IsTrigger = state == SwordPlace.Tribute;
        }
        Node.SetParent(parent);
        if (loose)
        {
            body.Detection = CollisionDetection.ContinuousDynamic;
            body.MaxDepenetrationVelocity = GentleDepenetration;
            IgnorePlayerCollision();
        }
        SetGlow(KarvoHeat);
    }

    /// <summary>Puts the sword squarely into a socket.</summary>
    public void Seat(SwordPlace state, Node socket)
    {
        SetPlace(state, socket);
        Node.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public void Throw(Vector3 velocity, Vector3 spin)
    {
        body.Velocity = velocity;
        body.AngularVelocity = spin;
    }

    /// <summary>Takes over the colliders that were fitted to a new model.</summary>
    public void RefreshPickupColliders(IEnumerable<Collider> live)
    {
        pickupColliders = [.. live];
        IgnorePlayerCollision();
    }

    /// <summary>The smith wades through loose swords instead of tripping over them.</summary>
    public void IgnorePlayerCollision()
    {
        playerBody ??= World.Find<VelkFirstPerson>()?.Node.Get<Walker>();
        if (playerBody is null)
            return;
        foreach (var collider in pickupColliders ?? [.. Node.AllInChildren<Collider>()])
            collider.Ignore(playerBody);
    }

    /// <summary>Makes the next impact sound like a sword that the dragon threw.</summary>
    public void ArmAngryDeliveryImpact() => angryDeliveryImpact = true;

    protected override void FixedStep() => KarvoSwordPerformancePolicy.UpdateCollision(this);

    protected override void OnCollision(Impact impact)
    {
        float speed = impact.RelativeVelocity.Length();
        float cooldown = audioRig?.DropCooldown ?? SilentDropCooldown;
        if (place != SwordPlace.Floor || Clock.Time < lastClatter + cooldown || speed < QuietestImpact)
            return;
        lastClatter = Clock.Time;
        if (angryDeliveryImpact)
            audioRig?.PlayCue(VelkKarvoAudio.Cue.AngrySwordImpact, Node.Position);
        else
            audioRig?.Clatter(Node.Position, Maths.Clamp01(speed / LoudestImpact));
        angryDeliveryImpact = false;
    }
}
