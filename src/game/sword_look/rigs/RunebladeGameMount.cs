/*
 * Couples a RunebladeRig to the mounting cycle of SwordMount. The public fields are read once,
 * when the base's Start calls MakePose, so later changes to them do not reach the pose. After
 * that, TellRig passes the bench state on with each pose, and Released gives the model back to its
 * clips.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>The mount of a model with a <see cref="RunebladeRig"/>.</summary>
public sealed class RunebladeGameMount : SwordMount
{
    public Vector3 anvilOffset = AnvilPose.UsualOffset;
    public Vector3 anvilEuler = AnvilPose.UsualAngles;
    public Vector3 workEyeOffset = AnvilPose.UsualView.EyeOffset;
    public float workPitch = AnvilPose.UsualView.Pitch;
    public float workFov = AnvilPose.UsualView.FieldOfView;

    public RunebladeGameMount() => contactInModel = new Vector3(0.135f, 1.94f, -0.227f);

    public RunebladeRig? Rig => Node.Get<RunebladeRig>();

    private protected override ISwordRig? AnyRig => Rig;

    private protected override AnvilPose MakePose(VelkKarvoRoom room, VelkSword sword) =>
        new(room, sword) { Offset = anvilOffset, Angles = anvilEuler, View = new(workEyeOffset, workPitch, workFov) };

    private protected override void TellRig(AnvilPose pose)
    {
        Rig?.workbenchMode = pose.Working;
        Rig?.workbenchHeight = pose.WorkbenchHeight;
    }

    private protected override void Released()
    {
        // SetAnimation gets the rig's own flag, so it restarts the idle clip or stops the clips
        // without changing that setting.
        Node.Get<ClipPlayer>()?.Enabled = true;
        Rig?.SetAnimation(Rig.animationEnabled);
    }
}
