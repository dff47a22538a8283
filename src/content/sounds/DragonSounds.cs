/*
 * Describes the growl, footfalls, wall blow, snatch, gate blows and merchant's arrival as recipes
 * that write timed events into a Take. Building the array synthesises nothing: each lambda runs
 * when SoundDesign.Build hands it a fresh take. Echo closes every recipe here because it answers
 * only what is already in the samples, so an event added after it would stay dry.
 */
using static Quenmar.Content.Sounds.Take;
using static Quenmar.Game.Dragon.DragonAssets;

namespace Quenmar.Content.Sounds;

/// <summary>What is heard through the wall.</summary>
static class DragonSounds
{
    const float GrowlSeconds = 3.2f;

    /// <summary>
    /// Gains count only against others in the same clip, since finishing scales the loudest sample
    /// to a set peak.
    /// </summary>
    public static SoundDesign[] All =>
    [
        new(Growl, GrowlSeconds, take => take
            .Buzz(0, GrowlSeconds, 31, 29, [115, 330, 690, 1350], 4.5f, 0.5f, Breath)
            .Buzz(0, GrowlSeconds, 47, 45, [190, 480], 6, 0.2f, Breath, roughness: 0.4f)
            .Rush(0, GrowlSeconds, 620, 620, 0.9f, 0.1f, Breath).Echo(0.4f, 2))
        {
            // FinishLoop folds the last half second over the start, so 3.2 seconds play as 2.7.
            // The growl's layers span the whole clip so that both folded ends carry sound.
            Loops = true,
        },
        new(Approach, 1.9f, take => Footfall(Footfall(take, 0.08f, 0.65f), 0.72f, 1).Echo(0.45f, 2)),
        new(WallSlam, 2.4f, take => take
            .Thud(0, 46, 1.3f, 1.2f).Thud(0.015f, 92, 0.5f, 0.8f).Click(0, 900, 2.2f, 0.14f)
            .Rush(0, 2.2f, 130, 55, 0.8f, 0.6f, Struck).Steel(0.02f, 142, 0.9f, 0.14f)
            .Scatter(0.15f, 1.3f, 16, (time, share) =>
                take.Wood(time, take.Random.Range(260, 900), 0.2f * (1 - 0.8f * share)), 1.5f)
            .Grit(0.05f, 1.9f, 110, 2200, 0.35f).Echo(0.45f, 1.7f)),
        new(Snatch, 1.2f, take => take
            .Whoosh(0, 0.3f, 260, 1100, 0.6f).Thud(0.14f, 80, 0.25f, 0.8f).Scrape(0.15f, 0.4f, 520, 0.25f)
            .Scatter(0.14f, 0.45f, 7, (time, share) =>
                take.Steel(time, take.Random.Range(340, 700), 0.25f, 0.3f * (1 - 0.7f * share)))
            .Whoosh(0.3f, 0.7f, 800, 150, 0.45f).Echo(0.35f, 1.5f)),
        new(GateContact, 1.1f, take => take
            .Thud(0, 90, 0.2f, 0.8f).Steel(0, 165, 1, 0.55f).Steel(0.004f, 470, 0.4f, 0.35f)
            .Steel(0.09f, 178, 0.5f, 0.2f).Echo(0.35f)),
        new(GateYield, 1.7f, take => take
            .Buzz(0, 0.75f, 26, 135, [230, 545, 1010, 1780], 26, 0.35f, Held, roughness: 0.12f)
            .Thud(0.62f, 66, 0.4f, 1).Steel(0.62f, 128, 1.1f, 0.55f).Steel(0.7f, 1500, 0.2f, 0.2f)
            .Grit(0.62f, 0.8f, 40, 2000, 0.4f).Echo(0.4f)),
        new(MerchantArrival, 3.6f, take => take
            .Rush(0, 2.4f, 330, 620, 14, 0.25f, Swelling).Rush(0.7f, 2.7f, 760, 410, 18, 0.2f, Swelling)
            .Whoosh(0, 3.3f, 2400, 900, 0.05f).Buzz(0.9f, 0.4f, 60, 110, [1250, 2100], 25, 0.05f, Swelling)
            .Peal(1.1f, 0.42f, 1.8f, 0.2f, 14, 17, 13, 10).Echo(0.7f, 2.2f)),
    ];

    /// <summary>
    /// Here t is the share of the event, not seconds, so the noise advances 14 units in 3.2
    /// seconds, about 4.4 a second.
    /// </summary>
    static float Breath(float t) => 0.4f + 0.6f * Swelling(t) * (0.6f + 0.8f * Noise.Perlin(t * 14, 0.4f));

    /// <summary>
    /// Approach nests two calls: a softer step at 0.08, then a full one at 0.72 whose longest layer
    /// ends at 1.72, inside the 1.9-second clip.
    /// </summary>
    static Take Footfall(Take take, float at, float gain) => take
        .Thud(at, 44, 0.8f, gain).Thud(at, 95, 0.25f, gain * 0.4f).Rush(at, 1, 75, 50, 1, gain * 0.3f, Struck)
        .Grit(at + 0.08f, 0.55f, 14, 2100, gain * 0.09f);
}
