/*
 * Reads the touches once a frame and publishes the result through static properties that other
 * code can poll. Update clears the last frame's values, picks the touch mode from the state of the
 * room, routes new touches to a button, the stick or the look drag, and then Navigate turns the
 * held fingers into Movement and Look. LateUpdate passes the outcome to the HUD's menu and skip
 * buttons. Boot creates the one instance, while the static values remain readable without it and
 * then stay empty.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Room;

namespace Quenmar.Game.Platform;

/// <summary>
/// Turns fingers into one frame's movement, look and button presses. Positions are screen pixels from the bottom left.
/// </summary>
public sealed partial class KarvoMobileInput : Component
{
    /// <summary>
    /// The share of the stick's width the thumb travels for full deflection. DrawGui uses it too,
    /// so that the knob stays under the thumb.
    /// </summary>
    const float StickReach = 0.375f;
    /// <summary>
    /// Compared with a squared length, so the dead zone ends at a deflection of about 0.158.
    /// </summary>
    const float DeadZoneSquared = 0.025f;
    const float LookGain = 2;

    /// <summary>The order in which a new touch is tested against the action buttons.</summary>
    static readonly TouchButton[] HitOrder =
    [
        TouchButton.Action, TouchButton.Interact, TouchButton.Leave, TouchButton.Drop, TouchButton.Rewind,
        TouchButton.Previous, TouchButton.Use, TouchButton.Next,
    ];

    /// <summary>
    /// Filled only by touches that began in the current frame. A button held down therefore reads
    /// as pressed for one frame.
    /// </summary>
    static readonly HashSet<TouchButton> pressed = [];
    static KarvoMobileInput? instance;

    MobileActionHUD hud = null!;
    VelkKarvoRoom? room;
    TouchMode mode;
    float nextRoomSearch;
    /// <summary>
    /// Ids of the fingers that own the stick and the look drag; null while nobody does. A finger
    /// keeps its role until it lifts, wherever it moves.
    /// </summary>
    int? moveFinger;
    int? lookFinger;

    /// <summary>The one switch for every touch and mobile branch of the game.</summary>
    public static new bool Enabled => Device.IsTouch;

    /// <summary>The joystick's deflection, at most 1 long.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>
    /// This frame's drag in density-independent points, doubled by LookGain.
    /// </summary>
    public static Vector2 Look { get; private set; }
    public static bool ActionPressed => pressed.Contains(TouchButton.Action);
    public static bool InteractPressed => pressed.Contains(TouchButton.Interact);
    public static bool LeavePressed => pressed.Contains(TouchButton.Leave);
    public static bool DropPressed => pressed.Contains(TouchButton.Drop);
    public static bool UsePressed => pressed.Contains(TouchButton.Use);
    public static bool PreviousPressed => pressed.Contains(TouchButton.Previous);
    public static bool NextPressed => pressed.Contains(TouchButton.Next);
    public static bool RewindPressed => pressed.Contains(TouchButton.Rewind);
    public static bool BackPressed => pressed.Contains(TouchButton.Back);
    public static bool SkipPressed => pressed.Contains(TouchButton.Skip);

    /// <summary>Pixels to a density-independent point.</summary>
    public static float Unit
    {
        get
        {
            // A screen of 420 dpi gives 2.625; with no known dpi, a height of 1080 gives 3. The
            // result is at least 1 before the cap, and the cap keeps 240 units within the safe
            // area's height and 480 within its width.
            float unit = Display.Dpi > 0 ? Display.Dpi / 160 : Display.Height / 360f;
            return unit < 1
                ? 1 : MathF.Min(unit, MathF.Min(Display.SafeArea.Height / 240, Display.SafeArea.Width / 480));
        }
    }

    public static Rect DefaultJoystickRect =>
        new(Display.SafeArea.Position + new Vector2(48, 72) * Unit, new(128 * Unit));
    /// <summary>
    /// An empty rectangle while no instance exists.
    /// </summary>
    public static Rect ReservedJoystick => instance?.hud.ScreenRect(TouchButton.Joystick) ?? default;
    /// <summary>Where the strike button is placed, shown or not; it also advances the opening's lines.</summary>
    public static Rect ReservedAction => instance?.hud.ScreenRect(TouchButton.Action) ?? default;
    /// <summary>
    /// Back covers 16 to 80 units from the left of the safe area and Skip 92 to 156, so 12 units
    /// stay free between them.
    /// </summary>
    public static Rect ReservedBack => TopRow(16);
    public static Rect ReservedSkip => TopRow(92);

    /// <summary>Where the wallet counter is drawn.</summary>
    public static Rect ReservedWallet =>
        new(default, new Vector2(420, 100) * Maths.Clamp(Display.Height / 900f, 0.72f, 1.5f));

    bool SkipOffered => !KarvoLanguageMenu.IsOpen && room is { TutorialActive: true, OpeningTutorial.CanSkip: true };

    public static void Clear()
    {
        Movement = Look = default;
        pressed.Clear();
    }

    /// <summary>
    /// Forgets the instance without destroying its node; Boot would then create a new one.
    /// </summary>
    public static void ResetStatics()
    {
        instance = null;
        Clear();
    }

    public static void Boot()
    {
        // Makes repeated calls harmless and keeps the component off devices without touch.
        if (!Enabled || instance is not null)
            return;
        var node = World.Lasting("Android touch controls");
        // The HUD is added while the initializer runs, so the hud field is set before this
        // component joins the node.
        instance = node.Add(new KarvoMobileInput { hud = node.Add<MobileActionHUD>() });
    }

    /// <summary>The same rectangle with its origin at the top left.</summary>
    public static Rect ToGui(Rect rect) => rect with { Y = Display.Height - rect.YMax };

    protected override void Update()
    {
        // The order matters: presses must not outlive their frame, and the mode has to be known
        // before routing, since Route and ButtonAt ask it which controls are on offer.
        Clear();
        FindRoom();
        mode = CurrentMode();
        hud.SetMode(mode, room is { TutorialActive: true } ? "继续" : "敲击");
        if (hud.IsEditing)
        {
            // Lets go of the stick and look fingers, so that dragging a button in the editor can't
            // also move the player.
            ResetFingers();
            hud.UpdateLayoutEditorInput();
            return;
        }
        foreach (var finger in Fingers.All)
        {
            if (finger.Phase == FingerPhase.Began)
                Route(finger);
        }
        // Runs after routing, so a thumb that landed on the stick in this frame already counts.
        Navigate();
    }

    protected override void LateUpdate()
    {
        hud.SetMenuButton(ReservedBack, room is not null && !hud.IsEditing, KarvoLanguageMenu.IsOpen, BackPressed);
        bool queued = room is { TutorialActive: true, OpeningTutorial.SkipQueued: true };
        hud.SetSkipButton(ReservedSkip, SkipOffered && !hud.IsEditing, SkipPressed, queued);
    }

    protected override void OnPause(bool paused) => ResetFingers();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            ResetFingers();
    }

    protected override void OnDisabled() => ResetFingers();

    static Rect TopRow(float left) =>
        new(Display.SafeArea.X + left * Unit, Display.SafeArea.YMax - 80 * Unit, 64 * Unit, 64 * Unit);

    /// <summary>
    /// A null id matches no finger, so a free role gives null.
    /// </summary>
    static Finger? Held(int? id)
    {
        foreach (var finger in Fingers.All)
        {
            if (finger.Id == id && !finger.IsLifted)
                return finger;
        }
        return null;
    }

    void FindRoom()
    {
        if (room.IsAlive())
            return;
        room = null;
        // Searches at most once a second while there is no room. Unscaled time keeps the search
        // going when game time is slowed or stopped.
        if (Clock.UnscaledTime >= nextRoomSearch)
            (room, nextRoomSearch) = (World.Find<VelkKarvoRoom>(), Clock.UnscaledTime + 1);
    }

    /// <summary>
    /// The first matching arm wins. A tutorial question must come before the general tutorial arm,
    /// which would otherwise hide the answers' mode behind ActionOnly.
    /// </summary>
    TouchMode CurrentMode() => room switch
    {
        _ when room is null || KarvoLanguageMenu.IsOpen => TouchMode.Hidden,
        { StarterChoiceActive: true } => TouchMode.StarterChoice,
        { TutorialActive: true, OpeningTutorial.Choosing: true } => TouchMode.Question,
        { StartScreenActive: true } or { TutorialActive: true } => TouchMode.ActionOnly,
        _ => TouchMode.Play,
    };

    /// <summary>
    /// Buttons go first: a touch on a button that overlaps the stick presses the button and starts
    /// no movement.
    /// </summary>
    void Route(Finger finger)
    {
        if (ButtonAt(finger.Position) is { } button)
            pressed.Add(button);
        else if (mode.Offers(TouchButton.Joystick))
            BeginNavigationTouch(finger);
    }

    TouchButton? ButtonAt(Vector2 point)
    {
        // Tested in every mode, Hidden included, so the button also answers while the menu is
        // open.
        if (ReservedBack.Contains(point))
            return TouchButton.Back;
        if (SkipOffered && ReservedSkip.Contains(point))
            return TouchButton.Skip;
        foreach (var button in HitOrder)
        {
            if (mode.Offers(button) && hud.ScreenRect(button).Contains(point))
                return button;
        }
        return null;
    }

    void BeginNavigationTouch(Finger finger)
    {
        var stick = hud.ScreenRect(TouchButton.Joystick);
        // The stick takes touches only inside its circle, not in the corners of its rectangle.
        // Other touches can start a look drag if they land in the right half of the safe area, and
        // further fingers are ignored while a role is taken.
        if (moveFinger is null && Vector2.Distance(finger.Position, stick.Center) <= stick.Width / 2)
            moveFinger = finger.Id;
        else if (lookFinger is null && finger.Position.X > Display.SafeArea.Center.X)
            lookFinger = finger.Id;
    }

    void Navigate()
    {
        bool blocked = KarvoLanguageMenu.IsOpen || KarvoDebugConsole.BlocksInput;
        // Blocking yields two nulls, which the next line stores as the owners. A finger still down
        // after the block ends has to lift and touch again.
        var (move, look) = blocked ? default : (Held(moveFinger), Held(lookFinger));
        (moveFinger, lookFinger) = (move?.Id, look?.Id);
        if (move is { } thumb)
        {
            var stick = hud.ScreenRect(TouchButton.Joystick);
            // On a stick 200 pixels wide the reach is 75 pixels: a thumb 30 to the right gives
            // 0.4, one 10 to the right gives 0.133 and falls in the dead zone, and one 90 away is
            // held to length 1.
            var deflection = ((thumb.Position - stick.Center) / (StickReach * stick.Width)).ClampLength(1);
            Movement = deflection.LengthSquared() < DeadZoneSquared ? default : deflection;
        }
        // The frame of first contact is left out, so landing a finger does not turn the view.
        // Dividing by Unit makes the same drag on the glass turn about equally on screens of
        // different density.
        if (look is { Phase: not FingerPhase.Began } drag)
            Look = LookGain * drag.Delta / Unit;
    }

    void ResetFingers()
    {
        moveFinger = lookFinger = null;
        Clear();
    }
}
