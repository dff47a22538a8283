namespace Quenmar.Game.Presentation;

// Swords hitting the floor.
public sealed partial class VelkKarvoAudio
{
    const int DropVariants = 5;
    const float DropVolume = 0.72f;
    const float LowestDropPitch = 0.97f;

    readonly Random dropRandom = new();
    Speaker[] dropSources = [];
    Sound[] dropClips = [];
    Sound? previousDrop;
    Sound? olderDrop;

    public int DropPlayCount { get; private set; }

    public int DropVariantCount => DropVariants;

    /// <summary>How long one sword stays quiet after a clatter: as long as the longest clip can last.</summary>
    public float DropCooldown { get; private set; } = 0.4f;

    /// <summary>Plays a drop that is neither of the last two, unless every drop voice is busy.</summary>
    public void Clatter(Vector3 position, float force)
    {
        var candidates = Array.FindAll(dropClips, clip => clip != previousDrop && clip != olderDrop);
        if (dropSources.FirstIdle() is not { } voice || candidates.Length == 0)
            return;
        (olderDrop, previousDrop) = (previousDrop, candidates[dropRandom.Next(candidates.Length)]);
        voice.Node.Position = position;
        float pitch = LowestDropPitch + 0.025f * (DropPlayCount++ % 3);
        voice.Restart(previousDrop, Maths.Lerp(0.45f, 0.95f, force) * DropVolume, pitch);
    }

    void PrepareDrops()
    {
        dropSources = CreateSources(6, "Sword drop voice ", DropVolume, spatial: 0.75f);
        dropClips = [.. Enumerable.Range(1, DropVariants)
            .Select(number => Load(number == 1 ? PresentationPaths.SwordDrop : PresentationPaths.SwordDrop + number))
            .OfType<Sound>()];
        foreach (var clip in dropClips)
            DropCooldown = MathF.Max(DropCooldown, clip.Length / LowestDropPitch);
    }
}
