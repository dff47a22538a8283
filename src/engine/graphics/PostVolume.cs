namespace Quenmar.Engine.Graphics;

/// <summary>Applies a profile to the whole picture, over the volumes of lower priority.</summary>
public sealed class PostVolume : Component
{
    static readonly List<PostVolume> applying = [];

    /// <summary>The volumes that are enabled.</summary>
    public static IReadOnlyList<PostVolume> All => applying;

    public PostProfile Profile { get; set; } = new();
    public float Priority { get; set; }
    public float Weight { get; set; } = 1;

    /// <summary>What the enabled volumes come to together.</summary>
    public static PostSettings Blended()
    {
        applying.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
        var settings = new PostSettings();
        foreach (PostVolume volume in applying)
            settings.BlendToward(volume.Profile, Math.Clamp(volume.Weight, 0, 1));
        return settings;
    }

    protected override void OnEnabled() => applying.Add(this);

    protected override void OnDisabled() => applying.Remove(this);
}
