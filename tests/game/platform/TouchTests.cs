/*
 * Drives the touch controls with fed fingers, and checks the layout, drawing quality and focus
 * handling that go with them. The constructor relaunches the game with touch on, so the HUD exists
 * before a test begins. Fingers are fed first and take effect when Host.Step runs a frame, after
 * which the tests read KarvoMobileInput, the HUD's rectangles or the display. Finger numbers are
 * kept apart, so that a Tap or a drag does not disturb fingers a test holds down.
 */
using Quenmar.Content;
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Tutorial;

namespace Quenmar.Tests.Game.Platform;

public sealed class TouchTests : GameTest
{
    public TouchTests() => Relaunch(touch: true);

    /// <summary>
    /// Looked up on each use, because a test can relaunch the game midway and a kept reference
    /// would belong to the earlier launch.
    /// </summary>
    static MobileActionHUD Hud => MobileActionHUD.Instance!;

    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(2400, 1080, 0)]
    [InlineData(2400, 1080, 90)]
    public void The_default_layout_passes_its_own_check(int width, int height, float notch)
    {
        Display.RequestMode(new Resolution(width, height), WindowMode.Windowed);
        Display.SafeInsets = new Vector4(notch, 0, 0, 0);
        // The HUD needs a frame to lay itself out for the new size and insets before it is asked
        // for problems.
        Host.Step();
        Assert.Equal("", Hud.LayoutProblem());
    }

    [Fact]
    public void Two_fingers_move_and_look_at_once_until_the_menu_takes_them_away()
    {
        Smith.EnterGame();
        var stick = KarvoMobileInput.ReservedJoystick;
        // The offset is a share of the stick's width, so the expected movement of 0.4 does not
        // depend on its size in pixels.
        Fingers.FeedDown(1, stick.Center + new Vector2(0.15f * stick.Width, 0));
        Fingers.FeedDown(2, new Vector2(900, 600));
        Host.Step();
        Fingers.FeedMove(2, new Vector2(910, 600));
        Host.Step();
        Assert.Equal(0.4f, KarvoMobileInput.Movement.X, tolerance: 0.001f);
        // Look is the finger's travel since the frame before: 910 - 900 = 10 to the right.
        Assert.Equal(new Vector2(10, 0), KarvoMobileInput.Look);

        Tap(KarvoMobileInput.ReservedBack.Center);
        Assert.Equal((true, 30), (KarvoLanguageMenu.IsOpen, Display.TargetFrameRate));
        Tap(KarvoMobileInput.ReservedBack.Center);
        // Finger 1 was never lifted, so zero movement shows that the menu dropped the fingers held
        // when it opened.
        Assert.Equal((false, Vector2.Zero), (KarvoLanguageMenu.IsOpen, KarvoMobileInput.Movement));
    }

    [Fact]
    public void An_overlap_cannot_be_saved_and_a_moved_button_is_hit_there_after_a_restart()
    {
        var menu = World.Find<KarvoLanguageMenu>()!;
        menu.Open();
        menu.ShowPage(KarvoLanguageMenu.Page.ButtonLayout);
        Host.RunFor(0.3f);
        // Dropping the strike button on the centre of Use forces an overlap, which must be named
        // in the problem text and must disable saving.
        DragStrikeButtonTo(Hud.ScreenRect(TouchButton.Use).Center);
        Assert.Contains("重叠", Hud.LayoutProblem());
        Assert.False(Toolbar("保存").Enabled);

        var place = new Vector2(700, 400);
        DragStrikeButtonTo(place);
        // Measured after the move but before the tap on "+", so that the relaunched game can be
        // compared with it: one tap makes the button 5% wider.
        float width = Hud.ScreenRect(TouchButton.Action).Width;
        // ToGui converts the toolbar's rectangle into the coordinates in which fingers are fed.
        Tap(KarvoMobileInput.ToGui(Toolbar("+").ScreenRect).Center);
        Tap(KarvoMobileInput.ToGui(Toolbar("保存").ScreenRect).Center);
        Relaunch(touch: true);
        Host.RunFor(2);

        Assert.Equal(1.05f * width, Hud.ScreenRect(TouchButton.Action).Width, tolerance: 0.1f);
        // The finger stays down, because ActionPressed is read while the button is held.
        Fingers.FeedDown(9, place);
        Host.Step();
        Assert.True(KarvoMobileInput.ActionPressed);
    }

    [Fact]
    public void The_opening_dialogue_leaves_the_continue_button_clear_and_the_button_advances_it()
    {
        Display.RequestMode(new Resolution(1280, 720), WindowMode.Windowed);
        Smith.LeaveStartScreen();
        Smith.HearOpeningUntil("Line/heat");
        var button = KarvoMobileInput.ReservedAction;
        var box = DialogueBox();
        // Guards the next check, since a button without size could pass it without being clear of
        // the box.
        Assert.True(button.Width > 0);
        Assert.False(box.Overlaps(KarvoMobileInput.ToGui(button)));
        Assert.InRange(box.Width, 640, 1134);

        Tap(button.Center);
        Assert.Equal("Camera/Anvil", Room.OpeningTutorial!.Stage);
    }

    [Fact]
    public void A_button_without_a_node_lies_beyond_every_touch()
    {
        Host.Step();
        // Read before the node is destroyed, to show that the button had a real place and that
        // Nowhere comes from the loss.
        var use = Hud.ScreenRect(TouchButton.Use);
        Hud.Node.AllInChildren<UiRect>(includeInactive: true).First(rect => rect.Node.Name == "Use").Node.Destroy();
        Host.Step();

        Assert.NotEqual(MobileActionHUD.Nowhere, use);
        Assert.All(
            [TouchButton.Use, TouchButton.Back, TouchButton.Skip],
            button => Assert.Equal(MobileActionHUD.Nowhere, Hud.ScreenRect(button)));
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Torn text and schema version 2 both give the default scale of 1. In the last case the first
    /// "action" entry wins over its duplicate, and its scale of 0.1 is raised to 0.6. The layout
    /// has nine buttons in each case, so entries absent from the text are filled in.
    /// </summary>
    [Theory]
    [InlineData("{ torn", 1)]
    [InlineData("""{"schemaVersion":2,"buttons":[{"id":"action","scale":1.5}]}""", 1)]
    [InlineData("""{"schemaVersion":1,"buttons":[{"id":"action","scale":0.1},{"id":"action","scale":1.5}]}""", 0.6f)]
    public void A_bad_layout_file_falls_back_or_is_clamped(string text, float scale)
    {
        var layout = MobileHudLayoutProfile.Parse(text);
        Assert.Equal((9, scale), (layout.buttons.Length, layout.Get("action").scale));
    }

    [Fact]
    public void A_report_that_cannot_be_written_does_not_stop_the_overlay()
    {
        string report = Path.Combine(DataFolder, "MobileHUDLayoutVerification.csv");
        // A report left by an earlier launch has to go first, as a directory cannot be created
        // where a file has the same name.
        File.Delete(report);
        Directory.CreateDirectory(report);
        Start(Scenes.Game(), launch => launch with { Touch = true });
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Quality_levels_thin_particles_without_compounding()
    {
        var emitter = new Node("Dust").Add(new ParticleEmitter { MaxParticles = 1000, Rate = 50 });
        // Level 0 comes twice, with level 1 in between, to catch limits computed from the previous
        // level. Each must come from the emitter's own 1000 and 50: level 1 gives 500, where
        // compounding on 200 would give 100.
        foreach (var (level, most, rate) in new[] { (0, 200, 10), (1, 500, 25), (0, 200, 10), (2, 1000, 50) })
        {
            KarvoMobileQuality.Select(level);
            Assert.Equal((most, rate), (emitter.MaxParticles, emitter.Rate));
            Assert.Same(Resources.Load<RenderQuality>(KarvoMobileQuality.AssetPath(level)), RenderQuality.Current);
        }
    }

    [Fact]
    public void The_display_follows_the_cap_and_is_given_back_in_the_background()
    {
        var display = (MemoryDisplay)Device.Display!;
        KarvoUserSettings.Data.frameRate = 90;
        // The changed setting is picked up by the next frame, with no call to Apply.
        Host.Step();
        Assert.Equal((90, 90, 90), (Display.TargetFrameRate, display.Mode.RefreshRate, display.Surface.Vote));

        GameLoop.SetFocus(false);
        // Without focus the cap drops to 5, and both the window attributes and the surface's frame
        // rate vote are withdrawn.
        Assert.Equal((5, default, 0), (Display.TargetFrameRate, display.Attributes, display.Surface.Vote));
    }

    [Fact]
    public void The_game_stands_still_while_its_window_has_no_focus()
    {
        Host.Step();
        float left = Clock.Time;
        GameLoop.SetFocus(false);
        Host.Step(30);
        Assert.Equal(left, Clock.Time);
        Assert.False(GameLoop.Frame(1 / 60f));

        GameLoop.SetFocus(true);
        Assert.True(GameLoop.Frame(1 / 60f));
        // The first frame after the return advances the clock by a short step, not by the time
        // spent away.
        Assert.InRange(Clock.Time - left, 0.001f, 0.1f);
    }

    /// <summary>The opening's dialogue box as last drawn, in pixels from the top left.</summary>
    static Rect DialogueBox()
    {
        // The box is recognised by colour alone. Vertices come in fours, one quad each, and
        // corners 0 and 2 lie opposite each other, which is enough to rebuild the rectangle.
        uint shade = KarvoOpeningTutorial.DialogueShade.Pack();
        var corners = Overlay.Vertices;
        for (int quad = 0; quad < corners.Length; quad += 4)
        {
            if (corners[quad].Color == shade)
                return Rect.FromEdges(corners[quad].Position.X, corners[quad].Position.Y,
                    corners[quad + 2].Position.X, corners[quad + 2].Position.Y);
        }
        throw new InvalidOperationException("No dialogue box was drawn.");
    }

    /// <summary>
    /// Single also fails the test when a caption is missing or drawn twice.
    /// </summary>
    static DrawnButton Toolbar(string caption) => Ui.Buttons.Single(button => button.Caption == caption);

    void Tap(Vector2 point)
    {
        // Down and up are fed with no frame between them, so the input must notice a touch that
        // begins and ends within one frame. The three frames afterwards let the game react.
        Fingers.FeedDown(7, point);
        Fingers.FeedUp(7);
        Host.Step(3);
    }

    void DragStrikeButtonTo(Vector2 point)
    {
        Fingers.FeedDown(5, Hud.ScreenRect(TouchButton.Action).Center);
        // The button must be grabbed in a frame of its own before the finger moves; the move and
        // the release can then share one.
        Host.Step();
        Fingers.FeedMove(5, point);
        Fingers.FeedUp(5);
        Host.Step(2);
    }
}
