/*
 * Checks that generated impact and noise sounds have the expected level, length and variety, and
 * come out the same each time.
 */
using Quenmar.Game.Presentation;

namespace Quenmar.Tests.Game.Presentation;

public class GeneratedSoundTests
{
    [Fact]
    public void HitsAreLevelRepeatableAndAllDifferent()
    {
        var hits = Enumerable.Range(0, GeneratedSounds.ImpactVariants).Select(GeneratedSounds.MakeImpact).ToArray();
        Assert.All(hits, hit => Assert.Equal(0.86f, hit.Samples.Max(MathF.Abs), 5));
        Assert.Distinct(hits.Select(hit => hit.Samples[4000]));
        Assert.Equal(hits[2].Samples, GeneratedSounds.MakeImpact(2).Samples);
    }

    /// <summary>
    /// At 22,050 frames a second, 0.12 s makes 2646. As 0.12f lies just below 0.12, cutting off the
    /// exact product would give 2645.
    /// </summary>
    [Fact]
    public void NoiseIsNotASampleShort() => Assert.Equal(2646, GeneratedSounds.Noise("Step", 0.12f, 32, 0.3f).Frames);
}
