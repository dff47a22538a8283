using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>What several displays ask of the room and of a strike.</summary>
static class RoomLookups
{
    /// <summary>The reactions of a strike; a result that carries no list had none.</summary>
    public static IReadOnlyList<KarvoProc> Reactions(this KarvoStrikeResult result) => result.procs ?? [];

    public static Texture? Portrait(string? itemId) =>
        string.IsNullOrEmpty(itemId) ? null : Resources.Load<Texture>(ItemPaths.PortraitFolder + itemId);

    /// <summary>Lights the strip of each desk slot that holds the relic.</summary>
    public static void PulseRelic(this VelkKarvoRoom room, string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
            return;
        foreach (var slot in room.deskSlots)
        {
            if (room.Campaign.relics[slot.index]?.id == itemId)
                slot.Pulse();
        }
    }
}
