using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>Registers every sword's model and codex picture, and the set that the game picks them from.</summary>
public static class SwordLibrary
{
    const int PictureSize = 512;

    static readonly SwordFamily[] Families =
    [
        BasicSwords.Family,
        FortressSwords.Family,
        HolySwords.Family,
        SawSwords.Family,
        DragonSwords.Family,
        RuneSwords.Family,
        SplitSwords.Family,
        WorldTreeSwords.Family,
        SeafoodSwords.Family,
        FunerarySwords.Family,
    ];

    /// <summary>All the swords, the special families included.</summary>
    public static EvolutionCatalogue Everything { get; } = new()
    {
        entries =
        [
            .. from family in Families
               from design in family.Designs
               select new EvolutionCatalogue.Entry(
                   design.Id, design.Grade, family.Number, family.NameOf(design), ModelPath(design.Id)),
        ],
    };

    /// <summary>Lowest grade first, the order in which a run needs them.</summary>
    internal static IEnumerable<string> ModelPaths =>
        Everything.entries.OrderBy(entry => entry.grade).Select(entry => entry.path);

    public static string ModelPath(int id) => $"Karvo/Swords/{id}";

    internal static void Register()
    {
        SwordShaderLibrary.Register();
        foreach (var (design, entry) in Families.SelectMany(family => family.Designs).Zip(Everything.entries))
        {
            Resources.Register(entry.path, () => SwordModel.Build(entry, design.Recipe));
            Resources.Register(KarvoCodexCatalogueAsset.PicturePath(entry.id), () => Picture(entry));
        }
        Resources.Register(KarvoSwordEvolutionSet.ResourcePath, () => new KarvoSwordEvolutionSet
        {
            catalogue = new() { entries = Everything.entries.FindAll(e => e.id <= SwordAppearance.LastMainLineId) },
            contacts = new OnDemand<Vector3>(SwordAppearance.LastMainLineId, index => ContactOf(Model(index + 1))),
            worldTreeTemplates = Special(SwordAppearance.WorldTreeFirstId),
            seafoodTemplates = Special(SwordAppearance.SeafoodFirstId),
            funeraryTemplates = Special(SwordAppearance.FuneraryFirstId),
        });
    }

    // Laid along the picture's diagonal, a sword is drawn a third larger than upright.
    static Texture Picture(EvolutionCatalogue.Entry entry) =>
        Texture.Picture(new Portrait(() => entry.template) { Angles = new(6, -18, 38) }, PictureSize, PictureSize);

    static Node? Model(int id) => Resources.Load<Node>(ModelPath(id));

    static Vector3 ContactOf(Node? model) =>
        model?.FindDeep(SwordModel.ContactName)?.Position ?? EvolutionGameMount.UsualContact;

    static OnDemand<Node?> Special(int firstId) => new(SwordAppearance.SpecialModels, index => Model(firstId + index));

    /// <summary>A list whose elements are made when read, so that loading the set waits for no model.</summary>
    sealed class OnDemand<T>(int count, Func<int, T> element) : IReadOnlyList<T>
    {
        public int Count => count;

        public T this[int index] => element(index);

        public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, count).Select(element).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
