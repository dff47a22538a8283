/*
 * Shows one catalogue entry at a time on the turntable, with black panels above and below it. A
 * selection made in the base class reaches ShowSelected, which destroys the old model,
 * instantiates the new one, hands it the switches and then frames it. The camera is framed again
 * whenever the display size changes. DrawGui offers one row of buttons for the families and one
 * for the grades within the shown family.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>A review screen that steps through every model of a catalogue.</summary>
public sealed class EvolutionPreview : ModelPreview
{
    const float TopPanel = 95;
    const float BottomPanel = 150;

    /// <summary>
    /// Indexed by an entry's family number, so the order matters and an entry's family must lie
    /// from 0 to 9.
    /// </summary>
    public static readonly string[] Families =
        ["시작 / 첫 분화", "성채검", "성검", "톱니검", "용아검", "룬검", "분열검", "세계수 몽둥이", "해물검", "장송검"];

    static readonly Color Highlight = new(0.35f, 0.65f, 1);

    public EvolutionCatalogue catalogue = null!;

    Resolution framedFor;

    public Node? Current { get; private set; }

    protected override int Count => catalogue.entries.Count;
    protected override float DegreesPerSecond => 10;
    protected override float SlideSeconds => 4;
    protected override IEnumerable<ISwordRig> Rigs => Current?.Components.OfType<ISwordRig>() ?? [];

    public void Sample(float time, float burstAge)
    {
        foreach (var rig in Rigs)
            rig.Sample(time, burstAge);
    }

    /// <summary>Fits the model between the two panels.</summary>
    public void FrameCurrent()
    {
        framedFor = Display.Size;
        float height = MathF.Max(300, Display.Height);
        // On a display 1080 high the model gets (1080 - 95 - 150) / 1080, about 0.77 of the
        // height. The lower limit of 0.2 keeps the viewport open on very low displays.
        float share = MathF.Max(0.2f, (Display.Height - TopPanel - BottomPanel) / height);
        previewCamera.Viewport = new Rect(0, BottomPanel / height, 1, share);
        if (Current?.AllInChildren<Visual>() is not [_, ..] visuals)
            return;
        var bounds = visuals.Select(visual => visual.Bounds).Aggregate((a, b) => a.Including(b));
        var half = bounds.Extents;
        // The larger of the two horizontal extents counts as the width, because the turntable
        // turns the model. Dividing by the aspect turns it into the height that it needs.
        float span = MathF.Max(half.Y, MathF.Max(half.X, half.Z) / previewCamera.Aspect);
        // Measured from the front of the bounds, with 32% to spare: a span of 1 at a 60 degree
        // field of view gives 1 / 0.577 * 1.32, about 2.29, plus half.Z.
        float distance = half.Z + span / MathF.Tan(previewCamera.FieldOfView * Maths.DegToRad / 2) * 1.32f;
        previewCamera.Node.Position = bounds.Center - previewCamera.Node.Forward * MathF.Max(1, distance);
    }

    protected override void ShowSelected()
    {
        Current?.Destroy();
        // An entry without a template leaves Current null, which leaves no rigs to configure and
        // no GUI to draw.
        Current = catalogue.entries[selected].template?.Instantiate(turntable);
        Configure();
        FrameCurrent();
    }

    protected override void Update()
    {
        if (framedFor != Display.Size)
            FrameCurrent();
        base.Update();
    }

    protected override void DrawGui()
    {
        if (!showUI || Current is null)
            return;
        var shown = catalogue.entries[selected];
        var body = UiStyle.Label with { Font = font, Size = 16 };
        Ui.Fill(new Rect(0, 0, Display.Width, TopPanel), Color.Black);
        Ui.Fill(new Rect(0, Display.Height - BottomPanel, Display.Width, BottomPanel), Color.Black);
        Ui.Label(new Rect(24, 16, 900, 40), $"+{shown.grade}  {shown.displayName}",
            body with { Size = 28, Bold = true });
        string help = $"계열: {Families[shown.family]}  ·  {Count}종 무기 미리보기 · ← → 이동 · Space 각성 · R 회전";
        Ui.Label(new Rect(26, 60, 900, 30), help, body);
        DrawFamilies(shown);
        DrawGrades(shown);
        DrawSwitches(24, Display.Height - 69, "동작");
    }

    void DrawFamilies(EvolutionCatalogue.Entry shown)
    {
        int width = Math.Min((Display.Width - 60) / Families.Length, 140);
        foreach (var (family, name) in Families.Index())
        {
            var rect = new Rect(24 + width * family, Display.Height - 148, width - 5, 32);
            // A family without entries gives -1 here, and its button then does nothing.
            if (ChoiceButton(rect, name, family == shown.family, Highlight)
                && catalogue.entries.FindIndex(entry => entry.family == family) is >= 0 and var first)
            {
                Select(first);
            }
        }
    }

    void DrawGrades(EvolutionCatalogue.Entry shown)
    {
        var line = catalogue.entries.Where(entry => entry.family == shown.family).OrderBy(entry => entry.grade)
            .ToList();
        float width = MathF.Min((Display.Width - 48f) / line.Count, 126);
        foreach (var (i, entry) in line.Index())
        {
            var rect = new Rect(24 + width * i, Display.Height - 109, width - 5, 32);
            if (ChoiceButton(rect, $"+{entry.grade} {(entry.family == 0 ? entry.displayName : "")}", entry == shown,
                Highlight))
                Select(catalogue.entries.IndexOf(entry));
        }
    }
}
