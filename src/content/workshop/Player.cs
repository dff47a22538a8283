using Quenmar.Game.Room;

namespace Quenmar.Content.Workshop;

/// <summary>The smith's body, eyes and sword hand.</summary>
static class Player
{
    /// <summary>Two steps behind the anvil, with the furnace, the board and the chute in view.</summary>
    static readonly Spot Start = Layout.WorkStand.Offset(.3f, 0, -2.7f);

    /// <summary>
    /// Low on the right and leaning away, so that the blade's face shows and the crosshair stays free.
    /// </summary>
    static readonly Vector3 Hand = new(.36f, -.3f, .62f);
    static readonly Vector3 HandAngles = new(32, 18, 6);

    public static void Install(VelkKarvoRoom room)
    {
        var body = Start.Mount(room.Node, "Smith");
        body.Add(new Walker { Radius = .24f, Height = 1.8f });

        // The same view that a sword on the anvil asks for, so that the camera holds still when one breaks.
        var player = new VelkFirstPerson { workEyeOffset = new(0, 0, .08f), workLookPitch = 19, workFieldOfView = 65 };
        var eyes = body.Child("Eyes", Vector3.UnitY * player.eyeHeight);
        player.view = room.view = eyes.Add(new Camera { FieldOfView = 66, Far = 40 });
        room.player = body.Add(player);
        room.carrySocket = eyes.Child("Carry socket", Hand, HandAngles);

        // A carried blade reaches further than the smith's body keeps from walls and boards.
        room.carrySocket.DrawnInFront = true;
    }
}
