/*
 * Decides when a sword's model has to change and carries the change out. SyncAppearance compares
 * the wanted appearance id with the shown one; Swap destroys the old model, has MakeModel build
 * the next from its template, then poses it and fits its colliders. The rigs, tint, contact and
 * height belong to one model and are read by the frame update, so they are renewed together.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

public sealed partial class KarvoSwordEvolution
{
    static readonly Dictionary<Node, float> modelHeights = [];

    List<ISwordRig> rigs = [];
    EvolutionRig? evolution;
    RunebladeRig? rune;
    WorldTreeRig? tree;
    Node? visual;
    Node? ward;
    Node? contactAnchor;
    Vector3 contactInModel;
    SurfaceTint? tint;
    float top = 1.4f;

    public static void ResetHeightCache() => modelHeights.Clear();

    /// <summary>Replaces the model if the sword has outgrown it. A broken sword keeps its last look.</summary>
    public void SyncAppearance()
    {
        if (!initialized || sword.broken)
            return;
        // Only rises here: when grade 5 falls to 3 this stays 5, and Damaged becomes true.
        sword.highestVisualGrade = Math.Max(sword.grade, sword.highestVisualGrade);
        int id = SwordAppearance.Id(sword);
        if (Current is not null && AppearanceId == id)
            return;
        if (set.ModelFor(sword) is ({ } template, var name))
            Swap(id, template, name);
    }

    /// <summary>Makes the model afresh, without a cross-fade, even when it is the same one.</summary>
    public void RebuildAfterUndo()
    {
        Current?.Destroy();
        // With no current model the id test cannot stop the swap, and Swap sees no evolution, so
        // there is no fade, count or impact.
        Current = null;
        SyncAppearance();
    }

    void Swap(int id, Node template, string name)
    {
        bool evolves = Current is not null;
        var fade = evolves && !KarvoReworkRules.FeverVisible(sword.effects, Clock.Time)
            ? Node.GetOrAdd<KarvoSwordMetamorphosis>()
            : null;
        // The fade has to copy the old shapes before the model is destroyed.
        fade?.CaptureOld(Current);
        Current?.Destroy();
        tint?.Release();

        (AppearanceId, DisplayName) = (id, name);
        // Needs the new id and name already set, since ReadContact looks up by the id and the node
        // takes the name.
        Current = MakeModel(template);
        ApplyPose(immediate: true);
        KarvoSwordCollision.Fit(sword, Current);
        if (evolves)
        {
            EvolutionCount++;
            pendingImpact = true;
        }
        if (fade is not null)
        {
            // The fade copies the new model's colours into its shells, so they must be applied
            // first.
            ApplyMaterials();
            fade.Reveal(Current);
        }
        room.Node.Get<KarvoInteractionOutline>()?.RefreshSword(Node);
    }

    Node MakeModel(Node template)
    {
        var model = template.CopyAsTemplate();
        model.Name = "Evolution / " + DisplayName;
        model.LocalScale = new Vector3(AnvilPose.ModelScale);
        model.Tree().ForEach(node => node.Layer = Node.Layer);
        model.Get<SwordMount>()?.Enabled = false;
        model.Place(Node);

        rigs = [.. model.Components.OfType<ISwordRig>()];
        (evolution, rune, tree) = (model.Get<EvolutionRig>(), model.Get<RunebladeRig>(), model.Get<WorldTreeRig>());
        visual = model.Find(KarvoWeaponGeometry.VisualName);
        ReadContact(model);
        tint = new SurfaceTint(model, [.. rigs.SelectMany(rig => rig.DrivenVisuals)], isTree: tree is not null);
        // Top measures in the model's own space, so the scale set above does not affect the cached
        // height.
        if (!modelHeights.TryGetValue(template, out top))
            modelHeights[template] = top = KarvoWeaponGeometry.Top(model);
        ward = WardMarker.Make("Armed ward", visual ?? model, new Vector3(0.13f, 0.35f, -0.13f), 0.2f);
        ward?.SetActive(sword.effects.wardArmed);
        return model;
    }

    void ReadContact(Node model)
    {
        var mount = model.Get<SwordMount>();
        contactAnchor = tree?.contact ?? (mount as EvolutionGameMount)?.contactAnchor;
        // The mount's own point wins, then the list, then the usual one. With five contacts, id 5
        // reads index 4 and id 6 takes the usual point.
        contactInModel = mount?.contactInModel
            ?? (AppearanceId <= set.contacts.Count ? set.contacts[AppearanceId - 1] : EvolutionGameMount.UsualContact);
    }
}
