/*
 * Works out camera poses from where the stations are at the moment a view is read, so nothing is
 * cached when they move. Most views name a target and leave the placing to From or Frontal; home,
 * the pose passed in, decides which side of a surface the camera takes. Views that use the dragon,
 * anvil display or vending machine need it to exist in the room.
 */
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;

namespace Quenmar.Game.Tutorial;

/// <summary>The views of the opening's tour. They follow wherever the stations stand.</summary>
sealed class CameraStops(VelkKarvoRoom room, ViewPose home)
{
    static readonly Vector3 Up = Vector3.UnitY;

    public ViewPose Dialogue =>
        ViewPose.Looking(Dragon.ToWorld(new(0, 1.68f, -2)), Dragon.ToWorld(new(0, 1.92f, 1.65f)), 60);

    public ViewPose Furnace => From(room.furnaceMouth.Position, 0.2f * Up - 1.65f * room.furnaceMouth.Up, 55);

    /// <summary>
    /// Flattening the board's forward direction drops its tilt, so the camera stays 1.45 away
    /// horizontally and 0.7 up however the board leans.
    /// </summary>
    public ViewPose Anvil =>
        From(room.anvilSocket.Position, 0.7f * Up - 1.45f * Board.Forward.ProjectOnPlane(Up).Normalized(), 55);

    public ViewPose Streak => Frontal(Board, Board.ToWorld(new(0.3315f, -0.043f, -0.078f)), 1.3f, 50);

    /// <summary>
    /// Without a ticket paper in the world, the view looks at the board from 1.65 along the line
    /// towards home.
    /// </summary>
    public ViewPose Tickets => Lowered(0.14f, World.Find<KarvoTicketPaper>()?.Node is { } sheet
        ? Frontal(sheet, sheet.Position, 1.65f, 51)
        : From(Board.Position, 1.65f * (home.Position - Board.Position).Normalized(), 51));

    public ViewPose Tribute => ViewPose.Looking(Dragon.ToWorld(new(0, 1.9f, -1.65f)), room.tributeMouth.Position, 57);

    public ViewPose Bell => From(room.bellButton.Position, 0.45f * Up - 1.05f * Dragon.Forward, 51);

    public ViewPose Rack => Frontal(room.rackSlots[^1].Node, Middle(room.rackSlots) + 0.35f * Up, 2.15f, 57);

    public ViewPose Vending
    {
        get
        {
            var intake = room.vending!.intake.Position;
            // The raise of 0.35 belongs to the fallback alone. With shop slots the target lies 58%
            // of the way from the intake to their middle; the length check also keeps Middle from
            // an empty array.
            var target = room.shopSlots.Length > 0 ? Vector3.Lerp(intake, Middle(room.shopSlots), 0.58f) : intake
                + 0.35f * Up;
            return Lowered(0.2f, Frontal(room.vending.Node, target, 2.1f, 56));
        }
    }

    /// <summary>At eye height, because the player takes over from here.</summary>
    public ViewPose StarterRelics
    {
        get
        {
            var target = Middle(room.shopSlots);
            // Only the position is taken from this pose, so its field of view of 0 has no effect.
            var spot = Frontal(room.vending!.Node, target, 1.65f, 0).Position with { Y = home.Position.Y };
            return ViewPose.Looking(spot, target, home.FieldOfView);
        }
    }

    Node Dragon => room.dragon!.Node;
    Node Board => room.anvilDisplay!.Node;

    public ViewPose Quota(WorldText text) => Frontal(text.Node, text.Bounds.Center, 1.5f, 52);

    public ViewPose Calendar(KarvoRoundCalendar calendar) =>
        Frontal(calendar.Node, (calendar.page ?? calendar.Node).Position - 0.16f * Up, 1.8f, 50);

    static ViewPose From(Vector3 target, Vector3 offset, float fieldOfView) =>
        ViewPose.Looking(target + offset, target, fieldOfView);

    static ViewPose Lowered(float drop, ViewPose view) => view with { Position = view.Position - drop * Up };

    /// <summary>
    /// Divides by the number of slots, so the collection must not be empty.
    /// </summary>
    static Vector3 Middle(IReadOnlyCollection<Component> slots) =>
        slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Node.Position) / slots.Count;

    /// <summary>Straight out from a thing on a wall, on the side where the player stood.</summary>
    ViewPose Frontal(Node surface, Vector3 target, float distance, float fieldOfView)
    {
        // The sign tells which side home is on. If the surface faces +Z and home lies 3 behind the
        // target, the dot product is -3 and the camera goes to the -Z side.
        float side = Maths.Sign(Vector3.Dot(surface.Forward, home.Position - target));
        return From(target, side * distance * surface.Forward, fieldOfView);
    }
}
