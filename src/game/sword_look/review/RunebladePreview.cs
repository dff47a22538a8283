/*
 * Steps through rigs that already stand in the scene, so a selection switches nodes on and off
 * instead of creating models. Select in the base class calls ShowSelected, which leaves just the
 * current stage active, passes it the switches and plays its burst. DrawGui draws one button per
 * stage.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>A review screen that steps through a row of rune swords standing in its scene.</summary>
public sealed class RunebladePreview : ModelPreview
{
    static readonly Color Highlight = new(0.25f, 0.65f, 1);

    public List<RunebladeRig> stages = [];

    /// <summary>
    /// Clamped because selected is a public field that can hold an index past the list; the list
    /// must not be empty.
    /// </summary>
    public RunebladeRig Current => stages[Math.Clamp(selected, 0, stages.Count - 1)];

    protected override int Count => stages.Count;
    protected override float DegreesPerSecond => 12;
    protected override float SlideSeconds => 5;
    protected override IEnumerable<ISwordRig> Rigs => [Current];

    protected override void ShowSelected()
    {
        foreach (var stage in stages)
            stage.Node.SetActive(stage == Current);
        Configure();
        // The reset precedes Awaken, so the burst is the last thing asked of the rig.
        Current.ResetPresentation();
        Current.Awaken();
    }

    protected override void DrawGui()
    {
        if (!showUI || Count == 0)
            return;
        var heading = UiStyle.Label with { Font = font, Size = 30, Bold = true, Color = new(0.83f, 0.92f, 1) };
        var body = UiStyle.Label with { Font = font, Size = 16, Wrap = true, Color = new(0.63f, 0.72f, 0.84f) };
        Ui.Label(new Rect(30, 22, 700, 45), $"RUNE BLADE  /  +{Current.grade}  {Current.displayName}", heading);
        Ui.Label(new Rect(32, 70, 760, 50), "독립 에셋 검수 · ← → 단계 이동 · Space 각성 · R 회전", body);
        for (int i = 0; i < Count; i++)
        {
            var rect = new Rect(32 + 76 * i, Display.Height - 105, 68, 36);
            if (ChoiceButton(rect, $"+{stages[i].grade}", i == selected, Highlight))
                Select(i);
        }
        DrawSwitches(32, Display.Height - 61, "애니메이션");
    }
}
