namespace Quenmar.Game.Tutorial;

/// <summary>The document "tutorial", which all save slots share.</summary>
public sealed class KarvoTutorialProfile
{
    public bool completed;
    public bool restarted;
}

/// <summary>Remembers whether the player has seen the opening; only then may it be skipped.</summary>
public static class KarvoTutorialProgress
{
    const string Document = "tutorial";

    public static bool CanSkip => Read() is { completed: true } or { restarted: true };

    public static void Complete() => Change(profile => profile.completed = true);

    public static void Restart() => Change(profile => profile.restarted = true);

    static KarvoTutorialProfile Read() => KarvoSaveStore.Read<KarvoTutorialProfile>(Document) ?? new();

    static void Change(Action<KarvoTutorialProfile> change)
    {
        var profile = Read();
        change(profile);
        KarvoSaveStore.Write(Document, profile);
    }
}
