namespace Quenmar.Content;

/// <summary>The scenes that can be launched, by name. The first is the game.</summary>
public static class Scenes
{
    static readonly (string Name, Func<Node> Build)[] All =
    [
        ("workshop", Workshop.WorkshopScene.Build),
        ("evolution", Swords.ReviewScenes.Evolution),
        ("runeblade", Swords.ReviewScenes.Runeblade),
    ];

    public static string[] Names => [.. All.Select(scene => scene.Name)];

    public static GameDefinition Game(string name = "workshop") =>
        ContentLibrary.Game(All.First(scene => scene.Name == name).Build);
}
