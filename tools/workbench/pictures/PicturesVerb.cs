/*
 * Develops the codex picture of each sword and each item portrait, and writes them to the named
 * folder. Save stores one picture on its own and returns it, so that the same photo can go on a
 * sheet. Swords get a sheet per family, and portraits are cut into sheets of up to 35.
 */
using Quenmar.Content;
using Quenmar.Content.Swords;
using Quenmar.Desktop;
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Pictures;

/// <summary>Saves the picture of every sword and item as the game shows it, with labelled sheets of them.</summary>
static class PicturesVerb
{
    const int ItemsPerSheet = 35;

    public static void Run(string[] arguments)
    {
        if (new CommandLine(arguments).Words is not [var folder])
            throw new UsageException("Name a folder for the pictures.");
        ContentLibrary.Register();
        using var darkroom = new Darkroom(new Resolution(64, 64));
        foreach (var family in SwordLibrary.Everything.entries.GroupBy(entry => entry.family))
        {
            // Select is lazy, so the pictures are made and saved when the list for SaveSheet is
            // filled.
            var photos = family.Select(entry =>
                Save($"sword-{entry.id}", KarvoCodexCatalogueAsset.PicturePath(entry.id)));
            Photo.SaveSheet([.. photos], Path.Combine(folder, $"sheet-swords-{family.Key}.png"), columns: 4,
                cellWidth: 420);
        }
        string[] portraits =
            [.. Resources.Paths.Where(path => path.StartsWith(ItemPaths.PortraitFolder, StringComparison.Ordinal))];
        // With 80 portraits the chunks hold 35, 35 and 10; page counts from 0, so the files end in
        // 1, 2 and 3.
        foreach (var (page, paths) in portraits.Chunk(ItemsPerSheet).Index())
        {
            var photos = paths.Select(path => Save("item-" + path[ItemPaths.PortraitFolder.Length..], path));
            Photo.SaveSheet([.. photos], Path.Combine(folder, $"sheet-items-{page + 1}.png"), columns: 7,
                cellWidth: 220);
        }
        Console.WriteLine($"swords={SwordLibrary.Everything.entries.Count}");
        Console.WriteLine($"items={portraits.Length}");

        Photo Save(string name, string path)
        {
            var photo = darkroom.Develop(name, Resources.Load<Texture>(path)!);
            photo.Save(folder);
            return photo;
        }
    }
}
