/*
 * Works the pause menu as a player would, with Escape, clicks and taps, and checks the effect on
 * the clock, mixer, display, room and stored files. OpenAt opens the menu and hands the path to
 * Click, which looks buttons up by localized caption. Touch does the same with a finger, and Shown
 * counts captions on the present page. Since each click depends on the page the last one left, the
 * order of keys is the route through the menu.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Menu;

public sealed class MenuTests : GameTest
{
    public MenuTests() => Host.RunFor(2);

    /// <summary>
    /// Reads the file again at each use, so a test sees what was stored and not what
    /// KarvoUserSettings holds in memory.
    /// </summary>
    static KarvoSettingsData StoredSettings => KarvoSaveStore.Read<KarvoSettingsData>(KarvoUserSettings.Document)!;

    [Fact]
    public void It_freezes_the_world_and_escape_walks_back_out()
    {
        // A scale other than 1 shows that closing the menu restores the former value and not a
        // default.
        Clock.Scale = 0.5f;
        OpenAt("menu2.settings", "menu2.audio");
        Assert.Equal((0, true, false), (Clock.Scale, Mixer.Paused, Mouse.Locked));

        // The first Escape leads from audio to the settings page, which offers audio; the second
        // leads to the main page, which offers resume; the one after the loop closes the menu.
        foreach (string next in new[] { "menu2.audio", "menu2.resume" })
        {
            Host.Tap(Key.Escape);
            Assert.Contains(Ui.Buttons, button => button.Caption == KarvoLocalization.T(next));
        }
        Host.Tap(Key.Escape);

        Assert.Equal((0.5f, false, true), (Clock.Scale, Mixer.Paused, Mouse.Locked));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void Resume_is_hit_at_any_size_and_does_not_strike(int width, int height)
    {
        Display.RequestMode(new Resolution(width, height), WindowMode.Windowed);
        OpenAt();

        // The button's height scales with the screen: 218 of 800 gives 196.2 at 720 and 294.3 at
        // 1080. Across, it is the middle at each width.
        Host.ClickAt(new Vector2(width / 2f, height * 218 / 800f));
        // One more step, so that a strike set off by the same click would show in Room.Busy.
        Host.Step();

        Assert.False(KarvoLanguageMenu.IsOpen);
        Assert.False(Room.Busy);
    }

    [Fact]
    public void A_volume_is_heard_and_stored_at_once()
    {
        OpenAt("menu2.settings", "menu2.audio");

        // At 1280 by 720 the scale is 720 / 800 = 0.9, so this is the middle of the slider, hence
        // 0.5.
        Host.ClickAt(new Vector2(640, 320 * 0.9f));

        Assert.Equal(0.5f, Mixer.Volume, 0.01f);
        Assert.Equal(0.5f, StoredSettings.master, 0.01f);
    }

    [Theory]
    [InlineData(false, 1280)]
    [InlineData(true, 1600)]
    public void A_new_resolution_lasts_only_when_confirmed(bool confirm, int finalWidth)
    {
        OpenAt("menu2.settings", "menu2.display");
        Host.ClickAt(Ui.Buttons.First(button => button.Caption == "›").ScreenRect.Center);
        Click("menu2.apply");
        // After 11 seconds the new width still stands. Without a confirmation, 2 more bring back
        // 1280, so the limit lies between 11 and 13 seconds.
        Host.RunFor(11);
        Assert.Equal(1600, Display.Width);

        if (confirm)
            Click("menu2.confirm");
        Host.RunFor(2);

        Assert.Equal((finalWidth, finalWidth), (Display.Width, StoredSettings.width));
    }

    [Fact]
    public void A_ruined_slot_is_reset_only_after_confirmation_and_can_then_be_chosen()
    {
        Directory.CreateDirectory(KarvoSaveStore.Root);
        string file = Path.Combine(KarvoSaveStore.Root, "run2.json");
        // Not JSON, so the slot counts as ruined. Cancelling must leave these very bytes in place.
        File.WriteAllText(file, "soot");

        OpenAt("menu2.saves", "menu2.slotReset", "menu2.cancel");
        Assert.Equal("soot", File.ReadAllText(file));
        Click("menu2.slotReset", "menu2.confirm");
        Host.ClickAt(Ui.Buttons[1].ScreenRect.Center);

        Assert.Equal((2, false, ""), (Room.SaveSlot, KarvoLanguageMenu.IsOpen, KarvoSaveStore.LastError));
    }

    [Fact]
    public void A_withdrawal_that_cannot_be_stored_holds_in_memory_and_keeps_the_page_up()
    {
        OpenAt("menu2.settings", "telemetry.title");
        KarvoUserSettings.Data.anonymousLogs = 1;
        // A folder with the temporary file's name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(KarvoSaveStore.Root, "settings.json.tmp"));

        Click("telemetry.no");
        // The refusal holds at once in memory although storing failed, and the open page lets the
        // player try again.
        Assert.Equal((2, true), (KarvoUserSettings.Data.anonymousLogs, KarvoLanguageMenu.IsOpen));
        Assert.NotEmpty(KarvoSaveStore.LastError);

        obstacle.Delete();
        Click("telemetry.no");
        Assert.Equal((2, false), (StoredSettings.anonymousLogs, KarvoLanguageMenu.IsOpen));
    }

    [Theory]
    [InlineData("menu2.returnTitle", true)]
    [InlineData("menu2.restart", false)]
    public void The_title_keeps_the_run_and_a_restart_discards_it(string action, bool kept)
    {
        Smith.EnterGame();

        OpenAt(action, "menu2.confirm");
        Host.Step(2);

        Assert.Equal((true, 1), (Room.StartScreenActive, Clock.Scale));
        Assert.Equal(kept, KarvoSaveStore.Read<KarvoSavedRun>(Room.RunDocument)!.active);
    }

    [Fact]
    public void The_weapon_codex_pages_round_and_filters()
    {
        var entries = KarvoCodex.Entries;
        var last = entries[^1];
        // Leaves just the last entry known, so the first page has 12 unknown ones.
        KarvoCodex.Discoveries.entries.Clear();
        KarvoCodex.Discoveries.entries.Add(new KarvoDiscovery { id = last.id, best = last.grade });
        OpenAt("menu2.codex");
        Assert.Equal(12, Shown("???"));

        Host.ClickButton("‹");
        // Back from the first page wraps to the last, where one entry is known. With 30 entries it
        // holds 6, so 5 are unknown: 29 % 12.
        Assert.Equal((entries.Length - 1) % 12, Shown("???"));
        Host.ClickButton($"+{last.grade}");
        Assert.True(KarvoCodex.Find(last.id)!.seen);
        Host.ClickButton("›");
        Assert.Equal(12, Shown("???"));

        // The button's caption names the present setting, so pressing "showAll" leaves the found
        // entries, and "foundOnly" later brings the rest back.
        Click("menu2.showAll");
        Assert.Equal((0, 1), (Shown("???"), Shown($"+{last.grade}")));
        // Moves on from all families to family 0, which does not include the last entry.
        Click("menu2.family.all");
        Assert.Equal(0, Shown($"+{last.grade}"));
        Click("menu2.foundOnly");
        Assert.Equal(Math.Min(12, entries.Count(entry => entry.family == 0)), Shown("???"));
    }

    [Fact]
    public void The_item_codex_keeps_relics_and_consumables_apart_and_filters()
    {
        string relic = KarvoEconomy.Item(ItemIds.Coin)!.LocalizedName;
        string consumable = KarvoEconomy.Item(ItemIds.Ward)!.LocalizedName;
        // Both ids go into the same list, so the two tabs must tell them apart by the item itself.
        KarvoCodex.Discoveries.relics.AddRange([ItemIds.Coin, ItemIds.Ward]);

        OpenAt("menu2.codex", "codex.relics");
        // Leaves the first page before filtering, so the shorter list must still show its one
        // entry.
        Host.ClickButton("‹");
        Click("menu2.showAll");
        Assert.Equal((1, 0, 0), (Shown(relic), Shown(consumable), Shown("???")));
        Click("codex.consumables");
        Assert.Equal((0, 1, 0), (Shown(relic), Shown(consumable), Shown("???")));
        Click("menu2.foundOnly");
        Assert.True(Shown("???") > 0);
    }

    [Fact]
    public void The_touch_pages_answer_to_a_finger()
    {
        Relaunch(touch: true);
        Host.RunFor(2);
        var menu = World.Find<KarvoLanguageMenu>()!;
        menu.Open();
        Host.Step();
        int level = KarvoMobileQuality.Level;

        // "›" is no text key; T hands an unknown key back unchanged, so it still matches its
        // caption.
        Touch("menu2.settings", "menu2.mobileInput", "menu2.off", "menu2.back", "menu2.display", "›");
        Assert.Equal((true, (level + 1) % 3), (StoredSettings.invertY, KarvoMobileQuality.Level));
        Touch("menu2.back", "按键调整");
        Assert.Equal(KarvoLanguageMenu.Page.ButtonLayout, menu.CurrentPage);
        Host.Tap(Key.Escape);
        Touch("menu2.back", "menu2.resume");
        Assert.False(KarvoLanguageMenu.IsOpen || Room.Busy);
    }

    static int Shown(string caption) => Ui.Buttons.Count(button => button.Caption == caption);

    void Touch(params string[] keys)
    {
        foreach (string key in keys)
        {
            // Takes the last of several buttons with the same caption. The step after it lets the
            // next page appear before the next key is looked up.
            Host.TapAt(Ui.Buttons.Last(button => button.Caption == KarvoLocalization.T(key)).ScreenRect.Center);
            Host.Step();
        }
    }

    void OpenAt(params string[] keys)
    {
        Host.Tap(Key.Escape);
        Click(keys);
    }

    /// <summary>
    /// Assert.All goes on after a miss and reports the failures together, so the first one listed
    /// is usually the cause of the rest.
    /// </summary>
    void Click(params string[] keys) =>
        Assert.All(keys, key => Assert.True(Host.ClickButton(KarvoLocalization.T(key))));
}
