/*
 * Draws the closing page of a won run, with its title, best sword, figures, choices and credits.
 * DrawGui calls DrawContractEnding while the result shows, and the page is drawn anew each time,
 * with its fades taken from ResultAge. The buttons are drawn and tested in the same call, so a
 * click is acted on during drawing. Places are given in a 1920 by 1080 frame.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Presentation;
using static Quenmar.Game.Platform.KarvoLocalization;
using static Quenmar.Game.Platform.TextKeys;

namespace Quenmar.Game.Dragon;

// The page that closes a cleared contract.
public sealed partial class KarvoDragonTribute
{
    const float EndingFadeSeconds = 1.1f;
    const float EndingButtonsDelaySeconds = 1.6f;
    const float LeastEndingSize = 16;

    static readonly Color Parchment = new(0.92f, 0.87f, 0.74f);
    static readonly Color Bronze = new(0.75f, 0.56f, 0.29f);
    static readonly Color Ash = new(0.58f, 0.56f, 0.55f);
    static readonly Color Lichen = new(0.58f, 0.6f, 0.55f);
    static readonly Color HoverGold = new(1, 0.91f, 0.67f);

    MakerLinks? links;

    void DrawContractEnding()
    {
        // Stops at 0.96, so a trace of the room still shows through.
        Ui.FillScreen(new Color(0.009f, 0.011f, 0.01f, 0.96f * Maths.Clamp01(ResultAge / 0.65f)));
        using (Ui.Frame(FrameWidth, FrameHeight))
        {
            // The body starts 0.35 s after the title and is complete at 1.45 s, just before the
            // buttons start to work at 1.6 s. The argument begins below 0 and later passes 1, so
            // this counts on Ease.Smooth to hold its ends.
            float bodyAlpha = Ease.Smooth((ResultAge - 0.35f) / EndingFadeSeconds);
            DrawEndingTitle(Ease.Smooth(ResultAge / EndingFadeSeconds));
            EndingRule(new Rect(360, 364, 1200, 1), Bronze, 0.45f * bodyAlpha);
            DrawBestSword(bodyAlpha);
            DrawEndingFigures(bodyAlpha);
            EndingRule(new Rect(360, 785, 1200, 1), Bronze, 0.45f * bodyAlpha);
            // Uses &= so that a page already disabled stays so. It covers the choices and the
            // credit links, which are still drawn while they cannot be used.
            Ui.Enabled &= ResultAge >= EndingButtonsDelaySeconds && !KarvoLanguageMenu.IsOpen;
            DrawEndingChoices(bodyAlpha);
            DrawCredits(bodyAlpha);
        }
        // Drawn last and outside the frame, so it lies over the page.
        room.Node.Get<KarvoUnlockPresentation>()?.DrawEndingOverlay();
    }

    void DrawEndingTitle(float alpha)
    {
        // The title starts 18 units low and settles as it becomes opaque.
        float rise = 18 * (1 - alpha);
        EndingLabel(Summary.Header, ResultStyle(20), new Rect(460, 109, 1000, 40), Lichen, alpha);
        EndingLabel(T(EndingTitle), ResultStyle(66), new Rect(160, 170 + rise, 1600, 95), Parchment, alpha);
        EndingLabel(T(EndingFree), ResultStyle(26), new Rect(410, 282, 1100, 50), Bronze, alpha);
    }

    void DrawBestSword(float alpha)
    {
        Ui.FittedPicture(new Rect(395, 391, 395, 257), Summary.Picture, Color.White.WithAlpha(alpha));
        EndingLabel(T(EndingBest), ResultStyle(20), new Rect(360, 655, 465, 32), Ash, alpha);
        EndingLabel(Summary.BestSword, ResultStyle(25), new Rect(325, 696, 535, 74), Parchment, alpha);
    }

    void DrawEndingFigures(float alpha)
    {
        float y = 424;
        foreach ((string key, string value) in Summary.EndingRows)
        {
            EndingLabel(T(key), ResultStyle(20, Align.MiddleLeft), new Rect(944, y, 340, 38), Ash, alpha);
            EndingLabel(value, ResultStyle(28, Align.MiddleRight), new Rect(1240, y, 307, 38), Parchment, alpha);
            // Rows start at 424, so five of them end at 738, above the rule at 785; a sixth would
            // cross it.
            y += 69;
        }
    }

    void DrawEndingChoices(float alpha)
    {
        if (EndingButton(T(EndingContinue), 26, new Rect(575, 813, 365, 56), Parchment, alpha))
            room.ContinueAfterClear();
        if (EndingButton(T(EndingReturn), 26, new Rect(980, 813, 365, 56), Parchment, alpha))
            room.FinishContract();
    }

    void DrawCredits(float alpha)
    {
        // Loaded on the first drawing and kept, because this runs again with each redraw.
        links ??= MakerLinks.Load();
        EndingLabel(T(EndingStudio), ResultStyle(26), new Rect(400, 917, 1120, 35), Parchment, alpha);
        string handle = links.socialHandle.Length > 0 ? links.socialHandle : links.socialProfile;
        // The link needs a profile address; the handle only changes the words shown, and the
        // address stands in when it is empty.
        if (links.socialProfile.Length > 0 && EndingButton(handle, 20, new Rect(383, 969, 495, 38), Ash, alpha))
            App.OpenLink(links.socialProfile);
        string address = links.contactAddress;
        if (address.Length > 0 && EndingButton(address, 20, new Rect(892, 969, 645, 38), Ash, alpha))
            App.OpenLink("mailto:" + address);
    }

    static void EndingLabel(string text, UiStyle style, Rect rect, Color color, float alpha)
    {
        // Changes only a copy: ResultStyle builds a new style with each call, so the shared label
        // style keeps its own setting.
        style.Wrap = true;
        Ui.Label(rect, text, style.FittedTo(text, rect, LeastEndingSize), color.WithAlpha(alpha));
    }

    static void EndingRule(Rect rect, Color color, float alpha) => Ui.Fill(rect, color.WithAlpha(alpha));

    bool EndingButton(string text, float size, Rect rect, Color color, float alpha)
    {
        bool hovered = Ui.Hovered(rect);
        // Shrinks long translations to leave 6 units free on both sides, but not below size 16.
        UiStyle style = ResultStyle(size).FittedToWidth(text, rect.Width - 12, LeastEndingSize);
        EndingLabel(text, style, rect, hovered ? HoverGold : color, alpha);
        // The underline keeps the button's own colour while the text turns gold.
        if (hovered)
            EndingRule(new Rect(rect.Center.X - 38, rect.YMax, 76, 1), color, 0.7f * alpha);
        return Ui.InvisibleButton(rect, text);
    }
}
