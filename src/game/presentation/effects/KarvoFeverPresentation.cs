/*
 * Follows the frenzy stored on the anvil sword and turns it into light, sound, camera power and
 * screen flashes. RefreshClock is the hub: it runs at the start, on each strike and on each frame,
 * ignites a frenzy it has not seen, and clears everything when none is visible. Update then fades
 * the impact and flash, and feeds the particles, coils and lamp from the fresh values. The other
 * parts of the class read the same fields, so the clock has to come first.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>Dresses a frenzy in rainbow sparks, coils, light and sound, by the anvil sword's own clock.</summary>
public sealed partial class KarvoFeverPresentation : Component
{
    const string FirstFrenzy = "KARVO_FIRSTFRENZY";
    const float ImpactDecay = 5;
    const float FlashDecay = 3.5f;
    const float BeatsPerSecond = 5.6f;
    const float VoiceVolume = 0.72f;

    VelkKarvoRoom room = null!;
    Light radiance = null!;
    Speaker voice = null!;
    VelkSword? tracked;
    /// <summary>
    /// Together with the sword this identifies the frenzy, so a new one on the same sword ignites
    /// again.
    /// </summary>
    float trackedStart;
    float age;
    float amount;
    float impact;
    float screenFlash;
    /// <summary>
    /// The last beat counted; -1 makes beat 0 count as new.
    /// </summary>
    int beat = -1;

    public bool Visible => tracked is not null;

    /// <summary>From 0 at the start of the frenzy to 3.8 at its end, however long it lasts.</summary>
    public float VisualAge => age;

    /// <summary>1 while the frenzy blazes, flickering as it dies, and 0 without one.</summary>
    public float Envelope => amount;

    public Speaker FeverVoice => voice;

    public int StartCount { get; private set; }

    public int FeverHitCount { get; private set; }

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        room.StrikeResolved += Hit;
        BuildSparksAndCoils();
        radiance = Node.Child("Fever / rainbow room flash").Add(new Light { Range = 1.65f, Intensity = 0 });
        voice = Voices.Flat(Node.Child("Fever / overdrive audio"), VoiceVolume);
        voice.Sound = Resources.Load<Sound>(PresentationPaths.FeverOverdrive);
        ray = OverlayPictures.FrenzyRay();
        soot = OverlayPictures.SootCard();
    }

    public void Begin() => RefreshClock();

    public void Hit(KarvoStrikeResult result)
    {
        // A strike can resolve before this frame's Update, so the clock is brought up to date
        // here. A strike that starts the frenzy thus gets the ignition burst and its own.
        RefreshClock();
        if (amount <= 0)
            return;
        FeverHitCount++;
        impact = 1;
        screenFlash = MathF.Max(screenFlash, 0.32f);
        Emit(result.outcome == KarvoOutcome.GreatSuccess ? 110 : 72, burst: true);
    }

    /// <summary>
    /// Forgetting the sword means that if the same frenzy becomes visible again, RefreshClock
    /// ignites it anew and StartCount rises once more.
    /// </summary>
    public void Clear()
    {
        tracked = null;
        amount = impact = emissionDebt = screenFlash = 0;
        beat = -1;
        voice.Stop();
        ClearSparks();
        foreach (var coil in coils)
            coil.Enabled = false;
        radiance.Intensity = 0;
        room.player.FeverCameraPower = 0;
    }

    protected override void Update()
    {
        WarmAnnouncement();
        RefreshClock();
        if (!Visible)
            return;
        // A full impact dies in 0.2 seconds, and a flash of 0.32 in about 0.09.
        impact = Maths.MoveTowards(impact, 0, ImpactDecay * Clock.Delta);
        screenFlash = Maths.MoveTowards(screenFlash, 0, FlashDecay * Clock.Delta);
        // Beats come after the fading, so a beat's flash is drawn at full strength on its first
        // frame.
        KeepBeat();
        Stream();
        WindCoils();

        radiance.Node.Position = room.strikeContact.Position + Vector3.UnitY * 0.06f;
        radiance.Color = Rainbow(0);
        radiance.Intensity = amount * (2.2f + 3.5f * impact + MathF.Sin(35 * age));
        room.player.FeverCameraAge = age;
        room.player.FeverCameraPower = amount * (0.7f + 0.6f * impact);
    }

    protected override void OnDisabled() => Clear();

    protected override void OnDestroyed()
    {
        room.StrikeResolved -= Hit;
        particles.Destroy();
        ray.Destroy();
        soot.Destroy();
    }

    Color Rainbow(float offset) => KarvoReworkRules.FeverColor(age, offset);

    void RefreshClock()
    {
        // The frenzy shows only on an unbroken sword on the anvil, with the player working and the
        // run still going; losing one of these clears it.
        if (room.OnAnvil is not { broken: false } sword || room.runComplete || !room.player.working
            || !KarvoReworkRules.FeverVisible(sword.effects, Clock.Time))
        {
            if (Visible)
                Clear();
            return;
        }

        // Set before Ignite, which needs the age for the place in the sound and for the spark
        // colours.
        age = KarvoReworkRules.FeverAge(sword.effects, Clock.Time);
        if (sword != tracked || sword.effects.feverStarted != trackedStart)
            Ignite(sword);
        amount = KarvoReworkRules.FeverEnvelope(age);
    }

    void Ignite(VelkSword sword)
    {
        if (!room.TutorialActive && !sword.debugSpawned)
            KarvoAchievements.Earn(FirstFrenzy, notify: false);
        (tracked, trackedStart) = (sword, sword.effects.feverStarted);
        (screenFlash, beat, impact, emissionDebt) = (0.38f, -1, 1, 0);
        StartCount++;

        // A frenzy that a rewind or a load brings back is heard from where it stands.
        voice.Stop();
        // Kept a millisecond short of the end, so the start position stays inside the sound.
        // Without a sound the length counts as 1.
        voice.Time = Maths.Clamp(age, 0, (voice.Sound?.Length ?? 1) - 0.001f);
        voice.Play();
        // The ambience stays low until 0.2 seconds before the frenzy ends; with 3 seconds left,
        // that is 2.8.
        room.sound.DuckAmbience(MathF.Max(0, sword.effects.feverUntil - Clock.Time - 0.2f), 0.3f);
        Emit(90, burst: true);
    }

    void KeepBeat()
    {
        // Counted on the visual age, so a longer frenzy beats more slowly. Age 0.2 gives 1.12,
        // which is beat 1.
        int now = Maths.FloorToInt(BeatsPerSecond * age);
        if (now != beat && amount > 0)
            screenFlash = MathF.Max(screenFlash, 0.16f);
        // Recorded even at zero amount, so a beat missed in the dark does not flash later.
        beat = now;
    }
}
