namespace Quenmar.Game.SwordLook;

/// <summary>Every sword model, by appearance id. A model is built when its list element is first read.</summary>
public sealed class KarvoSwordEvolutionSet
{
    public const string ResourcePath = "Karvo/SwordEvolution";

    public EvolutionCatalogue? catalogue;

    /// <summary>Where the hammer meets main-line model k, at index k - 1, when the model itself does not say.</summary>
    public IReadOnlyList<Vector3> contacts = [];

    public IReadOnlyList<Node?> worldTreeTemplates = [];
    public IReadOnlyList<Node?> seafoodTemplates = [];
    public IReadOnlyList<Node?> funeraryTemplates = [];

    /// <summary>
    /// The model that suits a sword, with its built-in name; the template is null when there is none.
    /// </summary>
    public (Node? Template, string Name) ModelFor(ISword sword)
    {
        int index = SwordAppearance.SpecialIndex(Math.Max(sword.grade, sword.highestVisualGrade));
        if (sword.funerary && Element(funeraryTemplates) is { } funerary)
            return (funerary, funerary.Get<FuneraryRig>()?.displayName ?? "");
        if (sword.seafood && Element(seafoodTemplates) is { } seafood)
            return (seafood, SeafoodPresentation.Names[index]);
        if (sword.worldTree && Element(worldTreeTemplates) is { } tree)
            return (tree, tree.Get<WorldTreeRig>()?.displayName ?? "");
        var entry = catalogue?.Find(SwordAppearance.Id(sword));
        return (entry?.template, entry?.displayName ?? "");

        Node? Element(IReadOnlyList<Node?> templates) => index < templates.Count ? templates[index] : null;
    }
}
