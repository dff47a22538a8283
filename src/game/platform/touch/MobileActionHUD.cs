/*
 * Builds the on-screen touch controls as canvas nodes, shows those that the current mode offers
 * and places them by the player's saved layout. Creation builds the nodes, loads the layout and
 * then sets the first mode, because placing a button reads both. A mode change toggles nodes and
 * then refits the canvas, which places the buttons again only if the screen, safe area or touch
 * unit differs from the last fit. The two corner buttons stand outside that layout and take a
 * pixel rectangle with each call.
 */
namespace Quenmar.Game.Platform;

/// <summary>Shows the touch buttons where the player's layout puts them. It takes no touches itself.</summary>
public sealed partial class MobileActionHUD : Component
{
    public static readonly Color Selected = new(0.58f, 0.88f, 1);

    const float EdgeMargin = 4;
    const string StrikeCaption = "敲击";
    static readonly Color Resting = Color.Grey(0.78f, 0.92f);
    static readonly Color Pressed = new(0.66f, 0.76f, 0.84f, 0.92f);

    /// <summary>
    /// Indexed by the number of the TouchButton. It is empty until Build has run, and ScreenRect
    /// then answers Nowhere.
    /// </summary>
    HudBinding[] bindings = [];
    MobileHudLayoutProfile profile = null!;
    UiCanvas canvas = null!;
    UiRect safeRoot = null!;
    UiRect menuBack = null!;
    UiRect skipTutorial = null!;
    Font? appliedFont;
    (Resolution Screen, Rect SafeArea, float Unit) fitted;

    public static MobileActionHUD? Instance { get; private set; }

    /// <summary>Far off the screen, where no touch lands.</summary>
    public static readonly Rect Nowhere = new(-10000, -10000, 0, 0);

    /// <summary>In pixels from the bottom left, shown or hidden; <see cref="Nowhere"/> for a button without a node.</summary>
    public Rect ScreenRect(TouchButton button) =>
        (int)button < bindings.Length && bindings[(int)button].Rect is { } rect && rect.IsAlive() ? rect.ScreenRect
        : Nowhere;

    public void SetMode(TouchMode mode, string actionCaption)
    {
        ApplyLocalizedFont();
        // While editing, each button of the layout is shown whatever the mode, so that it can be
        // selected and moved.
        foreach (var binding in bindings)
            binding.Rect.Node.SetActive(IsEditing || mode.Offers(binding.Button));
        HudButtons.CaptionOf(bindings[(int)TouchButton.Action].Rect).Text = IsEditing ? StrikeCaption : actionCaption;
        RefreshSafeArea();
    }

    /// <summary>
    /// The rectangle is in screen pixels. An open menu turns the caption from "menu" to "back".
    /// </summary>
    public void SetMenuButton(Rect rect, bool visible, bool menusOpen, bool pressed) =>
        SetCornerButton(menuBack, rect, visible, menusOpen ? "返回" : "菜单", pressed);

    public void SetSkipButton(Rect rect, bool visible, bool pressed, bool queued) =>
        SetCornerButton(skipTutorial, rect, visible, queued ? "选择后跳过" : "跳过引导", pressed);

    /// <summary>Fits the canvas to the screen if that has changed.</summary>
    public void RefreshSafeArea()
    {
        var now = (Display.Size, Display.SafeArea, KarvoMobileInput.Unit);
        if (now == fitted)
            return;
        // Remembered before placing, so calling this again costs one comparison until the screen
        // changes. A change to the layout or to editing must therefore call ApplyCustomization
        // itself.
        fitted = now;
        var (screen, safe) = (new Vector2(Display.Width, Display.Height), Display.SafeArea);
        safeRoot.Span(safe.Position / screen, (safe.Position + safe.Size) / screen);
        ApplyCustomization();
    }

    /// <summary>
    /// Places every button by the layout, keeping it inside the safe area and under the editor's toolbar.
    /// </summary>
    public void ApplyCustomization()
    {
        var room = safeRoot.Extent;
        if (room.X <= 0 || room.Y <= 0)
            return;
        // The toolbar is measured in pixels, so it is divided by the scale factor before the gap
        // of 12 canvas units is added.
        float top = IsEditing ? ToolbarPixelRect.Height / canvas.ScaleFactor + 12 : EdgeMargin;
        // The joystick's size comes in pixels and must be converted before the loop, since Place
        // derives scale and limits from the rectangle's size.
        bindings[(int)TouchButton.Joystick].Rect.Size = KarvoMobileInput.DefaultJoystickRect.Size / canvas.ScaleFactor;
        foreach (var binding in bindings)
            Place(binding, room, top);
        RefreshEditorSelection();
    }

    protected override void Created()
    {
        Build();
        Instance = this;
        // Must come before SetMode, whose first refit looks up each button's placement here.
        profile = MobileHudLayoutProfile.Load(ProfilePath);
        SetMode(TouchMode.Hidden, StrikeCaption);
        WriteCustomizationVerification();
    }

    protected override void OnDestroyed() => Instance = null;

