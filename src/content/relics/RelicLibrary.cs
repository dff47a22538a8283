/*
 * Registers two factories for each design on the shelves: one builds its model, the other paints
 * its portrait from that model, loaded by path.
 */
using Quenmar.Game.Rules;

namespace Quenmar.Content.Relics;

/// <summary>Registers every item's model, and the portrait that is painted from it.</summary>
static class RelicLibrary
{
    const int PortraitSize = 384;

    static readonly RelicDesign[][] Shelves =
    [
        BenchTools.Shelf, Charms.Shelf, Pantry.Shelf, Consumables.Shelf,
        Documents.Shelf, Trophies.Shelf, Instruments.Shelf, Keepsakes.Shelf,
        RegaliaRelics.Shelf, HardwareRelics.Shelf, PaperworkRelics.Shelf, ApparatusRelics.Shelf, OddmentRelics.Shelf,
    ];

    public static void Register()
    {
        foreach (var design in Shelves.SelectMany(shelf => shelf))
        {
            string path = ItemPaths.ModelFolder + design.Id;
            // The path is looked up only inside the lambda, as the model is registered further
            // down.
            var portrait = new Portrait(() => Resources.Load<Node>(path));
            // A design without a View keeps the angles that Portrait starts with.
            portrait = portrait with { Angles = design.View ?? portrait.Angles };
            Resources.Register(path, () => RelicModel.Build(design));
            Resources.Register(ItemPaths.PortraitFolder + design.Id, () =>
                Texture.Picture(portrait, PortraitSize, PortraitSize));
        }
    }
}
