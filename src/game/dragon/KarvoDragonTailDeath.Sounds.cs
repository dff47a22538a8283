/*
 * Gives the tail sequence its four speakers and the clips it makes in code. CreateSounds runs
 * once, from Initialize, and needs dragon to be set because the growl borrows its clip.
 * BreachWarning and Breach then play the swish and the slam, ResetPresentation calls StopSounds,
 * and OnDestroyed calls DestroySounds.
 */
namespace Quenmar.Game.Dragon;

// The voices of the sequence, and the sounds that it makes for itself.
public sealed partial class KarvoDragonTailDeath
{
    const int NoiseRate = 22050;

    static readonly Vector3 BehindLeftWall = new(-3, 1.6f, -0.7f);

    Speaker growl = null!;
    Speaker impact = null!;
    Speaker electric = null!;
    Speaker wind = null!;
    Sound[] arcs = [];
    Sound powerCut = null!;
    Sound swish = null!;

    /// <summary>Moving air: a dull swell when <paramref name="low"/>, otherwise a sharp puff.</summary>
    public static Sound Noise(string name, float seconds, bool low)
    {
        // Rounds up, so a leftover fraction of a sample still gets a slot: 0.5 s gives 11025
        // samples.
        var samples = new float[(int)Math.Ceiling((double)seconds * NoiseRate)];
        // Fixed seeds make the same noise in each run.
        var random = new Random(low ? 831 : 145);
        (float hertz, float brightness) = low ? (43, 0.07f) : (110, 0.62f);
        float air = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            // The puff is loudest at its first sample and has fallen to about 0.0015 halfway
            // through.
            float envelope = low ? MathF.Pow(Ease.Arc(progress), 2) : MathF.Exp(-13 * progress);
            // A simple low-pass filter: air moves only part of the way to a new random value, 7%
            // for the dull swell and 62% for the sharp puff.
            air += brightness * (random.Range(-1, 1) - air);
            // The weights add up to 0.82, which leaves headroom below full scale while the
            // envelope stays within 1.
            samples[i] = envelope * (0.7f * air + 0.12f * MathF.Sin(MathF.Tau * hertz * i / NoiseRate));
        }
        return KarvoElectricalFailureAudio.Clip(name, samples, NoiseRate);
    }

    void CreateSounds()
    {
        growl = CreateSpeaker("Tail / rising throat", 0.25f);
        impact = CreateSpeaker("Tail / masonry impact", 0.12f);
        electric = CreateSpeaker("Tail / failing electrics", 0.35f);
        wind = CreateSpeaker("Tail / displaced air", 0.15f);

        growl.Sound = dragon.growlClip;
        growl.Loop = true;
        growl.Pitch = 0.7f;
        growl.Node.Add(new LowPassFilter { Cutoff = 1450 });
        growl.Node.Add<ReverbFilter>();

        arcs = [.. Enumerable.Range(0, 3).Select(KarvoElectricalFailureAudio.Arc)];
        powerCut = KarvoElectricalFailureAudio.PowerCut();
        swish = Noise("Tail air pressure", 0.36f, low: true);
    }

    Speaker CreateSpeaker(string name, float spatialBlend) =>
        Speakers.On(new Node(name, Node) { Position = BehindLeftWall }, spatialBlend, 4, 16);

    void StopSounds()
    {
        growl.Stop();
        impact.Stop();
        electric.Stop();
        wind.Stop();
    }

    /// <summary>
    /// Frees only the clips generated here; the growl and slam clips belong to the dragon.
    /// </summary>
    void DestroySounds()
    {
        foreach (Sound arc in arcs)
            arc.Destroy();
        powerCut.Destroy();
        swish.Destroy();
    }
}
