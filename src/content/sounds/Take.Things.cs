namespace Quenmar.Content.Sounds;

// Things that make sounds, out of the take's rings and rushes.
sealed partial class Take
{
    /// <summary>The modes of a free bar, as multiples of its lowest.</summary>
    static readonly float[] BarModes = [1, 2.756f, 5.404f, 8.933f, 13.34f, 18.64f];

    static readonly float[] BellModes = [1, 2.01f, 2.42f, 3.02f, 4.17f, 5.43f];
    static readonly float[] BlockModes = [1, 1.58f, 2.31f, 3.4f];

    /// <summary>An envelope that starts at once and dies away.</summary>
    public static float Struck(float t) => MathF.Min(1, t * 60) * MathF.Exp(-6 * t) * (1 - t);

    public static float Swelling(float t) => Ease.Arc(t) * Ease.Arc(t);

    /// <summary>An envelope that builds to its end and is cut off.</summary>
    public static float Rising(float t) => t * t * MathF.Min(1, (1 - t) * 14);

    public static float Held(float t) => Ease.Smooth(t * 10) * Ease.Smooth((1 - t) * 6);

    /// <summary>The pitch so many semitones above concert A.</summary>
    public static float Note(int semitones) => 440 * MathF.Pow(2, semitones / 12f);

    public Take Click(float at, float hertz, float gain, float length = 0.012f) =>
        Rush(at, length, hertz, hertz, 0.9f, gain, Struck);

    /// <summary>Struck steel. Every mode comes as a beating pair, and each blow excites them differently.</summary>
    public Take Steel(float at, float hertz, float decay, float gain)
    {
        foreach (var (i, mode) in BarModes.Index())
        {
            float strength = gain * Random.Range(0.35f, 1) / (1 + 0.3f * i), life = decay / (1 + 0.35f * i);
            Ring(at, hertz * mode, life, strength)
                .Ring(at, hertz * mode * Random.Range(1.01f, 1.13f), life * 0.7f, strength * 0.5f);
        }
        return Click(at, 4200, gain * 1.6f);
    }

    public Take Chime(float at, float hertz, float decay, float gain)
    {
        foreach (var (i, mode) in BellModes.Index())
            Ring(at, hertz * mode, decay / (1 + 0.7f * i), gain / (1 + 1.1f * i), attack: 0.002f);
        return Ring(at, hertz * 1.003f, decay, gain * 0.4f).Click(at, 6000, gain * 0.3f, 0.005f);
    }

    /// <summary>Chimes one after another, their pitches in semitones above concert A.</summary>
    public Take Peal(float at, float gap, float decay, float gain, params int[] notes)
    {
        foreach (var (i, note) in notes.Index())
            Chime(at + i * gap, Note(note), decay, gain);
        return this;
    }

    public Take Wood(float at, float hertz, float gain)
    {
        foreach (var (i, mode) in BlockModes.Index())
            Ring(at, hertz * mode, 0.11f / (1 + 0.5f * i), gain / (1 + 0.6f * i));
        return Click(at, hertz * 4, gain * 0.8f, 0.016f);
    }

    /// <summary>Something heavy landing. The knock above it lets small loudspeakers tell of it.</summary>
    public Take Thud(float at, float hertz, float length, float gain) =>
        Tone(at, length, hertz * 1.5f, hertz * 0.55f, gain, Struck)
            .Rush(at, length * 0.6f, hertz * 4, hertz * 1.5f, 0.8f, gain * 0.8f, Struck);

    public Take Whoosh(float at, float length, float fromHertz, float toHertz, float gain) =>
        Rush(at, length, fromHertz, toHertz, 1.6f, gain, Swelling);

    /// <summary>A blade drawn along something, which sets it singing.</summary>
    public Take Scrape(float at, float length, float hertz, float gain) =>
        Rush(at, length, hertz * 2, hertz * 3.6f, 3, gain, Swelling)
            .Ring(at, hertz * BarModes[1], length * 2.4f, gain * 0.9f, attack: length * 0.6f)
            .Ring(at, hertz * BarModes[2], length * 2, gain * 0.7f, attack: length * 0.7f);

    /// <summary>Tiny cracks, thinning out: grit, embers, paper.</summary>
    public Take Grit(float at, float length, int count, float hertz, float gain) => Scatter(
        at, length, count,
        (time, share) =>
            Click(time, hertz * Random.Range(0.5f, 1.8f), gain * Random.Range(0.2f, 1) * (1 - 0.85f * share)),
        crowdToStart: 1.6f);

    /// <summary>High, brief notes of a five-note scale: magic, or a shower of small metal.</summary>
    public Take Glitter(float at, float length, int count, float gain) => Scatter(at, length, count, (time, share) =>
        Ring(time, Note(24 + 12 * Random.Next(2) + Random.GetItems([0, 2, 4, 7, 9], 1)[0]), 0.3f,
            gain * (1 - 0.7f * share)));

    /// <summary>A pawl over a turning wheel, slowing (above 1) or quickening.</summary>
    public Take Ratchet(float at, float length, int teeth, float hertz, float gain, float slowing = 1)
    {
        for (int i = 0; i < teeth; i++)
        {
            float time = at + length * MathF.Pow((float)i / teeth, slowing);
            Click(time, hertz * 1.5f, gain).Ring(time, hertz * (i % 2 == 0 ? 1 : 0.84f), 0.035f, gain * 0.7f);
        }
        return this;
    }

    /// <summary>A rubber stamp on paper on a table.</summary>
    public Take Stamp(float at, float hertz, float gain) =>
        Wood(at, hertz, gain).Thud(at, hertz * 0.6f, 0.12f, gain * 0.7f).Click(at + 0.004f, 2600, gain * 0.7f, 0.04f);
}
