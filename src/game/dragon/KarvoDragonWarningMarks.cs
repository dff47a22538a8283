/*
 * Shows the campaign's missed tributes as crosses on the wall faces. Update compares the count
 * with the one last shown, and any change starts MoveCrosses, which moves each mark toward its
 * goal until all have arrived. Enabling the component sets the marks at once, without animation.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

/// <summary>Three marks on the wall. Each missed tribute crosses one out.</summary>
public sealed class KarvoDragonWarningMarks : Component
{
    const int Marks = 3;
    const float CrossSeconds = 0.65f;

    public VelkKarvoRoom? room;
    public Visual[] faces = [];

    readonly float[] progress = new float[Marks];
    int shown = -1;
    bool moving;

    public int WarningCount => Math.Clamp(room?.Campaign.missedTributes ?? 0, 0, Marks);

    public void Synchronize(bool animate)
    {
        shown = WarningCount;
        moving = animate;
        // Progress lies between 0 and 1, so a step of 1 reaches either goal in one call.
        if (!animate)
            MoveCrosses(1);
    }

    protected override void OnEnabled() => Synchronize(animate: false);

    protected override void Update()
    {
        if (shown != WarningCount)
            Synchronize(animate: true);
        if (moving)
            MoveCrosses(Clock.Delta / CrossSeconds);
    }

    void MoveCrosses(float step)
    {
        moving = false;
        for (int i = 0; i < Marks; i++)
        {
            // A count of 2 crosses marks 0 and 1 and clears mark 2; a falling count therefore
            // uncrosses marks.
            float goal = i < shown ? 1 : 0;
            progress[i] = Maths.MoveTowards(progress[i], goal, step);
            moving |= progress[i] != goal;
            Apply(i);
        }
    }

    void Apply(int index)
    {
        if (index < faces.Length)
            faces[index].Overrides.SetFloat("_Cross", progress[index]);
    }
}
