/*
 * Plays the sounds of a strike: a hammer hit, at most one outcome sound, and then stamps or ticks
 * for the relics that took part. PlayOutcome ends whatever the last strike left running and zeroes
 * the tally count, so a Tally must be started after it. PrepareStrikes creates the speakers and
 * sounds beforehand. The cue speakers must exist too, because an outcome silences the blade damage
 * cue.
 */
namespace Quenmar.Game.Presentation;

// The hammer, the sound of each outcome, and the stamps of the relics' receipts.
public sealed partial class VelkKarvoAudio
{
    const float StampVolume = 0.34f;
    const float StampGapSeconds = 0.14f;
    const int LongestTally = 8;

    Speaker impact = null!;
    Speaker reward = null!;
    Speaker resultSource = null!;
    Speaker tallySource = null!;
    Speaker[] procVoices = [];
    Sound[] hits = [];
    Sound?[] procStamps = [];
    Sound chime = null!;
    Sound greatChime = null!;
    Sound? breakClip;
    Sound? protectionClip;
    Sound? relicTick;
    Routine? tally;
    int sequence;
    int procSequence;
    float procNextTime;

    public event Action<string>? RelicSoundPlayed;

    public int BreakPlayCount { get; private set; }

    public int GreatPlayCount { get; private set; }

    public int ProtectionPlayCount { get; private set; }

    /// <summary>
    /// Counts stamps as well as ticks since the last outcome.
    /// </summary>
    public int LastTallyCount { get; private set; }

    public void PlayStrike(KarvoStrikeResult result)
    {
        PlayOutcome(result.outcome, result.streak, result.destroyed);
        // Comes after PlayOutcome, which stops this cue's speaker. It plays only if the sword
        // really lost a grade.
        if (result.outcome == KarvoOutcome.Damage && result.gradeAfter < result.gradeBefore)
            PlayCue(Cue.SwordDamage, anvil.Position);
    }

    /// <summary>An outcome's sound as if nothing protected the sword.</summary>
    public void HitOutcome(KarvoOutcome outcome, int streak) =>
        PlayOutcome(outcome, streak, destroyed: outcome == KarvoOutcome.Destruction);

    /// <summary>A plain hammer hit; a streak adds a chime that climbs by whole tones.</summary>
    public void Hit(int streak, bool shattered)
    {
        PlayHammer(pitch: shattered ? 0.76f : 1 + 0.008f * Math.Min(streak, 7), volume: shattered ? 0.83f : 0.92f);
        // The exponent cycles with the streak: 3 gives a pitch of 1.41, 4 falls back to 1, then 5,
        // 6 and 7 climb through 1.12 and 1.26 to 1.41.
        if (streak > 2 && !shattered)
            reward.Overlay(chime, pitch: MathF.Pow(2, streak % 4 / 6f), volume: 0.55f);
    }

    public void Reward() => reward.Overlay(chime, pitch: 1.25f);

    /// <summary>One stamp. A request that comes too soon after the last is dropped.</summary>
    public void PlayRelicProc(string name, int index)
    {
        if (Clock.UnscaledTime < procNextTime || procStamps[procSequence % procStamps.Length] is not { } stamp)
            return;
        // One counter steps through three stamps and two speakers, so the pairs shift: stamps 1,
        // 2, 3 play on speakers 0, 1, 0. It advances only when a stamp plays.
        procVoices[procSequence++ % procVoices.Length].Restart(stamp, StampVolume);
        procNextTime = Clock.UnscaledTime + StampGapSeconds;
        CountRelicSound(name);
    }

    /// <summary>Ticks once for each effect, ever faster and higher.</summary>
    public void Tally(IReadOnlyList<string> effects, bool great)
    {
        CancelTally();
        tally = Run(TickOff(effects, great));
    }

    public void CancelTally()
    {
        // Stopping the routine prevents further ticks, and stopping the speaker cuts the one still
        // sounding.
        Stop(tally);
        tallySource.Stop();
    }

    static (float Pitch, float Volume) HammerOf(KarvoOutcome outcome) => outcome switch
    {
        KarvoOutcome.Destruction => (0.68f, 0.48f),
        KarvoOutcome.Damage => (0.98f, 0.68f),
        KarvoOutcome.Hold => (0.96f, 0.7f),
        KarvoOutcome.Success => (1.02f, 0.9f),
        _ => (1.1f, 0.68f),
    };

