/*
 * Draws the controls page, which shows either the table of keys or the glossary, with one button
 * to switch between them. The table only tells of the controls and binds nothing;
 * KarvoMobileInput.Enabled picks which of its two input columns is shown.
 */
namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    /// <summary>
    /// Action is a text key that T looks up, while Desktop and Touch are drawn just as they stand.
    /// </summary>
    static readonly (string Action, string Desktop, string Touch)[] KeyRows =
    [
        ("key.move", "W A S D / ↑ ↓ ← →", "左侧摇杆"),
        ("key.look", "Mouse", "右侧拖动"),
        ("key.interact", "E", "E · 交互 / 取剑"),
        ("key.strike", "LMB", "敲击"),
        ("key.leaveSword", "RMB", "离开砧台"),
        ("key.ward", "1–9 / 0 / − / = → Q", "上一件 / Q 使用 / 下一件"),
        ("key.rewind", "R", "R · 回溯"),
        ("key.cancelSwap", "X", "X · 丢弃 / 取消"),
        ("key.dialogue", "LMB / Space", "继续（空格） / 敲击"),
        ("key.escape", "ESC", "Esc · 菜单 / 返回"),
    ];

    bool glossary;

    void DrawControls()
    {
        Heading(T("controls"));
        if (glossary)
        {
            Text(new Rect(250, 175, 800, 390), KarvoLocalization.T("items.glossary"), Label with { Size = 24 });
        }
        else
        {
            DrawKeyRows();
        }

        if (BoxedButton(new Rect(425, 660, 430, 44), T(glossary ? "controls" : "glossary")))
        {
            glossary = !glossary;
        }
    }

    void DrawKeyRows()
    {
        for (int i = 0; i < KeyRows.Length; i++)
        {
            var (action, desktop, touch) = KeyRows[i];
            // The tenth row starts at 600 and ends at 643, just above the button at 660; an
            // eleventh would run into it.
            float y = 168 + 48 * i;
            if (i % 2 == 0)
            {
                Ui.Fill(new Rect(160, y, 960, 43), MenuLook.Card.WithAlpha(0.8f));
            }

            Text(new Rect(285, y, 310, 43), KarvoMobileInput.Enabled ? touch : desktop, Label, MenuLook.Muted);
            Text(new Rect(650, y, 460, 43), T(action), Label);
        }
    }
}
