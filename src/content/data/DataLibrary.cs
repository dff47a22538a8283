/*
 * Registers the embedded data under the paths it is loaded by, handing over functions rather than
 * contents, so that Register itself reads no text and builds no catalogue.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Content.Data;

/// <summary>The catalogues and the text tables.</summary>
public static class DataLibrary
{
    const string TextFolder = "text";
    const string TextResources = "Karvo/Localization";

    public static void Register()
    {
        Resources.Register(KarvoEconomy.ResourcePath, () => Embedded.Text("data/Economy.json"));
        Resources.Register(KarvoAchievementCatalogue.ResourcePath, () => Embedded.Text("data/Achievements.json"));
        Resources.Register(KarvoCodexCatalogueAsset.ResourcePath, CodexCatalogue.Build);

        // text/Quenmar.json and text/Menu.json are the base tables; text/Languages holds the packs.
        foreach (string file in Embedded.FilesIn(TextFolder))
        {
            // Only the folder's name is cut, not the slash after it: text/Menu.json becomes /Menu
            // and is registered as Karvo/Localization/Menu.
            string name = Path.ChangeExtension(file, null)[TextFolder.Length..];
            Resources.Register(TextResources + name, () => Embedded.Text(file));
        }
    }
}
