/*
 * Gives the swords their sounds: lifting, setting down, dropping, cracking, breaking, a rescue, a
 * great strike and an angry throw. Clips that need variants share Lift or Drop and differ only in
 * pitch and bounce time; the rest are written out in place. The helpers change the take they are
 * given and return it, so a recipe can add events before or after them.
 */
using static Quenmar.Content.Sounds.Take;
using static Quenmar.Game.Presentation.PresentationPaths;
using static Quenmar.Game.Presentation.VelkKarvoAudio;

namespace Quenmar.Content.Sounds;

/// <summary>Steel lifted, laid down, dropped, strained, broken and saved.</summary>
static class SwordSounds
{
    /// <summary>
    /// AngrySwordImpact layers its blow before calling Drop, so Drop's echo answers both. The grit
    /// comes after that echo and stays dry.
    /// </summary>
    public static SoundDesign[] All =>
    [
        new(Cue.SwordLift, 0.5f, take => Lift(take, 1180)),
        new(SecondSwordLift, 0.5f, take => Lift(take, 1010)),
        new(Cue.SwordSet, 0.45f, take => take
            .Thud(0, 150, 0.09f, 0.5f).Steel(0, 610, 0.22f, 0.4f).Steel(0.055f, 640, 0.35f, 0.25f).Echo(0.2f)),
        new(SwordDrop, 0.8f, take => Drop(take, 420, 0.15f)),
        new(SwordDrop + 2, 0.8f, take => Drop(take, 505, 0.11f)),
        new(SwordDrop + 3, 0.8f, take => Drop(take, 365, 0.19f)),
        new(SwordDrop + 4, 0.8f, take => Drop(take, 590, 0.13f)),
        new(SwordDrop + 5, 0.8f, take => Drop(take, 455, 0.08f)),
        new(Cue.SwordDamage, 0.6f, take => take
            .Click(0, 2400, 1.4f, 0.03f).Steel(0, 290, 0.18f, 0.35f)
            .Buzz(0.02f, 0.42f, 150, 48, [740, 1310, 2270], 22, 0.4f, Struck).Grit(0.02f, 0.2f, 7, 3400, 0.6f)
            .Echo(0.2f)),
        new(SwordBreak, 1.4f, Break),
        new(ProtectionCatch, 1.1f, take => take
            .Thud(0, 120, 0.2f, 0.7f).Steel(0, 330, 0.25f, 0.35f).Peal(0.02f, 0.06f, 1, 0.4f, 7, 14, 19)
            .Whoosh(0, 0.5f, 5200, 1800, 0.12f).Echo(0.4f)),
        new(GreatStrike, 1.5f, take => take
            .Thud(0, 85, 0.35f, 0.7f).Peal(0, 0.065f, 1.3f, 0.4f, 3, 7, 10, 15, 19).Glitter(0.2f, 0.7f, 16, 0.12f)
            .Echo(0.45f)),
        new(Cue.AngrySwordThrow, 0.55f, take => take
            .Thud(0, 75, 0.25f, 0.9f).Scrape(0.01f, 0.16f, 760, 0.3f).Whoosh(0.04f, 0.4f, 2300, 480, 0.6f).Echo(0.25f)),
        new(Cue.AngrySwordImpact, 1, take => Drop(take.Thud(0, 70, 0.3f, 1).Steel(0, 240, 0.7f, 0.6f), 390, 0.21f)
            .Grit(0, 0.4f, 22, 1900, 0.6f)),
    ];

    /// <summary>
    /// Scrape multiplies hertz by bar modes, so 1180 rings at about 3250 and 6380 Hz rather than at
    /// 1180 itself.
    /// </summary>
    static Take Lift(Take take, float hertz) =>
        take.Rush(0, 0.09f, 520, 380, 1, 0.35f, Struck).Scrape(0.02f, 0.19f, hertz, 0.3f).Echo(0.15f);

    // Each bounce is softer and sooner than the last, and the ends of the blade land in turn.
    static Take Drop(Take take, float hertz, float firstBounce)
    {
        float time = 0, gain = 0.6f, flight = firstBounce;
        // The order of the steps matters: time must advance by the old flight before flight
        // shrinks. With a first bounce of 0.15, the blows fall at 0, 0.15, 0.252, 0.321, 0.369 and
        // 0.401, and gain drops from 0.6 to about 0.075. Odd bounces ring 7% higher, for the other
        // end of the blade.
        for (int bounce = 0; bounce < 6; bounce++, time += flight, flight *= 0.68f, gain *= 0.66f)
            take.Steel(time, hertz * (bounce % 2 == 0 ? 1 : 1.07f), 0.4f, gain).Thud(time, 130, 0.06f, gain * 0.7f);
        return take.Echo(0.3f);
    }

    /// <summary>
    /// The crack comes first, then 15 shards from 0.1 to 0.95 seconds. The power of 1.5 crowds them
    /// early: a draw of 0.5 lands at share 0.35, or about 0.4 seconds, and later shards are softer.
    /// </summary>
    static Take Break(Take take) => take
        .Click(0, 3000, 1.2f, 0.06f).Thud(0, 95, 0.3f, 0.9f).Steel(0, 830, 0.5f, 0.55f).Steel(0.012f, 1240, 0.4f, 0.45f)
        .Tone(0.01f, 0.45f, 2900, 1500, 0.2f, Struck)
        .Scatter(0.1f, 0.85f, 15, (time, share) =>
            take.Steel(time, take.Random.Range(900, 2700), 0.2f, 0.4f * (1 - 0.8f * share)), 1.5f)
        .Echo(0.35f);
}
