/*
 * Checks the murmur twice: as samples straight from MurmurSynth, and as heard from a
 * KarvoDragonMurmur through the mixer. No game room is needed.
 */
using Quenmar.Game.Dragon;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Tests.Game.Dragon;

public class MurmurTests : EngineTest
{
    const string Line = "Bring me swords";

    [Fact]
    public void ALineAlwaysSoundsTheSameButMoodAndWordsChangeIt()
    {
        float[] low = MurmurSynth.Render(Line, 1, Mood.Low);

        Assert.Equal(low, MurmurSynth.Render(Line, 1, Mood.Low));
        Assert.NotEqual(low, MurmurSynth.Render(Line, 1, Mood.Question));
        Assert.NotEqual(low, MurmurSynth.Render("Bring me sweets", 1, Mood.Low));
        Assert.InRange(low.Max(MathF.Abs), 0.1f, 0.4f);
        // The first and last samples must be almost zero, since a jump there would be heard as a
        // click.
        Assert.InRange(MathF.Abs(low[0]) + MathF.Abs(low[^1]), 0, 0.001f);
    }

    [Fact]
    public void TheVoiceEchoesOnUntilItIsStoppedHardAndPointsAreSilent()
    {
        var voice = new Node("Voice").Add<KarvoDragonMurmur>();
        voice.Initialize(new Node("Dragon"));

        voice.Speak("...", 0.5f, Mood.Low, null);
        Assert.Equal(0, Loudness(0.5f));
        voice.Speak(Line, 0.5f, Mood.Threat, null);
        Assert.True(Loudness(0.6f) > 0.02f);
        voice.Stop(hard: false);
        Assert.True(Loudness(0.2f) > 0.002f);
        voice.Stop(hard: true);
        // This stretch is rendered and thrown away: it gives the hard stop a tenth of a second to
        // die down before silence is demanded.
        Loudness(0.1f);
        Assert.True(Loudness(0.2f) < 0.0001f);
    }

    /// <summary>
    /// Gives the peak of the next stretch of sound. The buffer holds two samples per frame for
    /// stereo, and each call moves the mixer on.
    /// </summary>
    float Loudness(float seconds)
    {
        Host.Step();
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        return stereo.Max(MathF.Abs);
    }
}
