/*
 * Builds the displays on the smithy's mounts; the anvil board and the vending component are also
 * stored in the room, while the others just receive it.
 */
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>Hangs the displays in the smithy and wires them, and the lamps' flicker, to the room.</summary>
static class WorkshopDisplays
{
    public static void Install(Smithy smithy, VelkKarvoRoom room)
    {
        room.anvilDisplay = AnvilBoard.Build(smithy.Anvil.BoardMount, room);
        room.vending = VendingReadouts.Build(smithy.Vending, room);
        smithy.TicketSheetMount.LocalScale = new Vector3(Layout.TicketSheetScale);
        TicketSheet.Build(smithy.TicketSheetMount, room);
        WallCalendar.Build(smithy.CalendarMount, room);
        // The levels are read from the lamps at this moment, in the order of the practicals, so
        // the lamps need their resting intensity before Install runs.
        smithy.Root.Add(new KarvoWorkshopAtmosphere
        {
            room = room,
            practicals = smithy.Lamps.Practicals,
            levels = Array.ConvertAll(smithy.Lamps.Practicals, lamp => lamp.Intensity),
            instrument = smithy.Lamps.WorkLamp,
        });
    }
}
