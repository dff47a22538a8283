using Quenmar.Content.Kit;
using Quenmar.Game.Presentation;

namespace Quenmar.Content.Relics;

/// <summary>One item's id and the recipe of its model.</summary>
sealed record RelicDesign(string Id, Action<RelicModel> Recipe)
{
    /// <summary>For an item that has no moving part.</summary>
    public RelicDesign(string id, Func<Shape> shape) : this(id, relic => { relic.Part("Body", shape()); })
    {
    }

    /// <summary>The portrait camera's Euler angles, where the usual three-quarter view does not suit.</summary>
    public Vector3? View { get; init; }
}

/// <summary>An item's model in the making.</summary>
/// <remarks>
/// Model it at any size, upright and facing -z; it is then scaled to fit a shelf and stood on the origin. It must
/// look able to stand there by itself, on its own foot or on a small stand.
/// </remarks>
sealed class RelicModel
{
    /// <summary>The most room that a slot has.</summary>
    static readonly Vector3 Room = new(0.24f, 0.26f, 0.19f);

    readonly Node root;
    readonly Node figure;
    readonly string id;

    RelicModel(string id)
    {
        this.id = id;
        root = Node.Template(id);
        figure = root.Child("Figure");
    }

    /// <summary>Spins the rotors, shows the charges and swells the moving part that are handed to it.</summary>
    public KarvoReactiveRelicVisual Reactions =>
        root.Get<KarvoReactiveRelicVisual>() ?? root.Add(new KarvoReactiveRelicVisual { relicId = id });

    public static Node Build(RelicDesign design)
    {
        var relic = new RelicModel(design.Id);
        design.Recipe(relic);
        relic.FitToShelf();
        return relic.root;
    }

    /// <summary>The x of each lamp in a row that leaves its middle free for the shelf's counter.</summary>
    public static float[] LampRow(int count, float pitch)
    {
        const float HalfGap = 0.22f;
        float[] right = [.. Enumerable.Range(0, count / 2).Select(i => HalfGap + pitch * i)];
        return [.. right.Select(x => -x).Order(), .. right];
    }

    /// <summary>Adds a part, which pivots about the place that it stands at.</summary>
    public Node Part(string name, Shape shape, Vector3 at = default) => figure.Part(name, shape.Occluded(), at: at);

    void FitToShelf()
    {
        var bounds = figure.AllInChildren<MeshVisual>().Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
        float scale = 1 / (bounds.Size / Room).MaxComponent();
        figure.LocalScale = new Vector3(scale);
        figure.LocalPosition = -scale * bounds.Center with { Y = bounds.Min.Y };
    }
}
