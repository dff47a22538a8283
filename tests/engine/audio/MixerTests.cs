/*
 * Plays generated sounds through one speaker and judges the mixer by the samples it returns or by
 * the speaker's clock. Listen pulls frames from the mixer and thereby moves playback on, so
 * successive calls hear successive stretches. Other tests let the host run instead and watch time
 * pass without anyone listening. Peak and Rms reduce the frames to a loudness.
 */
namespace Quenmar.Tests.Engine.Audio;

public class MixerTests : EngineTest
{
    /// <summary>
    /// Low enough that two tones in step reach only 0.5, well below full scale.
    /// </summary>
    const float Amplitude = 0.25f;

    readonly Speaker speaker;

    /// <summary>
    /// xUnit builds a new instance for each case, so settings on the speaker do not carry over.
    /// </summary>
    public MixerTests() => speaker = new Node("Speaker").Add(new Speaker { Sound = Tone(440, 1) });

    [Theory]
    [InlineData(22050, 1)]
    [InlineData(44100, 1.5f)]
    public void ASoundIsResampledCleanlyAtItsPitch(int sampleRate, float pitch)
    {
        (speaker.Sound, speaker.Pitch, speaker.Volume, speaker.Loop) = (Tone(440, 0.1f, sampleRate), pitch, 0.5f, true);
        speaker.Play();

        var heard = Listen(0.5f);

        // The 0.1 second tone holds 44 whole cycles, so the loop joins without a jump and one sine
        // formula describes the full half second.
        for (var i = 0; i < heard.Length; i++)
            Assert.Equal(0.5 * Amplitude * Math.Sin(Math.Tau * 440 * pitch * i / Mixer.SampleRate), heard[i].X, 1e-4);
    }

