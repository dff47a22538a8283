using Quenmar.Content;

namespace Quenmar.Workbench.Shots;

/// <summary>Marks a static method that takes a <see cref="Shoot"/> and snaps the moments with these names.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute(params string[] names) : Attribute
{
    public string[] Names => names;
}

/// <summary>One headless launch in a scratch data folder, with a camera on it.</summary>
sealed class Shoot(Darkroom darkroom, Launch launch, Func<string, bool> isWanted, Action<Photo> keep) : IDisposable
{
    HeadlessHost? host;

    /// <summary>The running game; asking first launches it at its start screen.</summary>
    public HeadlessHost Host => host ?? Start(Scenes.Game());

    /// <summary>
    /// Launches a game, quitting the one before; the data folder stays. The touch form is used when asked for here or
    /// on the command line.
    /// </summary>
    public HeadlessHost Start(GameDefinition game, bool touch = false)
    {
        host?.Dispose();
        return host = new HeadlessHost(game, launch with { Touch = touch || launch.Touch });
    }

    /// <summary>Keeps a picture of the frame that ran last.</summary>
    public void Snap(string name)
    {
        if (isWanted(name))
            keep(darkroom.Capture(name));
    }

    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(launch.DataFolder, recursive: true);
    }
}