    void Build()
    {
        var root = HudButtons.Spanning(Node, "MobileActionHUD").Node;
        canvas = root.Add<UiCanvas>();
        safeRoot = HudButtons.Spanning(root, "SafeArea");
        var items = HudButtons.Spanning(safeRoot.Node, "ItemNavigationRow").Node;
        var secondary = HudButtons.Spanning(safeRoot.Node, "SecondaryActionRow").Node;
        var primary = HudButtons.Spanning(safeRoot.Node, "PrimaryActionGroup").Node;
        // The order must match TouchButton and MobileHudLayoutProfile.Ids, because buttons are
        // found here by their enum number and get their layout id by the same number.
        bindings =
        [
            Circle(TouchButton.Rewind, secondary, "Rewind", "回溯", 27, "rewind", 80, "R", new(-692, 229)),
            Circle(TouchButton.Drop, secondary, "DropCancel", "丢弃 / 取消", 26, "cancel", 63, "X", new(-532, 229)),
            Circle(TouchButton.Leave, secondary, "LeaveAnvil", "丢剑 / 离开砧台", 22, "leave", 78, null, new(-372, 229)),
            Circle(TouchButton.Interact, primary, "InteractTake", "交互 / 取剑", 27, "hand", 90, "E", new(-212, 354)),
            Pill(TouchButton.Previous, "Previous", "上一件", "left", null, -644),
            Pill(TouchButton.Use, "Use", "使用", "cube", "Q", -508),
            Pill(TouchButton.Next, "Next", "下一件", "right", null, -372),
            new(TouchButton.Action, StrikeCaption, HudButtons.Strike(primary, StrikeCaption), new(-154, 182), 2 / 3f),
            new(TouchButton.Joystick, "移动摇杆", safeRoot.Node.Child("JoystickLayout").Add<UiRect>(), default, 1),
        ];
        menuBack = HudButtons.Corner(safeRoot.Node, "MenuBack", "Esc", 27, 124);
        skipTutorial = HudButtons.Corner(safeRoot.Node, "SkipTutorial", "P", 23, 128);

        static HudBinding Circle(
            TouchButton button, Node group, string name, string caption, float captionSize, string icon, float iconSize,
            string? key, Vector2 position) =>
            new(button, caption, HudButtons.Circle(group, name, caption, captionSize, icon, iconSize, key), position,
                0.72f);

        HudBinding Pill(TouchButton button, string name, string caption, string icon, string? key, float x) =>
            new(button, caption, HudButtons.Pill(items, name, caption, icon, key), new(x, 104), 0.58f);
    }

    void Place(HudBinding binding, Vector2 room, float top)
    {
        var (rect, placement) = (binding.Rect, profile.Get(binding.Id));
        // The largest scale at which the button still fits between the margins. In a room of 1000
        // by 500 with top at 4, a button of 200 by 200 gets 4.96 across and 2.46 up, so 2.46 is
        // its limit. The floor of 1 keeps the height positive under a tall toolbar.
        var fit = new Vector2(room.X - 2 * EdgeMargin, MathF.Max(room.Y - top - EdgeMargin, 1)) / rect.Size;
        rect.Scale = MathF.Min(binding.BaseScale * placement.scale, MathF.Min(fit.X, fit.Y));
        // A saved place multiplies both fractions by the width: 0.5 and 0.2 in a room 1000 wide
        // give (500, 200). Without one, the joystick takes its default pixel place, and other
        // buttons count from the right edge, so -212 becomes 788.
        var wanted = placement.hasPosition ? new Vector2(placement.centerX, placement.bottomFromWidth) * room.X
            : binding.Button == TouchButton.Joystick ? ToCanvas(KarvoMobileInput.DefaultJoystickRect.Center)
            : binding.Position + new Vector2(room.X, 0);
        var half = rect.Size * rect.Scale / 2;
        var highest = room - half - new Vector2(EdgeMargin, top);
        rect.AnchorAt(Vector2.Zero);
        // The upper limit is applied first and the lower one last, so if the two conflict the
        // bottom left margin wins.
        rect.AnchoredPosition = Vector2.Max(Vector2.Min(wanted, highest), half + new Vector2(EdgeMargin));
    }

    /// <summary>From screen pixels to canvas units from the safe area's bottom left.</summary>
    Vector2 ToCanvas(Vector2 pixel) => (pixel - Display.SafeArea.Position) / canvas.ScaleFactor;

    void SetCornerButton(UiRect button, Rect rect, bool visible, string caption, bool pressed)
    {
        button.Node.SetActive(visible);
        button.AnchoredPosition = ToCanvas(rect.Center);
        // The wanted width in pixels over the width that the unscaled button covers on the screen.
        button.Scale = rect.Width / (canvas.ScaleFactor * HudButtons.MenuDiameter);
        button.Node.Get<UiImage>()!.Color = pressed ? Pressed : Resting;
        HudButtons.CaptionOf(button).Text = caption;
    }

    void ApplyLocalizedFont()
    {
        // Without a font, or with the one already applied, the walk over all the texts is skipped.
        if (KarvoLocalization.CurrentFont is not { } font || font == appliedFont)
            return;
        appliedFont = font;
        // Hidden buttons are included because the font now counts as applied, and showing them
        // later would not set it.
        foreach (var text in Node.AllInChildren<UiText>(includeInactive: true))
            text.Font = appliedFont;
    }

    /// <param name="Position">Its built-in place, in canvas units from the safe area's bottom right.</param>
    sealed record HudBinding(TouchButton Button, string Caption, UiRect Rect, Vector2 Position, float BaseScale)
    {
        /// <summary>
        /// Holds for the nine buttons of the layout only; Back and Skip have no id.
        /// </summary>
        public string Id => MobileHudLayoutProfile.Ids[(int)Button];
    }
}
