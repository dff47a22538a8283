namespace Quenmar.Content.Workshop;

/// <summary>
/// The floor plan, in world space. Whatever stands or hangs at a wall has its +z pointing into that wall, so that it
/// is read looking along +z with +x to the right; only the merchant and the chute point into the room.
/// </summary>
/// <remarks>
/// <code>
///                      north (+z)
///      furnace   barrel  BOARD   tickets  chute
///                        anvil                  meter, warnings
///  west   rack           stand           tray | WINDOW    east (+x)
///         bench                           bell
///                                               calendar
///      relic desk  vending   merchant's doorway
/// </code>
/// </remarks>
public static class Layout
{
    /// <summary>From the middle of the room to the face of each wall.</summary>
    public const float HalfWidth = 3;

    public const float CeilingHeight = 3.05f;
    public const float AnvilHeight = 1.04f;
    public const float TrayHeight = 1.115f;

    /// <summary>The plane of the window's bars in the dragon's frame.</summary>
    public const float BarPlane = -.16f;

    const float North = 0;
    const float East = 90;
    const float South = 180;
    const float West = -90;

    /// <summary>On the floor under the middle of the anvil's face.</summary>
    public static readonly Spot Anvil = new(-.2f, 0, 2.15f, North);

    /// <summary>Where the smith stands to strike, and where a new player starts.</summary>
    public static readonly Spot WorkStand = Anvil.Offset(0, 0, -.95f);

    /// <summary>The centre of the anvil board, 1.35 x 0.6; its posts stand 0.04 behind it.</summary>
    public static readonly Spot Board = Anvil.Offset(0, 1.63f, .5f);

    /// <summary>The centre of the ticket sheet, on a pinboard 1.1 wide and 1.05 high before scaling.</summary>
    public static readonly Spot TicketSheet = new(1.1f, 1.52f, 2.9f, North);

    /// <summary>The largest at which the whole sheet shows beside the board while the smith works.</summary>
    public const float TicketSheetScale = .75f;

    /// <summary>On the floor under the middle of the furnace's front, across the north-west corner.</summary>
    public static readonly Spot Furnace = new(-1.93f, 0, 1.93f, -45);

    /// <summary>Where new swords start, inside the wall; they leave the chute 1.2 further along its forward.</summary>
    public static readonly Spot Issue = new(new(1.5f, 2.86f, 3.3f), new(28, South, 0));

    /// <summary>The dragon's frame: on the floor at the window, +z out of the room, the wall at z -0.2.</summary>
    public static readonly Spot Dragon = new(HalfWidth + .2f, 0, .45f, East);

    /// <summary>The window's opening in the dragon's frame, as x and y.</summary>
    public static readonly Rect WindowOpening = Rect.FromEdges(-.66f, TrayHeight - .02f, .96f, 2.44f);

    /// <summary>The centre of the tribute meter; the wall is clear for 0.9 x 0.7.</summary>
    public static readonly Spot Meter = Dragon.Offset(-1.42f, 1.48f, -.26f);

    /// <summary>The middle one of the three warning faces, over the meter; the wall is clear for 0.9 x 0.3.</summary>
    public static readonly Spot WarningMarks = Dragon.Offset(-1.42f, 2.04f, -.25f);

    /// <summary>The foot of the bell, on its bracket to the right of the tray.</summary>
    public static readonly Spot Bell = Dragon.Offset(1.24f, 1.1f, -.5f);

    /// <summary>The centre of the calendar's page; the wall is clear for 0.85 x 1.</summary>
    public static readonly Spot Calendar = new(2.93f, 1.68f, -1.68f, East);

    /// <summary>The merchant's frame: on the floor at the bricked-up doorway, +z into the room.</summary>
    public static readonly Spot Merchant = new(.75f, 0, -HalfWidth, North);

    /// <summary>On the floor under the middle of the vending machine's front.</summary>
    public static readonly Spot Vending = new(-.92f, 0, -2.46f, South);

    /// <summary>On the floor under the middle of the relic desk's front edge.</summary>
    public static readonly Spot Desk = new(-2.25f, 0, -2.4f, South);

    /// <summary>On the floor at the wall, under the middle of the weapon rack.</summary>
    public static readonly Spot Rack = new(-HalfWidth, 0, .3f, West);

    /// <summary>On the floor at the wall, under the middle of the workbench.</summary>
    public static readonly Spot Bench = new(-HalfWidth, 0, -1.2f, West);
}
