namespace Quenmar.Game.Platform;

/// <summary>Applies the settings when the room starts, and puts the scene's speakers under the sliders.</summary>
public sealed class KarvoSettingsRuntime : Component
{
    public static void RegisterSceneSources()
    {
        foreach (var speaker in World.FindAll<Speaker>(includeInactive: true))
            KarvoAudioGain.Attach(speaker);
    }

    protected override void Created()
    {
        KarvoUserSettings.Apply();
        KarvoUserSettings.ApplyDisplay();
    }

    protected override void OnEnabled() => World.SceneLoaded += RegisterSceneSources;

    protected override void OnDisabled() => World.SceneLoaded -= RegisterSceneSources;

    protected override void Start() => RegisterSceneSources();
}
