/*
 * Puts the sword icons and the figures on the machine's mounts and gives them to a
 * KarvoRelicVending on its root.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>The vending machine's figures, and the little sword that says what they count.</summary>
static class VendingReadouts
{
    static readonly Color Dial = new(.88f, .81f, .63f);

    public static KarvoRelicVending Build(VendingMachine machine, VelkKarvoRoom room)
    {
        // One mesh and one paint serve the credit icon and the price icons, so a change to either
        // alters them together.
        var icon = SwordIcon().ToMesh("Sword credit");
        var paint = Material.Unlit(Dial);
        machine.CreditMount.Mark("Credit icon", icon, paint, new(-.062f, 0, 0), tilt: -18).LocalScale = new(1.2f);
        // The price icons are made in the order of machine.Slots, so an index means the same slot
        // in both arrays; each slot must have a price mount.
        return machine.Root.Add(new KarvoRelicVending
        {
            room = room,
            intake = machine.Intake,
            redButton = machine.RedButton,
            creditText = machine.CreditMount.Write("Sword credits", new(.028f, 0, 0), em: .082f, Dial),
            rerollText = machine.RerollMount.Write("Reroll price", default, em: .04f, new Color(1, .83f, .4f)),
            priceIcons = Array.ConvertAll(
                machine.Slots, slot => slot.PriceIconMount!.Mark("Price icon", icon, paint, tilt: -35)),
        });
    }

    /// <summary>
    /// The right half from tip to pommel; mirroring adds the left.
    /// </summary>
    static Shape SwordIcon() => Lettering.Stamp(Outline.Of(
        (0, .04f), (.007f, .029f), (.007f, -.01f), (.019f, -.01f), (.019f, -.017f), (.004f, -.017f), (.004f, -.03f),
        (.008f, -.035f), (0, -.04f)).Mirrored());
}
