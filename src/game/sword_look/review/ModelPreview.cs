/*
 * Runs the selection, rotation and slide show of a review screen, while the subclass supplies the
 * count, the speeds, the rigs and the way a model is shown. Start, the arrow keys, the slide timer
 * and the subclass's buttons all go through Select, which clamps the index, restarts the timer and
 * calls ShowSelected. The switches write straight to the public fields, and Configure passes the
 * ones that concern the rigs on to them.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>
/// What the two review screens share: a turntable, a slide show, their keys and their row of switches.
/// </summary>
public abstract class ModelPreview : Component
{
    public Node turntable = null!;
    public Camera previewCamera = null!;
    public Font? font;
    public int selected;
    public bool showUI = true;
    public bool autoRotate = true;
    public bool autoSequence;
    public bool effects = true;
    public bool animationEnabled = true;

    /// <summary>
    /// Seconds that the slide show has run since the last selection; it holds its value while the
    /// show is off.
    /// </summary>
    float sequence;

    protected abstract int Count { get; }
    protected abstract float DegreesPerSecond { get; }
    protected abstract float SlideSeconds { get; }
    protected abstract IEnumerable<ISwordRig> Rigs { get; }

    protected UiStyle ButtonStyle => UiStyle.Button with { Font = font, Size = 16 };

    public void Select(int index)
    {
        if (Count == 0)
            return;
        (selected, sequence) = (Math.Clamp(index, 0, Count - 1), 0);
        ShowSelected();
    }

    /// <summary>Hands the screen's switches to the model's rigs.</summary>
    public void Configure()
    {
        foreach (var rig in Rigs)
        {
            rig.SetAnimation(animationEnabled);
            rig.SetEffects(effects);
        }
    }

    public void Awaken()
    {
        foreach (var rig in Rigs)
            rig.Awaken();
    }

    protected abstract void ShowSelected();

    protected override void Start() => Select(selected);

    protected override void Update()
    {
        if (Count == 0)
            return;
        if (autoRotate)
            turntable.LocalRotation *= Rotations.Euler(0, DegreesPerSecond * Clock.Delta, 0);
        sequence += autoSequence ? Clock.Delta : 0;
        // The remainder wraps the last model round to the first.
        if (sequence >= SlideSeconds || Keyboard.WasPressed(Key.Right))
            Select((selected + 1) % Count);
        // Adding Count first keeps the index from going negative: with 5 models, 0 becomes 9 % 5 =
        // 4.
        if (Keyboard.WasPressed(Key.Left))
            Select((selected + Count - 1) % Count);
        if (Keyboard.WasPressed(Key.Space))
            Awaken();
        autoRotate ^= Keyboard.WasPressed(Key.R);
    }

    protected bool ChoiceButton(Rect rect, string caption, bool chosen, Color highlight)
    {
        // Drawn before the button and 2 larger on each side, so it shows as a frame.
        Ui.Fill(rect.Inset(-2, -2), chosen ? highlight : Color.Grey(0.25f));
        return Ui.Button(rect, caption, ButtonStyle.FittedToWidth(caption, rect.Width, 9));
    }

    protected void DrawSwitches(float x, float y, string animationCaption)
    {
        if (Ui.Button(Place(0), "각성 재생", ButtonStyle))
            Awaken();
        bool changed = Switch(1, "FX", ref effects);
        Switch(2, "회전", ref autoRotate);
        Switch(3, "자동 비교", ref autoSequence);
        // Switch stands first because || would otherwise skip drawing this button in the pass
        // where FX was clicked.
        if (Switch(4, animationCaption, ref animationEnabled) || changed)
            Configure();

        Rect Place(int index) => new(x + 133 * index, y, 125, 33);

        bool Switch(int index, string name, ref bool on)
        {
            string caption = name + (on ? " 켜짐" : " 꺼짐");
            bool clicked = Ui.Button(Place(index), caption, ButtonStyle.FittedToWidth(caption, Place(index).Width, 12));
            on ^= clicked;
            return clicked;
        }
    }
}
