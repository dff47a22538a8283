/*
 * Makes the fireplace loop, the furnace's flare and the drum-driven frenzy. The loop layers steady
 * noise with random cracks and relies on FinishLoop to hide its seam, while the frenzy places its
 * beats by formula and closes on a chord. Random draws come from the take's own generator, seeded
 * from the clip's path, so renaming a path or reordering calls changes the result.
 */
using static Quenmar.Content.Sounds.Take;
using static Quenmar.Game.Presentation.PresentationPaths;

namespace Quenmar.Content.Sounds;

/// <summary>The furnace, and the frenzy.</summary>
static class FireSounds
{
    /// <summary>
    /// The path must start with AudioFolder, because Build cuts that many characters off the front
    /// to get the clip's name.
    /// </summary>
    public const string Heating = AudioFolder + "FurnaceHeat";
    public const string Fireplace = AudioFolder + "FireplaceLoop";

    const float LoopSeconds = 9;

    public static SoundDesign[] All =>
    [
        new(Fireplace, LoopSeconds, Fire) { Loops = true, Level = 0.38f },
        new(Heating, 1.6f, take => take
            .Grit(0, 0.2f, 14, 1300, 0.6f).Whoosh(0, 1.3f, 130, 380, 0.7f).Whoosh(0.1f, 1.2f, 500, 1100, 0.25f)
            .Whoosh(0.25f, 1.3f, 5600, 4300, 0.13f).Grit(0.25f, 1.2f, 45, 3000, 0.5f)),
        new(FeverOverdrive, 4.2f, Frenzy),
    ];

    /// <summary>
    /// Each rush starts and ends on one pitch, so the two ends that FinishLoop crossfades match in
    /// tone.
    /// </summary>
    static Take Fire(Take take) => take
        .Rush(0, LoopSeconds, 85, 85, 0.9f, 0.3f, t => Flicker(t, 11))
        .Rush(0, LoopSeconds, 290, 290, 0.7f, 0.13f, t => Flicker(t, 37))
        .Rush(0, LoopSeconds, 3800, 3800, 0.6f, 0.012f, t => Flicker(t, 71))
        .Scatter(0, LoopSeconds, 170, (time, _) =>
            take.Click(time, take.Random.Range(1400, 6000), 0.5f * Rare(take), 0.007f))
        .Scatter(0, LoopSeconds, 13, (time, _) =>
            take.Wood(time, take.Random.Range(500, 1300), 0.2f).Grit(time, 0.12f, 5, 2800, 0.4f));

    static float Flicker(float t, float rate) => 0.25f + 1.3f * Noise.Perlin(t * rate, 0.37f);

    /// <summary>
    /// Cubing makes most cracks faint and a few loud: a draw of 0.5 gives 0.125, one of 0.9 gives
    /// 0.73.
    /// </summary>
    static float Rare(Take take) => MathF.Pow(take.Random.NextSingle(), 3);

    // War drums that quicken under a rising roar, with anvils on the off-beat; it ends as the frenzy does.
    static Take Frenzy(Take take)
    {
        const int Beats = 22;
        // Five entries, to match the beat % 5 below. Beat 7 takes climb[2] + 5 = 10 semitones;
        // each new group of five starts 5 semitones above the last group's start.
        int[] climb = [0, 3, 5, 7, 10];
        take.Thud(0, 60, 0.7f, 1).Rush(0, 1, 6000, 2500, 0.7f, 0.25f, Struck)
            .Rush(0.2f, 3.6f, 300, 3600, 2.5f, 0.16f, Rising)
            .Buzz(0, 3.85f, 55, 110, [220, 560, 1150], 3, 0.09f, Held, roughness: 0.02f);
        // Starts at 1 because the opening thud at time 0 stands for beat 0.
        for (int beat = 1; beat < Beats; beat++)
        {
            // The power below 1 shortens the gaps, from 0.28 seconds before beat 1 to about 0.14
            // before beat 21. Without the float cast, the integer division would put each beat at
            // 0.
            float time = 3.75f * MathF.Pow((float)beat / Beats, 0.84f);
            take.Thud(time, beat % 2 == 0 ? 68 : 96, 0.2f, 0.6f)
                .Chime(time, Note(climb[beat % 5] + 5 * (beat / 5)), 0.35f, 0.13f);
            if (beat % 2 == 1)
                take.Steel(time, 880, 0.14f, 0.1f);
        }
        // A gap of 0 sounds the three notes together, just after the last beat at about 3.61.
        return take.Thud(3.76f, 58, 0.4f, 0.9f).Peal(3.76f, 0, 0.5f, 0.16f, 12, 19, 24).Echo(0.25f);
    }
}
