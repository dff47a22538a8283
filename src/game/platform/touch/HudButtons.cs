/*
 * Builds the touch buttons as small node trees: a background sprite with an optional icon, key
 * hint and caption as children. The public makers choose sizes and offsets, then hand the work to
 * the private Image, Icon, Keycap and Text helpers. Each returns the button's UiRect, through
 * which the caller places it, and CaptionOf later finds the caption again by its child name.
 */
namespace Quenmar.Game.Platform;

/// <summary>Makes the touch overlay's buttons, in canvas units.</summary>
static class HudButtons
{
    public const float MenuDiameter = 144;
    public const string CaptionName = "Caption";

    /// <summary>
    /// A null key leaves out the key hint. With a key, the icon shrinks from 50 to 48 and moves up,
    /// and the caption moves down, from about 32 to 38 units off the centre, to make room for the
    /// hint between them.
    /// </summary>
    public static UiRect Pill(Node parent, string name, string caption, string icon, string? key = null)
    {
        var pill = Image(parent, name, "pill", new Vector2(218, 127));
        bool keyed = key is not null;
        Icon(pill, icon, keyed ? 48 : 50, keyed ? 0.73f : 0.62f);
        Keycap(pill, key, -8);
        Text(pill, CaptionName, caption, 28, -pill.Size.Y * (keyed ? 0.3f : 0.255f), new Vector2(pill.Size.X - 20, 36));
        return pill;
    }

    public static UiRect Circle(Node parent, string name, string caption, float captionSize, string icon,
        float iconSize, string? key)
    {
        const float Diameter = 195;
        var circle = Image(parent, name, "circle", new Vector2(Diameter));
        Icon(circle, icon, iconSize, key is null ? 0.62f : 0.66f);
        // Offsets scale with the diameter: the hint sits about 25 units below the centre of a
        // 195-unit circle.
        Keycap(circle, key, -0.13f * Diameter);
        RoundCaption(circle, caption, captionSize, key is null ? 0.2f : 0.3f);
        return circle;
    }

    public static UiRect Strike(Node parent, string caption)
    {
        var circle = Image(parent, "HammerStrike", "circle", new Vector2(270));
        Icon(circle, "hammer", 143, 0.57f);
        RoundCaption(circle, caption, 36, 0.3f);
        return circle;
    }

    /// <summary>One of the two buttons at the top left; it starts hidden.</summary>
    public static UiRect Corner(Node parent, string name, string key, float captionSize, float captionWidth)
    {
        var circle = Image(parent, name, "circle", new Vector2(MenuDiameter));
        circle.AnchorAt(Vector2.Zero);
        Keycap(circle, key, 20);
        // The caption starts empty, so it has to be filled through CaptionOf before the button is
        // shown.
        Text(circle, CaptionName, "", captionSize, -25, new Vector2(captionWidth, 36));
        circle.Node.SetActive(false);
        return circle;
    }

    public static UiRect Spanning(Node parent, string name)
    {
        var rect = parent.Child(name).Add<UiRect>();
        rect.Span(Vector2.Zero, Vector2.One);
        return rect;
    }

    /// <summary>
    /// Works only on buttons made with a caption. A rect from Spanning has no such child, and the
    /// lookup would fail on null.
    /// </summary>
    public static UiText CaptionOf(UiRect button) => button.Node.Find(CaptionName)!.Get<UiText>()!;

    /// <summary>
    /// The drop is a share of the circle's height: 0.3 on the 270-unit strike button puts the
    /// caption 81 units below the centre.
    /// </summary>
    static void RoundCaption(UiRect circle, string caption, float size, float drop) =>
        Text(circle, CaptionName, caption, size, -circle.Size.Y * drop,
            new Vector2(circle.Size.X - 16, 0.2f * circle.Size.Y));

    static void Icon(UiRect button, string sprite, float size, float height)
    {
        var icon = Image(button.Node, "Icon", sprite, new Vector2(size));
        icon.AnchorAt(new Vector2(0.5f, height));
        icon.Node.Get<UiImage>()!.KeepAspect = true;
    }

    static void Keycap(UiRect button, string? key, float y)
    {
        if (key is null)
            return;
        var cap = Image(button.Node, "KeyHint", "keycap", new Vector2(44, 30));
        cap.AnchoredPosition = new Vector2(0, y);
        Text(cap, "Key", key, 23, 0, cap.Size);
    }

    static UiRect Image(Node parent, string name, string sprite, Vector2 size)
    {
        var node = parent.Child(name);
        var picture = Resources.Load<Texture>("MobileHUD/" + sprite);
        // A missing sprite is logged and the node is still built, so callers get a rect to lay out
        // in either case.
        if (picture is null)
            Log.Error("Missing MobileActionHUD sprite: MobileHUD/" + sprite);
        node.Add(new UiImage { Sprite = picture });
        return node.Add(new UiRect { Size = size });
    }

    static void Text(UiRect parent, string name, string text, float size, float y, Vector2 box)
    {
        var node = parent.Node.Child(name);
        node.Add(new UiRect { AnchoredPosition = new Vector2(0, y), Size = box });
        // Text may shrink by three units to fit its box, but its lower limit is never under 12:
        // size 28 may go to 25, size 14 only to 12.
        node.Add(new UiText
        {
            Text = text,
            Size = size,
            LeastSize = MathF.Max(size - 3, 12),
            Bold = true,
            Color = Color.White.WithAlpha(0.96f),
        });
    }
}
