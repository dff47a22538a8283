using Quenmar.Game.Presentation;

namespace Quenmar.Content.Sounds;

/// <summary>One clip: its resource path, its length in seconds, and what happens in it.</summary>
sealed record SoundDesign(string Path, float Seconds, Func<Take, Take> Recipe)
{
    public SoundDesign(VelkKarvoAudio.Cue cue, float seconds, Func<Take, Take> recipe)
        : this(PresentationPaths.AudioFolder + cue, seconds, recipe)
    {
    }

    public bool Loops { get; init; }

    /// <summary>Its share of the full peak. At the same peak, a dense sound is far louder than a blow.</summary>
    public float Level { get; init; } = 1;

    public Sound Build()
    {
        var take = Recipe(new Take(Seconds, seed: Path.Aggregate(0, (seed, letter) => seed * 31 + letter)));
        string name = Path[PresentationPaths.AudioFolder.Length..];
        return Loops ? take.FinishLoop(name, Level) : take.Finish(name, Level);
    }
}

/// <summary>Registers every clip that the game loads.</summary>
static class SoundLibrary
{
    public static SoundDesign[] Designs { get; } =
        [.. SwordSounds.All, .. ShopSounds.All, .. FireSounds.All, .. DragonSounds.All];

    public static void Register()
    {
        foreach (var design in Designs)
            Resources.Register(design.Path, design.Build);
    }

    /// <summary>Starts synthesising in the background; the long loops get a thread to themselves.</summary>
    public static void Prepare()
    {
        foreach (var batch in Designs.GroupBy(design => design.Loops))
            Resources.Prepare(batch.Select(design => design.Path));
    }
}
