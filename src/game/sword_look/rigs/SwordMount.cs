/*
 * Runs a model's stay on a sword, from taking over the look to giving it back. Start finds the
 * sword and the room, builds the pose and then calls OnEnabled itself; if the sword, the room or
 * the rig is missing, it disables the mount. A pose that is not null marks a finished set-up, and
 * the other steps do nothing without it. While enabled, Update applies the pose and tells the rig,
 * and strikes wake the rig.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>
/// Lets a model stand on a sword by itself: it hides the sword's own look, takes the anvil pose and wakes its rig.
/// <see cref="KarvoSwordEvolution"/> does all that in play, so it switches the mount off and only reads its contact.
/// </summary>
public abstract class SwordMount : Component
{
    public float modelScale = AnvilPose.ModelScale;
    public Vector3 contactInModel;

    VelkKarvoRoom? room;
    AnvilPose? pose;
    HiddenVisuals? hidden;
    KarvoSwordVisual? fallbackLook;

    public VelkSword? Sword { get; private set; }
    public virtual Vector3 ContactWorld => Node.ToWorld(contactInModel);

    private protected abstract ISwordRig? AnyRig { get; }

    protected override void Start()
    {
        (Sword, room) = (Node.GetInParents<VelkSword>(), World.Find<VelkKarvoRoom>());
        if (Sword is null || room is null || AnyRig is null)
        {
            Enabled = false;
            return;
        }
        Node.LocalScale = new Vector3(modelScale);
        pose = MakePose(room, Sword);
        // An enabling that came before the pose existed returned early, so the subscription and
        // the hiding are done here.
        OnEnabled();
        Pose(immediate: true);
    }

    protected override void OnEnabled()
    {
        if (pose is null)
            return;
        room!.StrikeResolved += OnStrike;
        // Remembers the look only if it was enabled, so that OnDisabled does not switch on one
        // that was already off.
        fallbackLook = Sword!.Node.Get<KarvoSwordVisual>() is { Enabled: true } look ? look : null;
        fallbackLook?.Enabled = false;
        var visuals = Sword.Node.AllInChildren<Visual>(includeInactive: true);
        // Leaves out the visuals under this node, or the model would hide itself.
        hidden = new HiddenVisuals(visuals.Where(visual => !visual.Node.IsUnder(Node)));
    }

    protected override void Update() => Pose(immediate: false);

    protected override void LateUpdate()
    {
        if (pose is not { Working: true })
            return;
        Node.Find(KarvoWeaponGeometry.VisualName)?.LocalPosition = default;
        // Done after Update has applied the pose, so the contact matches where the model stands in
        // this frame.
        room!.strikeContact.Position = ContactWorld;
    }

    protected override void OnDisabled()
    {
        if (pose is null)
            return;
        room!.StrikeResolved -= OnStrike;
        pose.RestoreWork();
        // Follows RestoreWork, so the rig hears the pose's state as it is after the restoring.
        TellRig(pose);
        fallbackLook?.Enabled = true;
        hidden?.Restore();
        Released();
    }

    private protected virtual AnvilPose MakePose(VelkKarvoRoom room, VelkSword sword) => new(room, sword);

    private protected abstract void TellRig(AnvilPose pose);

    private protected virtual void Released()
    {
    }

    void Pose(bool immediate)
    {
        if (pose is null)
            return;
        pose.Apply(Node, immediate);
        TellRig(pose);
    }

    void OnStrike(KarvoStrikeResult result)
    {
        // The event belongs to the room, so a mount must check that the struck sword is its own
        // and still whole.
        if (room!.OnAnvil == Sword && Sword is { broken: false })
            AnyRig?.Awaken();
    }
}
