/*
 * Draws the settings pages and changes the user's settings from them. DrawSettings goes by
 * settingsTab: List shows the buttons that lead on, and any other value draws that tab under its
 * heading. Slider edits a settings field in place through its ref parameter and reports whether it
 * moved, upon which the audio and input tabs call ApplyAndSave. The language tab goes to
 * KarvoLocalization instead.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    /// <summary>
    /// The values from Audio on are indices into TabKeys, so both must keep the same order. List is
    /// -1, outside the array, and has no key. Language has to stay last: its value ends the loop in
    /// DrawTabList and divides the two pages in SelectSettingsTab.
    /// </summary>
    enum SettingsTab
    {
        List = -1,
        Audio,
        Input,
        Display,
        Language,
    }

    const float LeastSensitivity = 0.15f;
    const float MostSensitivity = 3;

    static readonly string[] TabKeys = ["audio", "input", "display", "language"];

    SettingsTab settingsTab = SettingsTab.List;
    Vector2 languageScroll;

    static KarvoSettingsData Settings => KarvoUserSettings.Data;

    /// <summary>Shows a tab: 0 audio, 1 input, 2 display, 3 language.</summary>
    public void SelectSettingsTab(int tab)
    {
        // ShowPage itself sets settingsTab to List or Language, so the tab must be set after it. A
        // tab of 1 shows Page.Settings and then Input; -5 is clamped to Audio and 9 to Language.
        ShowPage(tab < (int)SettingsTab.Language ? Page.Settings : Page.Language);
        settingsTab = (SettingsTab)Math.Clamp(tab, 0, TabKeys.Length - 1);
    }

    static void ApplyAndSave()
    {
        KarvoUserSettings.Apply();
        KarvoUserSettings.Save();
    }

    void DrawSettings()
    {
        if (settingsTab == SettingsTab.List)
        {
            DrawTabList();
            return;
        }

        Heading(T(TabKeys[(int)settingsTab]));
        using var _ = Ui.Group(new Rect(-106, 0, 1386, 700));
        switch (settingsTab)
        {
            case SettingsTab.Audio:
                DrawAudioTab();
                break;
            case SettingsTab.Input:
                DrawInputTab();
                break;
            case SettingsTab.Display:
                DrawDisplayTab();
                break;
            case SettingsTab.Language:
                DrawLanguageTab();
                break;
        }
    }

    void DrawTabList()
    {
        Heading(T("settings"));
        for (int tab = 0; tab < (int)SettingsTab.Language; tab++)
        {
            if (Button(new Rect(390, 220 + 70 * tab, 500, 54), T(TabKeys[tab])))
            {
                SelectSettingsTab(tab);
            }
        }

        bool touch = KarvoMobileInput.Enabled;
        // Continues the column of the loop above, whose three buttons stand at y 220, 290 and 360.
        if (Button(new Rect(390, 430, 500, 54), touch ? "按键调整" : KarvoLocalization.T("telemetry.title")))
        {
            ShowPage(touch ? Page.ButtonLayout : Page.Privacy);
        }
    }

    void DrawAudioTab()
    {
        bool changed = Slider(260, "master", ref Settings.master, 0, 1, percent: true);
        // The |= operator calls Slider even when changed is already true. With || the sliders
        // below a moved one would not be drawn in that pass.
        changed |= Slider(355, "effects", ref Settings.effects, 0, 1, percent: true);
        changed |= Slider(450, "furnace", ref Settings.furnace, 0, 1, percent: true);
        if (changed)
        {
            ApplyAndSave();
        }

        DrawDefaultsButton();
    }

    void DrawInputTab()
    {
        bool changed = Slider(
            260, "sensitivity", ref Settings.sensitivity, LeastSensitivity, MostSensitivity, percent: false);
        Text(new Rect(338, 364, 350, 42), T("invertY"), Label);
        if (BoxedButton(new Rect(862, 364, 294, 44), T(Settings.invertY ? "on" : "off")))
        {
            Settings.invertY = !Settings.invertY;
            changed = true;
        }

        if (changed)
        {
            ApplyAndSave();
        }

        DrawDefaultsButton();
    }

    void DrawDefaultsButton()
    {
        if (BoxedButton(new Rect(536, 607, 420, 44), T("resetControls")))
        {
            KarvoUserSettings.Defaults();
        }
    }

    void DrawLanguageTab()
    {
        var languages = KarvoLocalization.Languages;
        // Up to six languages get the full step of 60; ten get 400 / 10 = 40, with rows 36 high.
        // The list is thus at most 400 high and fits the view's 410.
        float step = MathF.Min(60, 400f / Math.Max(languages.Count, 1));
        var style = ButtonText with { Font = KarvoLocalization.UniversalFont };
        using var _ = Ui.ScrollView(new Rect(334, 220, 830, 410), ref languageScroll, step * languages.Count);
        for (int i = 0; i < languages.Count; i++)
        {
            var row = new Rect(0, step * i, 805, MathF.Min(48, step - 4));
            bool current = languages[i].code == KarvoLocalization.LanguageCode;
            if (current)
            {
                MarkChosen(row, style.Width(languages[i].nativeName));
            }

            if (Button(row, languages[i].nativeName, style, current))
            {
                KarvoLocalization.SetLanguage(languages[i].code, persist: true);
            }
        }
    }

    static void MarkChosen(Rect row, float captionWidth)
    {
        var reach = new Vector2(captionWidth / 2 + 24, 0);
        MenuLook.Diamond(row.Center - reach, 7, MenuLook.Gold);
        MenuLook.Diamond(row.Center + reach, 7, MenuLook.Gold);
    }

    bool BoxedButton(Rect rect, string caption, bool selected = false)
    {
        MenuLook.Well(rect, selected);
        return Button(rect, caption, ButtonText with { Padding = new Vector2(12, 0) }, selected);
    }

    /// <summary>A labelled slider row. True when the player has moved it.</summary>
    bool Slider(float y, string key, ref float value, float min, float max, bool percent)
    {
        const float LeastChange = 0.00001f;
        string shown = percent ? Ui.Text($"{(int)MathF.Round(value * 100)}%") : Ui.Text($"{value:0.00}×");
        Text(new Rect(338, y, 510, 35), T(key), Label);
        Text(new Rect(1028, y, 124, 35), shown, ButtonText with { Align = Align.MiddleRight });

        var rect = new Rect(341, y + 44, 809, 34);
        // A sensitivity of 1.575 is (1.575 - 0.15) / 2.85 = 0.5 of the range, so 404.5 of the 809
        // are filled. The clamp keeps the knob on the track when the value lies outside the range;
        // max must be above min.
        float filled = rect.Width * Maths.Clamp01((value - min) / (max - min));
        Ui.Fill(new Rect(rect.X, rect.Y + 14, rect.Width, 4), MenuLook.Track);
        Ui.Fill(new Rect(rect.X, rect.Y + 14, filled, 4), MenuLook.Ink);
        Ui.Fill(new Rect(rect.X + filled - 5, rect.Y + 7, 10, 18), Ui.Hovered(rect) ? Color.White : MenuLook.Ink);

        float moved = Ui.InvisibleSlider(rect, value, min, max, thumbWidth: 16);
        // A smaller difference counts as rounding. Reporting it as a move would make the callers
        // apply and save without any input.
        if (MathF.Abs(moved - value) < LeastChange)
        {
            return false;
        }

        value = moved;
        return true;
    }
}
