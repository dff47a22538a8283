namespace Quenmar.Game.Platform;

/// <summary>The place of a store's achievement service. Achievements are local, so it only reports as much.</summary>
public sealed class KarvoSteamAchievements : Component
{
    public string Status => "Local only (Android port)";
    public int DiagnosticState => 0;
    public int ReadableCount => 0;
    public bool UploadPending => false;
    public int StoreResult => -1;

    protected override void Start() => Enabled = false;

    protected override void OnDestroyed() => KarvoAchievements.Flush();
}
