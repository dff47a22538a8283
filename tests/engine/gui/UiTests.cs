/*
 * Drives the immediate-mode interface with fed mouse and touch input, and checks clicks, values
 * and the vertices it emits. Show hangs a Panel in the scene whose delegate redraws the interface,
 * and Offer records the caption when its button fires. Input takes effect as the host steps, so
 * the helpers feed an event and then step. The last test covers the retained canvas, whose nodes
 * are placed by anchors.
 */
using Quenmar.Content;

namespace Quenmar.Tests.Engine.Gui;

public sealed class UiTests : EngineTest
{
    static readonly Rect Spot = new(100, 100, 200, 50);

    readonly List<string> clicks = [];

    public UiTests() => ContentLibrary.Register();

    [Fact]
    public void The_lower_depth_draws_last_and_takes_the_click()
    {
        // The top panel is shown first, so its depth and not the order of creation has to decide.
        Show(() => Offer(Spot, "top"), depth: -5);
        Show(() => Offer(Spot, "under"));

        Host.ClickAt(Spot.Center);

        Assert.Equal(["top"], clicks);
        Assert.Equal(["under", "top"], Ui.Buttons.Select(button => button.Caption));
    }

    [Fact]
    public void A_button_fires_only_when_pressed_and_released_on_it_while_enabled()
    {
        // The delegate captures this variable, so changing it below alters the next drawing.
        bool enabled = true;
        Show(() =>
        {
            Ui.Enabled = enabled;
            Offer(Spot, "bell");
        });

        // Pressing on the button and releasing elsewhere does nothing, nor does the reverse.
        Drag(Spot.Center, Vector2.Zero);
        Drag(Vector2.Zero, Spot.Center);
        enabled = false;
        Host.ClickAt(Spot.Center);
        enabled = true;
        Mouse.Locked = true;
        Host.ClickAt(Spot.Center);
        Mouse.Locked = false;
        Assert.Empty(clicks);

        // Press and release both arrive before one step, and the quick click must still count. The
        // pointer rests on the button from the last ClickAt.
        Mouse.Feed(MouseButton.Left, true);
        Mouse.Feed(MouseButton.Left, false);
        Host.Step();
        Assert.Equal(["bell"], clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_framed_and_clipped_button_is_hit_where_it_shows(bool touch)
    {
        Start(GameDefinition.Empty, launch => launch with { Touch = touch, Size = new Resolution(3440, 1600) });
        Show(() =>
        {
            // 1600 / 800 gives a scale of 2, and the 2560 wide frame is centred with 440 on each
            // side. The button starts at (220 - 120) · 2 + 440 = 640, and the group cuts it at
            // 720, leaving 20 · 2 = 40 of its height.
            using var frame = Ui.Frame(1280, 800);
            using var group = Ui.Group(new Rect(-120, 0, 1400, 720));
            Offer(new Rect(220, 700, 100, 50), "edge");
        });

        Assert.Equal(new Rect(640, 1400, 200, 40), Ui.Buttons.Single().ScreenRect);
        // This point is inside the full button, which would end at 1500, but below the visible
        // edge at 1440.
        Host.ClickAt(new Vector2(700, 1460));
        Host.TapAt(new Vector2(700, 1460));
        Assert.Empty(clicks);
        Assert.True(Host.ClickButton("edge"));
        Assert.Equal(["edge"], clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_rectangle()
    {
        float value = 0;
        Show(() => value = Ui.Slider(Spot, value, 1, 3));

        Host.ClickAt(Spot.Center);
        // The middle of the track is the middle of the range 1 to 3.
        Assert.Equal(2, value);
        Drag(Spot.Center, new Vector2(900, 600));
        // Held outside the track, the slider stops at its upper end.
        Assert.Equal(3, value);
    }

    [Fact]
    public void The_inner_view_takes_the_wheel_and_dragging_scrolls_without_clicking()
    {
        Vector2 outer = default, inner = default;
        Show(() =>
        {
            using var outerView = Ui.ScrollView(new Rect(0, 0, 400, 400), ref outer, 800);
            Offer(new Rect(0, 200, 300, 200), "row");
            using var innerView = Ui.ScrollView(new Rect(0, 0, 300, 100), ref inner, 160);
        });

        Mouse.FeedMotion(new Vector2(50, 50), default);
        // The pointer is over both views. The inner one has 160 - 100 = 60 to scroll and takes the
        // wheel up to that limit, so the outer offset of 50 comes from the drag alone.
        Mouse.FeedScroll(-5);
        Host.Step();
        Drag(new Vector2(50, 350), new Vector2(50, 300));

        Assert.Equal((60, 50), (inner.Y, outer.Y));
        Assert.Empty(clicks);
    }

    [Fact]
    public void Scaled_text_lies_on_whole_pixels_and_repaints_without_allocating()
    {
        int count = 12;
        Show(() =>
        {
            using var _ = Ui.Frame(1920, 1080);
            string text = Ui.Text($"<b>망치</b> hammer 锤子 молот ×{count}");
            Ui.ShadowedLabel(Spot, text, (UiStyle.Label with { Size = 40 }).FittedTo(text, Spot, 10));
            Offer(Spot, "bell");
        });
        // A few frames run first so that work done once, on the first drawings, stays out of the
        // measurement.
        Host.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The counter covers this thread only, and nothing else may stand between the two
        // readings.
        Host.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(Overlay.Vertices.ToArray());
        Assert.All(Overlay.Vertices.ToArray(), vertex => Assert.Equal(Vector2.Round(vertex.Position), vertex.Position));
    }

    [Fact]
    public void A_canvas_places_nodes_by_anchor_and_draws_only_the_active_ones()
    {
        var canvas = new Node("Canvas").Add(new UiCanvas { ReferenceWidth = 640 });
        var safe = canvas.Node.Child("Safe").Add<UiRect>();
        safe.Span(Vector2.Zero, new Vector2(0.5f, 1));
        var button = safe.Node.Child("Button")
            .Add(new UiRect { AnchoredPosition = new Vector2(-50, 40), Size = new Vector2(100, 40), Scale = 0.5f });
        button.AnchorAt(Vector2.UnitX);
        button.Node.Add<UiImage>();

        Host.Step();
        // Two pixels per unit: the anchor is the lower right corner of the left half, and the
        // centre lies at (320 - 50) · 2 = 540. Half scale makes the image 100 by 40 pixels, so it
        // starts at 490.
        Assert.Equal(new Vector2(490, 620), Overlay.Vertices[0].Position);
        safe.Node.SetActive(false);
        Host.Step();

        Assert.Equal(0, Overlay.Vertices.Length);
        // The rectangle is still worked out while its parent is inactive. Its y of 60 counts from
        // the bottom of the screen, unlike the vertex at 620.
        Assert.Equal(new Rect(490, 60, 100, 40), button.ScreenRect);
    }

    void Offer(Rect rect, string caption)
    {
        if (Ui.Button(rect, caption))
        {
            clicks.Add(caption);
        }
    }

    /// <summary>
    /// The step draws the panel once, so its buttons exist before the first input.
    /// </summary>
    void Show(Action draw, int depth = 0)
    {
        new Node("Panel").Add(new Panel(draw, depth));
        Host.Step();
    }

    /// <summary>
    /// Press, movement and release each get their own step, so the interface sees them in separate
    /// frames.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Mouse.FeedMotion(from, default);
        Mouse.Feed(MouseButton.Left, true);
        Host.Step();
        Mouse.FeedMotion(to, default);
        Host.Step();
        Mouse.Feed(MouseButton.Left, false);
        Host.Step();
    }

    sealed class Panel(Action draw, int depth) : Component
    {
        public override int GuiDepth => depth;

        protected override void DrawGui() => draw();
    }
}
