/*
 * Moves the view from a standing pose to one on the floor. StrikeSmith takes control away, notes
 * the time and fixes both end poses, with LandingPlace finding the second by physics casts. Fall
 * then works out the pose from the age it is given, so the path does not depend on earlier frames.
 * DrawWoundOverlay tints the screen from the noted time and needs the texture that CreateWound
 * paints.
 */
namespace Quenmar.Game.Dragon;

// The smith is struck, thrown across the room, and lies on the floor.
public sealed partial class KarvoDragonTailDeath
{
    const float FallSeconds = 0.94f;
    const float ThrowDistance = 1.05f;
    const float HeadRadius = 0.18f;

    static readonly Color Blood = new(0.32f, 0.008f, 0.004f);
    static readonly Color Flash = new(0.58f, 0.018f, 0.009f);

    Collider? playerCollider;
    Texture deathVignette = null!;
    /// <summary>
    /// The clock time of the blow; negative means that there has been none.
    /// </summary>
    float woundedAt = -1;
    Stance fallStart;
    Stance fallEnd;

    bool Wounded => woundedAt >= 0;

    public void DrawWoundOverlay()
    {
        if (!Wounded)
            return;
        float age = Clock.Time - woundedAt;
        using var _ = Ui.Scaled(1);
        // The flash starts at an alpha of 0.19 and is below 0.01 after half a second, while the
        // vignette grows from 0.38 to 0.88 over 2.4 seconds.
        Ui.FillScreen(Flash.WithAlpha(0.19f * MathF.Exp(-6 * age)));
        Ui.Picture(Ui.Screen, deathVignette, Color.White.WithAlpha(Maths.Lerp(0.38f, 0.88f, age / 2.4f)));
    }

    void CreateWound()
    {
        // Distance from the centre is 1 at the middle of each edge and about 1.41 in the corners.
        // The tint begins at 0.25 and is full at 1.18, so only the corners reach full strength.
        deathVignette = Texture.Paint(
            128, 128, uv => Blood.WithAlpha(Ease.Smooth(((2 * uv - Vector2.One).Length() - 0.25f) / 0.93f)),
            TextureWrap.Clamp);
        deathVignette.Name = "Lethal wound / dark red peripheral vision";
    }

    void StrikeSmith()
    {
        FreeMovement = false;
        LetSmithMove(false);
        room.player.Capture();
        woundedAt = Clock.Time;
        SetStage("PlayerHit");
        impact.PlayOnce(dragon.slamClip, 0.38f);
        fallStart = Stance.Of(View);
        fallEnd = new Stance(LandingPlace(), Rotations.Euler(16, View.Angles.Y + 13, 76));
    }

    /// <summary>Where the head comes down: short of any wall, and on top of whatever stands there.</summary>
    Vector3 LandingPlace()
    {
        // The throw goes mostly along world +X, whichever way the smith looks; his view direction
        // only skews it.
        var flight = new Ray(View.Position, (Vector3.UnitX + 0.12f * View.Forward).Normalized());
        float distance = ThrowDistance;
        // A sphere the size of the head is cast, and the nearest obstacle counts: a hit at 0.5
        // stops the head at 0.38, and one nearer than 0.12 leaves it where it is.
        foreach (Hit hit in PhysicsWorld.SphereCastAll(flight, HeadRadius, ThrowDistance).Where(IsObstacle))
            distance = MathF.Min(distance, MathF.Max(0, hit.Distance - 0.12f));

        Vector3 above = (flight.Origin + flight.Direction * distance) with { Y = View.Position.Y };
        // The lowest resting height, at least 0.24. The ray down from view height can only raise
        // it: an obstacle top at 0.5 puts the head at 0.69.
        float height = MathF.Max(room.player.Node.Position.Y + 0.22f, 0.24f);
        foreach (Hit hit in PhysicsWorld.RaycastAll(new Ray(above, -Vector3.UnitY), above.Y - height).Where(IsObstacle))
            height = MathF.Max(height, hit.Point.Y + 0.19f);
        return above with { Y = height };
    }

    bool IsObstacle(Hit hit) => !TransientCollider(hit.Collider);

    /// <summary>
    /// The smith himself, the tail and the breakup's own colliders must not count, or they would
    /// shorten the throw or hold the head up.
    /// </summary>
    bool TransientCollider(Collider collider) =>
        collider.Node.IsUnder(room.player.Node) || collider.Node.IsUnder(tail) || breakup.Owns(collider);

    void Fall(float age)
    {
        float progress = Maths.Clamp01(age / FallSeconds);
        float landed = MathF.Max(0, age - FallSeconds);
        // The bounce is zero until the landing and starts from a sine of zero, so the view does
        // not jump at that moment.
        float bounce = 0.018f * MathF.Sin(28 * landed) * MathF.Exp(-18 * landed);
        Stance sinking = fallStart.Toward(fallEnd, Ease.Smooth(progress));
        // The horizontal path and the height use different easings. Only X and Z come from this
        // one; the height follows the sinking pose plus an arc and the bounce.
        Vector3 thrown = Vector3.Lerp(fallStart.Position, fallEnd.Position, Ease.Out(progress, 3));
        View.SetPose(thrown with { Y = sinking.Position.Y + 0.2f * Ease.Arc(progress) + bounce }, sinking.Rotation);
        // The view is 5 wider at the blow and back to within 0.1 after half a second.
        room.view.FieldOfView = restoreFov + 5 * MathF.Exp(-9 * age);
    }
}
