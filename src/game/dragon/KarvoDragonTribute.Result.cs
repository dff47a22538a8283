/*
 * Ends a run and shows its result. ShowResult records the outcome and starts the clock that
 * ResultAge reads; from then on DrawGui draws the ending for a won run or the death record for a
 * lost one. Update sends clicks to Restart, which leaves the death record through ReturnToTitle
 * once CanContinue allows it.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Tutorial;

namespace Quenmar.Game.Dragon;

// The end of a run, and the death record that closes a lost one.
public sealed partial class KarvoDragonTribute
{
    const float FrameWidth = 1920;
    const float FrameHeight = 1080;
    const float ContinueDelaySeconds = 2;

    float resultAt;
    bool returningToTitle;
    RunSummary? summary;

    public bool ResultVisible { get; private set; }

    /// <summary>The death record accepts a click.</summary>
    public bool CanContinue =>
        ResultVisible && !room.won && !returningToTitle && !KarvoLanguageMenu.IsOpen
        && ResultAge >= ContinueDelaySeconds;

    /// <summary>The end screens cover every overlay but the menu.</summary>
    public override int GuiDepth => -950;

    float ResultAge => Clock.Time - resultAt;

    /// <summary>
    /// Read during drawing, so the summary is kept and rebuilt only when it is missing or the texts
    /// have changed version, as after a change of language.
    /// </summary>
    RunSummary Summary =>
        summary?.TextVersion == KarvoLocalization.Version ? summary : summary = new RunSummary(room.Campaign);

    public void ShowResult()
    {
        KarvoAchievements.Earn(room.won ? "KARVO_CLEAR" : "KARVO_FIRSTDEATH", notify: true);
        if (room.won)
        {
            room.RecordContractClear();
            room.DiscardSavedRun();
        }
        ResultVisible = true;
        resultAt = Clock.Time;
        returningToTitle = false;
        // Drops any earlier summary, so the next drawing builds one from the campaign as it stands
        // now.
        summary = null;
        // The player is switched off and the cursor freed so that the mouse can serve the page.
        room.player.Enabled = false;
        room.player.ReleaseCursor();
        SetStage(room.won ? "Victory" : "Dead");
    }

    /// <summary>Leaves the death record for the start screen.</summary>
    public void Restart()
    {
        if (CanContinue && !room.busy)
            Run(ReturnToTitle());
    }

    protected override void Update()
    {
        // Passes on clicks at any time and leaves the checks to Restart. After a win CanContinue
        // is false, so only the page's own buttons lead on.
        if (KarvoMobileInput.ActionPressed || Mouse.WasPressed(MouseButton.Left))
            Restart();
    }

    protected override void DrawGui()
    {
        if (!ResultVisible)
            return;
        if (room.won)
            DrawContractEnding();
        else
            DrawDeathRecord();
    }

    IEnumerator ReturnToTitle()
    {
        // Set before the wait: it makes CanContinue false, so a second click cannot start another
        // return, and it dims the record to 0.35.
        returningToTitle = true;
        KarvoTutorialProgress.Restart();
        yield return Wait.Seconds(0.3f);
        World.Reload();
    }

    UiStyle ResultStyle(float size, Align align = Align.MiddleCenter) =>
        UiStyle.Label with { Font = room.interfaceFont, Size = size, Align = align, Wrap = false };

    void DrawDeathRecord()
    {
        Ui.FillScreen(new Color(0.012f, 0.009f, 0.007f));
        float scale = Ui.FitScale(FrameWidth, FrameHeight);
        using var _ = Ui.Scaled(scale);
        // Half the display's width in scaled units, so the record stays centred on any shape of
        // screen: at scale 1, a width of 2560 gives 1280.
        float middle = Display.Width / scale / 2;
        // Fully shown after half a second.
        float alpha = Maths.Clamp01(2 * ResultAge) * (returningToTitle ? 0.35f : 1);

        string title = KarvoLocalization.T(TextKeys.ResultDied);
        Ui.Label(new Rect(0, 230, 2 * middle, 95), title, ResultStyle(66), new Color(0.78f, 0.17f, 0.105f, alpha));
        float y = 395;
        foreach ((string key, string value) in Summary.DeathRows)
        {
            DrawDeathRow(KarvoLocalization.T(key), value, middle, y, alpha);
            y += 55;
        }
        if (CanContinue)
            DrawContinuePrompt(middle);
    }

    /// <summary>
    /// Label and value span 425 units to either side of the middle, with a gap of 10 between them.
    /// A long label wraps, while a long value shrinks, down to size 18.
    /// </summary>
    void DrawDeathRow(string label, string value, float middle, float y, float alpha)
    {
        const float ValueWidth = 540;
        UiStyle labelStyle = ResultStyle(23, Align.MiddleLeft) with { Wrap = true };
        UiStyle valueStyle = ResultStyle(28, Align.MiddleRight).FittedToWidth(value, ValueWidth, 18);
        Ui.Label(new Rect(middle - 425, y, 300, 52), label, labelStyle, new Color(0.55f, 0.52f, 0.46f, alpha));
        Ui.Label(new Rect(middle - 115, y, ValueWidth, 42), value, valueStyle, new Color(0.88f, 0.82f, 0.7f, alpha));
    }

    void DrawContinuePrompt(float middle)
    {
        // Measured from the moment the prompt may appear, so the bob starts at its rest position.
        float bob = 6 * MathF.Sin(2.5f * (ResultAge - ContinueDelaySeconds));
        // The glow swings between 0.7 and 1, so the picture never fades out.
        var glow = new Color(1, 0.91f, 0.69f, 0.85f + 0.15f * MathF.Sin(2.5f * ResultAge));
        string prompt = KarvoLocalization.T(TextKeys.ResultContinue);
        Ui.Picture(new Rect(middle - 29, 759 + bob, 58, 84), room.MousePromptTexture, glow);
        Ui.Label(new Rect(middle - 160, 858 + bob, 320, 38), prompt, ResultStyle(23), new Color(0.83f, 0.77f, 0.64f));
    }
}
