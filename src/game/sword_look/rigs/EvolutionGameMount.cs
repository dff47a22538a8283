namespace Quenmar.Game.SwordLook;

/// <summary>The mount of a model with an <see cref="EvolutionRig"/>.</summary>
public sealed class EvolutionGameMount : SwordMount
{
    public static readonly Vector3 UsualContact = new(0, 1, -0.1f);

    /// <summary>Serves in place of the contact point, for a contact on a moving part.</summary>
    public Node? contactAnchor;

    public EvolutionGameMount() => contactInModel = UsualContact;

    public EvolutionRig? Rig => Node.Get<EvolutionRig>();
    public override Vector3 ContactWorld => contactAnchor?.Position ?? base.ContactWorld;

    private protected override ISwordRig? AnyRig => Rig;

    private protected override void TellRig(AnvilPose pose)
    {
        Rig?.contactSurface = contactAnchor;
        Rig?.workbenchMode = pose.Working;
    }
}
