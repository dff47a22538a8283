/*
 * Puts the scene together: the smithy supplies geometry and named nodes, and this code adds the
 * game's components and connects them through fields of the room. Build prepares sounds and models
 * first, then creates the smithy and the room component on its root. The wiring methods copy nodes
 * into the room and put components on slots and markers. Displays and creatures come last, when
 * the room already holds its places and slots. The root is returned with the whole tree under it.
 */
using Quenmar.Content.Creatures;
using Quenmar.Content.Fonts;
using Quenmar.Content.Workshop.Displays;
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;
using Kind = Quenmar.Game.Room.VelkKarvoInteractable.Kind;

namespace Quenmar.Content.Workshop;

/// <summary>The game's one scene: the smithy, with the room, the smith, the displays and the creatures in it.</summary>
public static class WorkshopScene
{
    /// <summary>The whole workshop as a dormant tree.</summary>
    public static Node Build()
    {
        Sounds.SoundLibrary.Prepare();
        // Gathers the model paths in one list ahead of the installers that follow.
        Resources.Prepare([CreatureLibrary.GhostModel, DragonAssets.Tail, .. Swords.SwordLibrary.ModelPaths]);
        var smithy = Smithy.Build();
        var room = smithy.Root.Add(new VelkKarvoRoom
        {
            interfaceFont = FontLibrary.Universal,
            enhancementBalance = new KarvoEnhancementBalance(),
            swordPrefab = SwordTemplate(),
        });
        // AddSound passes room.player on, so the player has to be installed before it.
        Player.Install(room);
        WirePlaces(room, smithy);
        WireSlots(room, smithy);
        MarkStations(smithy);
        AddSound(room, smithy);
        WorkshopDisplays.Install(smithy, room);
        CreatureLibrary.Install(room, smithy.Window.DragonMount, smithy.MerchantMount);
        return smithy.Root;
    }

    static VelkSword SwordTemplate()
    {
        // The body is kinematic, so physics does not push the sword about until that is switched
        // off. The component gets the same body and the plain sword's steel, so a user of the
        // template need not search for them.
        var plain = PlainSword.Build();
        var body = plain.Root.Add(new Body { Mass = 1.4f, IsKinematic = true, AngularDamping = .4f });
        return plain.Root.Add(new VelkSword { steel = plain.Steel, body = body });
    }

    static void WirePlaces(VelkKarvoRoom room, Smithy smithy)
    {
        var (anvil, furnace, window) = (smithy.Anvil, smithy.Furnace, smithy.Window);
        room.anvilSocket = anvil.Socket;
        room.anvilFace = anvil.AnvilFace;
        room.strikeContact = anvil.StrikeContact;
        room.workStand = anvil.WorkStand;
        room.hammer = anvil.Hammer;
        room.hammerReady = anvil.HammerReady;
        room.hammerPark = anvil.HammerPark;
        room.strikeSparks = anvil.Sparks;
        room.furnaceMouth = furnace.Mouth;
        room.furnaceInside = furnace.Inside;
        room.furnaceLight = furnace.Light;
        // Takes the lamp's intensity as built, so the room has the starting value even after the
        // light itself is changed.
        room.furnaceIntensity = furnace.Light.Intensity;
        room.tributeMouth = window.Mouth;
        room.tributeRestSlots = window.Rests;
        room.bellButton = window.BellButton;
        room.issuePoint = smithy.IssuePoint;

        // The tribute meter shows the same figures, so the plain ledger line stays out of sight.
        room.ledgerText = Layout.Meter.Mount(smithy.Root, "Ledger").Add(new WorldText { Enabled = false });
    }

    static void WireSlots(VelkKarvoRoom room, Smithy smithy)
    {
        // Array position and stored index agree. Shop and desk both count from 0, so the shop flag
        // is what tells slot 0 of one from slot 0 of the other.
        room.shopSlots = [.. smithy.Vending.Slots.Select((slot, index) => ItemSlot(slot, index, shop: true))];
        room.deskSlots = [.. smithy.DeskSlots.Select((slot, index) => ItemSlot(slot, index, shop: false))];
        room.rackSlots = [.. smithy.RackSlots.Select(Hook)];
    }

    /// <summary>
    /// Goes on the slot's own node and borrows the caption and strip already built there.
    /// </summary>
    static VelkItemSlot ItemSlot(RelicSlot slot, int index, bool shop) => slot.Node.Add(
        new VelkItemSlot { index = index, shop = shop, caption = slot.Caption, selectionStrip = slot.Strip });

    static VelkWeaponRackSlot Hook(RackSlot slot, int index) =>
        slot.Node.Add(new VelkWeaponRackSlot { index = index, socket = slot.Socket, caption = slot.Caption });

    /// <summary>
    /// Pairs a station's marker node with the kind of action it stands for. Item and rack slots are
    /// absent because they get their own components in WireSlots. A new station needs a marker here
    /// as well as its kind.
    /// </summary>
    static void MarkStations(Smithy smithy)
    {
        (Node Marker, Kind Kind)[] stations =
        [
            (smithy.Furnace.Marker, Kind.Furnace),
            (smithy.Anvil.Marker, Kind.Anvil),
            (smithy.Window.Marker, Kind.Window),
            (smithy.Window.BellMarker, Kind.Bell),
            (smithy.Vending.RerollMarker, Kind.Reroll),
            (smithy.Vending.IntakeMarker, Kind.SwordDeposit),
        ];
        foreach (var (marker, kind) in stations)
            marker.Add(new VelkKarvoInteractable { kind = kind });
    }

    /// <summary>
    /// Sounds get their places from nodes: strikes from the contact point and fire from the furnace
    /// mouth. Both come from the smithy, which must therefore be built already.
    /// </summary>
    static void AddSound(VelkKarvoRoom room, Smithy smithy) =>
        room.sound = smithy.Root.Child("Room audio").Add(new VelkKarvoAudio
        {
            anvil = smithy.Anvil.StrikeContact,
            furnace = smithy.Furnace.Mouth,
            player = room.player,
            heatingClip = Resources.Load<Sound>(Sounds.FireSounds.Heating),
            fireplaceLoop = Resources.Load<Sound>(Sounds.FireSounds.Fireplace),
        });
}
