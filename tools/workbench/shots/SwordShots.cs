/*
 * Shows swords on the anvil by giving one sword a new look again and again, and opens the review
 * scenes in launches of their own. Smith.SetLook and SetGrade change the sword in place, and the
 * time run afterwards decides whether a settled look or a change under way is caught. Shot names
 * are partly built from catalogue ids and scene names, so the attributes must list the same ones.
 */
using Quenmar.Content;
using Quenmar.Content.Swords;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>The last sword of each family on the anvil, a sword's changing looks, and the review screens.</summary>
static class SwordShots
{
    [Shots("anvil-sword-12", "anvil-sword-17", "anvil-sword-22", "anvil-sword-27", "anvil-sword-32", "anvil-sword-37",
        "anvil-sword-110", "anvil-sword-210", "anvil-sword-3010")]
    static void TopModels(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        var sword = smith.TakeToAnvil();
        sword.strikes = 3;
        // The pictures follow the catalogue: each entry of grade 20 gives one, named by its id. A
        // listed id that is no longer there is reported as never reached.
        foreach (var top in SwordLibrary.Everything.entries.Where(entry => entry.grade == 20))
        {
            smith.SetLook(sword, top);
            shoot.Host.RunFor(2);
            shoot.Snap($"anvil-sword-{top.id}");
        }
    }

    [Shots("sword-hot", "sword-hot-wood", "sword-hot-fish", "sword-evolving", "sword-damaged")]
    static void Looks(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        var sword = smith.TakeToAnvil();
        shoot.Snap("sword-hot");
        foreach (var (id, name) in new[] { (102, "sword-hot-wood"), (203, "sword-hot-fish") })
        {
            smith.SetLook(sword, SwordLibrary.Everything.Find(id)!);
            shoot.Host.RunFor(1);
            shoot.Snap(name);
        }
        // Goes back from the fish look to the first entry, so that the evolution is shown on that
        // line.
        smith.SetLook(sword, SwordLibrary.Everything.Find(1)!);
        sword.strikes = 3;
        smith.SetGrade(sword, 4);
        // Two seconds let the change to grade 4 finish. The change to 8 is then caught after 0.28
        // seconds, partway through.
        shoot.Host.RunFor(2);
        smith.SetGrade(sword, 8);
        shoot.Host.RunFor(0.28f);
        shoot.Snap("sword-evolving");
        smith.Strike(KarvoOutcome.Damage);
        shoot.Host.RunFor(2);
        shoot.Snap("sword-damaged");
    }

    [Shots("review-evolution", "review-runeblade")]
    static void ReviewScreens(Shoot shoot)
    {
        // Skips the first scene name. Each pass quits the game before it and launches the next,
        // and one frame runs before the key is pressed.
        foreach (string scene in Scenes.Names[1..])
        {
            shoot.Start(Scenes.Game(scene)).Step();
            shoot.Host.Tap(Key.Left);
            shoot.Host.RunFor(2);
            shoot.Snap("review-" + scene);
        }
    }
}