    [Fact]
    public void UnheardSoundsRunByRealTimeAndHoldWhilePaused()
    {
        var exempt = new Node("Menu").Add(new Speaker { IgnoresPause = true });
        (speaker.Time, speaker.Pitch, Clock.Scale) = (0.25f, 0.5f, 0);
        speaker.Play();
        Host.RunFor(0.5f);
        // From 0.25, half a second at half pitch adds 0.25, although the game clock stands still.
        Assert.Equal(0.5f, speaker.Time, 0.02f);

        Mixer.Paused = true;
        exempt.PlayOnce(speaker.Sound);
        Assert.True(exempt.IsPlaying);
        // 1.1 seconds outlast the one-second sound of the exempt speaker, while the paused one
        // must stay at 0.5.
        Host.RunFor(1.1f);
        Assert.Equal(0.5f, speaker.Time, 0.02f);
        Assert.True(speaker.IsPlaying);
        Assert.False(exempt.IsPlaying);

        Mixer.Paused = false;
        // The remaining 0.5 of the sound takes one second at half pitch.
        Host.RunFor(1.1f);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void APulledMixerKeepsTimeByItsSamplesAlone()
    {
        speaker.Play();
        for (var i = 0; i < 30; i++)
        {
            // Samples and host steps both go by here; if the steps counted as well, the time would
            // run ahead of 0.5.
            Listen(1 / 60f);
            Host.Step();
        }
        Assert.Equal(0.5f, speaker.Time, 1e-3f);
    }

    [Fact]
    public void PausingStoppingAndDestroyingFadeToSilenceWithoutAClick()
    {
        // The order matters: each round can restore the pause and the sound, but not a destroyed
        // node, so that ending comes last.
        Action[] endings =
            [() => Mixer.Paused = true, speaker.Stop, () => speaker.Sound!.Destroy(), speaker.Node.Destroy];
        foreach (var end in endings)
        {
            (Mixer.Paused, speaker.Sound) = (false, new Sound("Level", [.. Enumerable.Repeat(0.5f, 48000)], 1, 48000));
            speaker.Play();
            var last = Listen(0.1f)[^1];
            Assert.Equal(0.5f, last.X);

            end();
            Host.Step();

            foreach (var frame in Listen(0.02f))
            {
                // Neighbouring frames may differ by 0.01 at most, so the fall from 0.5 spreads
                // over at least 50 frames.
                Assert.Equal(last.X, frame.X, 0.01f);
                last = frame;
            }
            Assert.Equal(0, last.X);
        }
    }

    [Theory]
    [InlineData(Rolloff.Logarithmic, 1, 0.4f)]
    [InlineData(Rolloff.Linear, 1, 0.625f)]
    [InlineData(Rolloff.Custom, 1, 0.2f)]
    [InlineData(Rolloff.Custom, 0.25f, 0.8f)]
    public void DistanceFadesTheSpatialShareAndDirectionPansIt(Rolloff rolloff, float blend, float loudness)
    {
        // Turned by 90 degrees, the listener has the source on the right, so Y is the louder
        // channel. At distance 5 the logarithmic case gives 2 / 5 = 0.4, the linear one (10 - 5) /
        // (10 - 2) = 0.625, and the curve at 5 / 10 gives 0.2. A blend of 0.25 mixes that to 0.75
        // + 0.25 · 0.2 = 0.8.
        Mixer.Listener = new Node("Ears") { Angles = new(0, 90, 0) };
        (speaker.Rolloff, speaker.SpatialBlend, speaker.MinDistance, speaker.MaxDistance) = (rolloff, blend, 2, 10);
        speaker.RolloffCurve = Curve.Linear((0, 1), (0.5f, 0.2f), (1, 0));
        speaker.Node.Position = new(0, 0, -5);
        speaker.Play();

        var peak = Peak(Listen(0.1f));

        Assert.Equal(loudness * Amplitude, peak.Y, 1e-3f);
        Assert.True(peak.X < 0.96f * peak.Y);
    }

    [Fact]
    public void StackedOneShotsAddUpButNeverClip()
    {
        speaker.PlayOnce(speaker.Sound);
        speaker.PlayOnce(speaker.Sound);
        Assert.Equal(2 * Amplitude, Peak(Listen(0.1f)).X, 1e-3f);

        // With the first two still sounding, 32 tones would add up to 8.
        for (var i = 0; i < 30; i++)
            speaker.PlayOnce(speaker.Sound);
        var heard = Listen(0.5f);

        Assert.InRange(Peak(heard).X, 0.9f, 0.999f);
        // A full-scale sine has an RMS near 0.71 and a hard-clipped one comes closer to 1, so this
        // band shows that the wave kept its shape. The first 4800 frames are skipped while the
        // level settles.
        Assert.InRange(Rms(heard[4800..]), 0.66f, 0.73f);
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(1000, 1.35f)]
    [InlineData(4000, 0.062f)]
    public void TheLowPassResonatesAtItsCutoff(float frequency, float gain)
    {
        // Well below the cutoff the tone passes unchanged, at the cutoff the gain equals the
        // resonance, and two octaves above little is left.
        speaker.Node.Add(new LowPassFilter { Cutoff = 1000, Resonance = 1.35f });
        speaker.PlayOnce(Tone(frequency, 1));

        Assert.Equal(gain, Peak(Listen(0.3f)[4800..]).X / Amplitude, 0.03f * gain);
    }

    [Fact]
    public void TheReverbRingsOnForItsDecayTimeUntilSwitchedOff()
    {
        var reverb = speaker.Node.Add(new ReverbFilter { DecayTime = 2, DecayHighRatio = 1 });
        var noise = Enumerable.Range(0, 48000).Select(_ => Rng.Range(-0.5f, 0.5f)).ToArray();
        speaker.PlayOnce(new Sound("Hiss", noise, 1, 48000));
        // Listening slightly past the one-second noise leaves only the reverb's tail for the next
        // two measurements.
        var dry = Rms(Listen(1.05f));

        var early = Rms(Listen(0.5f));
        var late = Rms(Listen(0.5f));

        Assert.InRange(early / dry, 0.06f, 0.2f);
        // The decay time is that of a 60 dB fall, so 2 seconds mean 30 dB a second, or 15 dB
        // between windows half a second apart.
        Assert.InRange(20 * MathF.Log10(late / early), -17, -13);
        reverb.Enabled = false;
        Assert.Equal(0, Rms(Listen(0.1f)));
    }

    static Sound Tone(float frequency, float seconds, int sampleRate = 48000)
    {
        var samples = new float[(int)MathF.Round(seconds * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * (float)Math.Sin(Math.Tau * frequency * i / sampleRate);
        return new Sound("Tone", samples, 1, sampleRate);
    }

    static Vector2[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)MathF.Round(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        return [.. stereo.Chunk(2).Select(frame => new Vector2(frame))];
    }

    static Vector2 Peak(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    /// <summary>
    /// Only the left channel is measured.
    /// </summary>
    static float Rms(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.X * frame.X));
}
