namespace Quenmar.Content.Workshop;

/// <summary>The game's one scene.</summary>
public static class WorkshopScene
{
    /// <summary>The whole workshop as a dormant tree.</summary>
    public static Node Build() => Smithy.Build().Root;
}
