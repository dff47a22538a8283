/*
 * Launches the game in its touch form and snaps play, each quality level and three menu pages in a
 * single run. After every change at least one frame runs before the picture, since Snap keeps the
 * last frame that ran. The quality level chosen last stays on for the menu pages.
 */
using Quenmar.Content;
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>The touch form's buttons, its layout editor and its quality levels.</summary>
static class TouchShots
{
    [Shots("touch-walk", "touch-anvil", "touch-quality-0", "touch-quality-1", "touch-quality-2", "touch-editor",
        "touch-display", "touch-controls")]
    static void Touch(Shoot shoot)
    {
        // Started explicitly, because asking for Host would launch the form given on the command
        // line.
        var smith = new Smith(shoot.Start(Scenes.Game(), touch: true));
        smith.EnterGame();
        shoot.Snap("touch-walk");
        smith.TakeToAnvil();
        shoot.Snap("touch-anvil");
        // The names follow PresetCount, so the attribute has to list one for each level.
        for (int level = 0; level < KarvoMobileQuality.PresetCount; level++)
        {
            KarvoMobileQuality.Select(level);
            shoot.Host.Step();
            shoot.Snap($"touch-quality-{level}");
        }
        var menu = World.Find<KarvoLanguageMenu>()!;
        menu.Open();
        menu.ShowPage(KarvoLanguageMenu.Page.ButtonLayout);
        shoot.Host.RunFor(0.5f);
        shoot.Snap("touch-editor");
        menu.SelectSettingsTab(2);
        shoot.Host.Step();
        shoot.Snap("touch-display");
        menu.ShowPage(KarvoLanguageMenu.Page.Controls);
        shoot.Host.Step();
        shoot.Snap("touch-controls");
    }
}
