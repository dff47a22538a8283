namespace Quenmar.Engine.Hosting;

/// <summary>What the engine runs. Every reset runs before any boot, and both before the scene is built.</summary>
/// <param name="Reset">Puts the game's static state back to what it is in a new process.</param>
/// <param name="Boot">Makes the objects that outlive scene loads.</param>
/// <param name="BuildScene">Gives the scene as a template, which the engine then wakes.</param>
public sealed record GameDefinition(Action Reset, Action Boot, Func<Node> BuildScene)
{
    /// <summary>No game at all: an empty world to try things in.</summary>
    public static GameDefinition Empty { get; } = new(() => { }, () => { }, () => Node.Template("Empty"));

    /// <summary>What a host that draws should put through a <see cref="Rehearsal"/>.</summary>
    public IEnumerable<Material> Rehearsed { get; init; } = [];

    /// <summary>Draws the <see cref="Hosting.Splash"/> card, as a repaint of its own; none when null.</summary>
    public Action? Splash { get; init; }
}

/// <summary>The circumstances of one launch.</summary>
public sealed record Launch(string DataFolder)
{
    public IReadOnlyList<string> Arguments { get; init; } = [];
    public Resolution Size { get; init; } = new(1280, 720);

    /// <summary>Runs the touch form.</summary>
    public bool Touch { get; init; }

    /// <summary>Seeds every random generator of the game, so that a launch can be repeated.</summary>
    public int? Seed { get; init; }
}