    void PrepareStrikes()
    {
        impact = Voices.Placed(anvil, volume: 1, spatialBlend: 0.4f, near: 1.3f, far: 8);
        impact.Rolloff = Rolloff.Linear;
        reward = Voices.Flat(Node, volume: 0.32f);
        resultSource = CreateSource("Karvo result audio", volume: 0.65f, spatial: 0.25f);
        tallySource = CreateSource("Relic tally audio", volume: 0.5f, spatial: 0);
        procVoices = CreateSources(2, "Relic receipt contact ", StampVolume, spatial: 0);
        foreach (var voice in procVoices)
            voice.Pan = 0.24f;

        hits = [.. Enumerable.Range(0, GeneratedSounds.ImpactVariants).Select(GeneratedSounds.MakeImpact).Select(Own)];
        chime = Own(GeneratedSounds.Tone());
        // The formula is used only if the recorded clip is missing.
        greatChime = Load(PresentationPaths.GreatStrike) ?? Own(GeneratedSounds.GreatSuccessPhrase());
        breakClip = Load(PresentationPaths.SwordBreak);
        protectionClip = Load(PresentationPaths.ProtectionCatch);
        relicTick = Load(PresentationPaths.RelicTick);
        procStamps = [.. Enumerable.Range(1, 3).Select(number => Load(PresentationPaths.RelicStamp + number))];
    }

    void PlayOutcome(KarvoOutcome outcome, int streak, bool destroyed)
    {
        CancelTally();
        LastTallyCount = 0;
        resultSource.Stop();
        // The lookup needs the entry that PrepareCues makes.
        dedicatedVoices[Cue.SwordDamage].Stop();
        resultSource.Node.Position = anvil.Position;

        var (pitch, volume) = HammerOf(outcome);
        // A destroyed sword gets a hammer volume of 0.3 instead of the table's, under the breaking
        // sound.
        PlayHammer(pitch, destroyed ? 0.3f : volume);
        // Tested before the outcome, because a Destruction that did not destroy the sword means
        // protection held. That case reaches the last branch.
        if (destroyed)
        {
            BreakPlayCount++;
            resultSource.Overlay(breakClip, pitch: 1);
            DuckAmbience(0.4f, 0.35f);
        }
        else if (outcome == KarvoOutcome.GreatSuccess)
        {
            GreatPlayCount++;
            // Climbs with the streak up to a limit: 1 at streak 1, 1.05 at 3 and 1.1 from 5 on.
            resultSource.Overlay(greatChime, pitch: 1 + 0.025f * Math.Min(streak - 1, 4));
            DuckAmbience(0.45f, 0.5f);
        }
        else if (outcome == KarvoOutcome.Success)
        {
            // The plain chime climbs in larger steps, from 1 at streak 1 to 1.3 from 6 on.
            reward.Overlay(chime, pitch: 1 + 0.06f * Math.Min(streak - 1, 5), volume: 0.35f);
        }
        else if (outcome == KarvoOutcome.Destruction)
        {
            ProtectionPlayCount++;
            resultSource.Overlay(protectionClip, pitch: 1, volume: 0.8f);
        }
    }

    /// <summary>
    /// Takes the generated variants in turn, so consecutive hits differ.
    /// </summary>
    void PlayHammer(float pitch, float volume) => impact.Overlay(hits[sequence++ % hits.Length], pitch, volume);

    IEnumerator TickOff(IReadOnlyList<string> effects, bool great)
    {
        yield return Wait.Seconds(great ? 0.18f : 0.1f);
        // Effects after the eighth get neither a tick nor an event.
        for (int i = 0; i < Math.Min(effects.Count, LongestTally); i++)
        {
            // The pitch stops rising at the seventh tick, at 1.33, while the volume goes on to
            // 0.975 at the eighth.
            tallySource.Overlay(relicTick, pitch: 1 + 0.055f * Math.Min(i, 6), volume: 0.8f + 0.025f * i);
            CountRelicSound(effects[i]);
            // The wait shrinks from 0.105 seconds after the first tick to 0.06 after the eighth.
            yield return Wait.Seconds(Maths.Lerp(0.105f, 0.06f, i / (LongestTally - 1f)));
        }
    }

    void CountRelicSound(string name)
    {
        LastTallyCount++;
        RelicSoundPlayed?.Invoke(name);
    }

    void SilenceResults()
    {
        CancelTally();
        resultSource.Stop();
        foreach (var voice in procVoices)
            voice.Stop();
        // Lets the next stamp play at once instead of waiting out the old gap.
        procNextTime = 0;
    }
}
