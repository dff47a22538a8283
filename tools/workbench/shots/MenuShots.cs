/*
 * Walks one launched game through its menu by clicking translated button labels and snaps each
 * page on the way. Tour first prepares what the pages will show, then opens the menu with Escape
 * and hands each stretch of the route to Visit. The visits form one chain: each starts on the page
 * where the last one ended, so they can't be reordered or dropped singly.
 */
using Quenmar.Content;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>Every page of the menu, reached by clicking, with a half-filled codex and one ruined save.</summary>
static class MenuShots
{
    [Shots("menu-home", "menu-settings", "menu-display", "menu-privacy", "menu-codex", "menu-relics", "menu-controls",
        "menu-glossary", "menu-language", "menu-saves", "menu-confirm")]
    static void Tour(Shoot shoot)
    {
        var host = shoot.Start(Scenes.Game());
        new Smith(host).DeclineLogs();
        FillCodex();
        Directory.CreateDirectory(KarvoSaveStore.Root);
        // The text is not JSON, so slot 3 has a document that can't be read as a save.
        File.WriteAllText(Path.Combine(KarvoSaveStore.Root, KarvoSaveSlots.Document(3) + ".json"), "soot");
        host.RunFor(2);
        host.Tap(Key.Escape);
        shoot.Snap("menu-home");
        Visit("menu-settings", "menu2.settings", "menu2.audio");
        Visit("menu-display", "menu2.back", "menu2.display");
        Visit("menu-privacy", "menu2.back", "telemetry.title");
        Visit("menu-codex", "menu2.back", "menu2.codex");
        // There is no step back here, because this button is on the codex page that the visit
        // before left open. The glossary and the reset question are reached in the same way.
        Visit("menu-relics", "codex.relics");
        Visit("menu-controls", "menu2.back", "menu2.controls");
        Visit("menu-glossary", "menu2.glossary");
        Visit("menu-language", "menu2.back", "Language");
        Visit("menu-saves", "menu2.back", "menu2.saves");
        Visit("menu-confirm", "menu2.slotReset");

        void Visit(string shot, params string[] keys)
        {
            foreach (string key in keys)
            {
                // Clicks go by the label in the current language, so the route also works under
                // another --language. A missing button ends the tour, and the later pages stay
                // without a picture.
                if (!host.ClickButton(KarvoLocalization.T(key)))
                    throw new InvalidOperationException($"No button {key} on the way to {shot}.");
            }
            shoot.Snap(shot);
        }
    }

    static void FillCodex()
    {
        var book = KarvoCodex.Discoveries;
        book.entries.AddRange(
            KarvoCodex.Entries.Take(8).Select(entry => new KarvoDiscovery { id = entry.id, best = entry.grade }));
        book.relics.AddRange(KarvoEconomy.Data.items.Take(8).Select(item => item.id));
    }
}
