/*
 * Draws the visible receipts as rows going down from 42.5% of the screen's height, newest on top.
 * DrawGui works out slide, fade and pop from the pulse and expires times that Enqueue and
 * RevealNext set, so drawing changes no receipt. All times are unscaled, and must stay on the same
 * clock as those methods.
 */
using Quenmar.Game.Menu;

namespace Quenmar.Game.Presentation;

// Each receipt slides in from the right edge, pops with every reaction and fades.
public sealed partial class KarvoRelicProcHUD
{
    const float RowHeight = 166;

    static readonly Rect EffectBox = new(166, 38, 290, 82);

    public override int GuiDepth => -5;

    protected override void DrawGui()
    {
        if (visible.Count == 0 || KarvoLanguageMenu.IsOpen || !AtWork)
            return;
        float scale = Ui.FitScale(1920, 1080);
        for (int row = 0; row < visible.Count; row++)
        {
            // Enqueue sets the pulse 0.1 s ahead for a repeat, so the age is held at 0 until that
            // moment comes.
            float age = MathF.Max(0, Clock.UnscaledTime - visible[row].pulse);
            float slide = 48 * Ease.In(1 - age / 0.13f);
            float x = Display.Width + (slide - 470) * scale;
            using var _ = Ui.Scaled(scale, x, 0.425f * Display.Height + RowHeight * row * scale);
            // Fades over the last 0.3 s; with 0.15 s left the row is half transparent.
            Ui.Tint = Color.White.WithAlpha(Maths.Clamp01((visible[row].expires - Clock.UnscaledTime) / 0.3f));
            DrawReceipt(visible[row], hit: MathF.Exp(-12 * age) * Ease.Arc(age / 0.24f));
        }
    }

    static UiStyle FitEffectText(UiStyle style, string effect, float hit)
    {
        // Eleven characters get 42, sixteen get 32 and seventeen get 27. The pop then adds up to
        // 12% at a hit of 1, and the fitting below may shrink the result to 18.
        float size = effect.Length switch { < 12 => 42, <= 16 => 32, _ => 27 };
        style.Size = MathF.Round(size * (1 + 0.12f * hit));
        return style.FittedTo(effect, EffectBox, leastSize: 18);
    }

    static Color RarityInk(int rarity) => rarity switch
    {
        0 => new Color(0.92f, 0.76f, 0.44f),
        1 => new Color(0.75f, 0.85f, 0.78f),
        _ => new Color(0.88f, 0.7f, 0.98f),
    };

    void DrawReceipt(Receipt receipt, float hit)
    {
        Ui.Picture(new Rect(65, 24, 385, 104), soot, Color.White.WithAlpha(0.72f));
        var portrait = Rect.Around(new Vector2(76, 75 - 5 * hit), new Vector2(164 * (1 + 0.22f * hit)));
        Ui.FittedPicture(portrait, receipt.icon);
        Ui.FittedPicture(new Rect(110, 91, 46, 46), receipt.secondaryIcon);

        var style = UiStyle.Label with { Font = room.interfaceFont, Bold = true, Align = Align.MiddleLeft };
        var amount = FitEffectText(style, receipt.effect, hit);
        // The dark copy is drawn first so that it lies under the coloured text as its shadow.
        Ui.Label(EffectBox.Offset(2, 3), receipt.effect, amount, Color.Black.WithAlpha(0.9f));
        Ui.Label(EffectBox, receipt.effect, amount, RarityInk(receipt.item.rarity));
        var countBadge = style with { Size = 23, Align = Align.MiddleRight, Wrap = false };
        Ui.Label(new Rect(102, 116, 56, 32), receipt.badge, countBadge, new Color(0.93f, 0.89f, 0.78f, 0.9f));
    }
}
