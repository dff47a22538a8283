/*
 * Renders a murmur for each spoken line and plays it through a low-pass filter and a reverb, with
 * a second speaker on a child node for the recorded roar. Initialize creates the speakers and
 * filters, so it must come before Speak and Stop. Each phrase is a Sound owned by this component:
 * Speak ends the previous one through Stop, which destroys it, and then makes the next.
 */
namespace Quenmar.Game.Dragon;

/// <summary>The dragon's voice: a murmur made for each line, heard through a throat and a cavern.</summary>
public sealed class KarvoDragonMurmur : Component
{
    const float SpeechCutoff = 1900;
    const float ThreatCutoff = 1650;
    const float RoarCutoff = 3100;
    const float ThroatResonance = 1.35f;

    Speaker speech = null!;
    Speaker roar = null!;
    Sound? phrase;
    ReverbFilter cavern = null!;
    LowPassFilter throat = null!;

    public enum Mood { Low, Question, Dry, Threat, Roar }

    public void Initialize(Node origin)
    {
        Node.Position = origin.Position + 1.8f * Vector3.UnitY;
        speech = Speakers.On(Node, 0.28f, 5, 18, 0.88f);
        throat = Node.Add(new LowPassFilter { Cutoff = SpeechCutoff, Resonance = ThroatResonance });
        cavern = Node.Add(Cavern(roaring: false));

        roar = Speakers.On(Node.Child("Opening / dragon roar"), 0.2f, 5, 18);
        roar.Pitch = 0.68f;
        // This filter stays at the roar's cutoff, whereas the throat's cutoff is set anew for each
        // mood.
        roar.Node.Add(new LowPassFilter { Cutoff = RoarCutoff, Resonance = ThroatResonance });
        roar.Node.Add(Cavern(roaring: true));
    }

    public void Speak(string? text, float duration, Mood mood, Sound? growl)
    {
        // Comes before the check of the text, so a line with nothing to voice still silences the
        // one before. The soft stop leaves the reverb on, and the old echo can ring out.
        Stop(hard: false);
        if (!MurmurSynth.IsVoiced(text))
            return;
        // A hard stop may have switched the reverb off.
        cavern.Enabled = true;
        SetEcho(cavern, mood == Mood.Roar);
        throat.Cutoff = mood switch
        {
            Mood.Roar => RoarCutoff,
            Mood.Threat => ThreatCutoff,
            _ => SpeechCutoff,
        };
        phrase = new Sound($"Dragon murmur / {mood}", MurmurSynth.Render(text, duration, mood), 1, MurmurSynth.Rate);
        speech.Sound = phrase;
        speech.Play();
        if (mood == Mood.Roar)
            roar.PlayOnce(growl, 0.85f);
    }

    /// <param name="hard">Also cuts off the echo.</param>
    public void Stop(bool hard)
    {
        // The speakers stop before the phrase is destroyed, because speech may still be playing
        // it.
        speech.Stop();
        roar.Stop();
        phrase?.Destroy();
        phrase = null;
        if (hard)
            cavern.Enabled = false;
    }

    protected override void OnDestroyed() => Stop(hard: true);

    static ReverbFilter Cavern(bool roaring)
    {
        var reverb = new ReverbFilter
        {
            DryLevel = -100,
            Room = -750,
            RoomHigh = -1700,
            RoomLow = 150,
            DecayHighRatio = 0.48f,
            ReflectionsLevel = -1150,
            ReflectionsDelay = 0.055f,
            ReverbDelay = 0.085f,
            Diffusion = 91,
            Density = 100,
        };
        SetEcho(reverb, roaring);
        return reverb;
    }

    static void SetEcho(ReverbFilter reverb, bool roaring)
    {
        // Speak sets this for each line, since one reverb serves all moods of the murmur; a roar
        // rings longer and louder.
        reverb.DecayTime = roaring ? 2.8f : 2.25f;
        reverb.ReverbLevel = roaring ? -250 : -550;
    }
}
