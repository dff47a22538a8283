/*
 * Plays one-shot cues for the smith's actions and the menus. PrepareCues loads the clips and
 * creates the speakers, and must run before PlayCue, which picks a clip, then a speaker, sets the
 * speaker up for the cue and announces it. Some cues own a speaker, menu cues share one, and the
 * rest share a small pool.
 */
namespace Quenmar.Game.Presentation;

// The named sounds of the smith's actions.
public sealed partial class VelkKarvoAudio
{
    const float DeniedGapSeconds = 0.3f;
    const float CueBlend = 0.25f;
    const float BellBlend = 0.55f;

    /// <summary>
    /// Cues with a speaker of their own, which pooled cues cannot take over.
    /// </summary>
    readonly Dictionary<Cue, Speaker> dedicatedVoices = [];
    Sound?[] interactionClips = [];
    Speaker[] interactionVoices = [];
    Speaker menuVoice = null!;
    Sound? secondLift;
    float nextDenied;
    int liftSequence;
    int interactionSequence;

    /// <summary>
    /// Raised after the cue has started, with the speaker that plays it. A cue that was dropped
    /// raises nothing.
    /// </summary>
    public event Action<Cue, Speaker>? CuePlayed;

    /// <summary>Each name is also its clip's name among the resources.</summary>
    public enum Cue
    {
        RelicAcquire,
        ShopReroll,
        WardArm,
        ElementSelect,
        SwordLift,
        SwordSet,
        SwordDamage,
        TributeBell,
        SwordFeed,
        RelicDiscard,
        ChalkUse,
        PowderUse,
        StarCharge,
        RewindUse,
        MenuClick,
        MenuOpen,
        MenuClose,
        ActionDenied,
        IncenseFade,
        ContractStamp,
        AngrySwordThrow,
        AngrySwordImpact,
    }

    /// <summary>How long the vending machine takes to swallow a sword.</summary>
    public float SwordFeedDuration => interactionClips[(int)Cue.SwordFeed]?.Length ?? 0.95f;

    public void PlayCue(Cue cue, Vector3 position)
    {
        // The denied turn is tested only for ActionDenied, so other cues do not use it up. A cue
        // without a clip stays silent.
        if (cue == Cue.ActionDenied && !TakeDeniedTurn() || interactionClips[(int)cue] is not { } clip)
            return;
        // Lifts alternate between the two clips: counts 0, 2, 4 play the first and 1, 3, 5 the
        // second.
        if (cue == Cue.SwordLift && secondLift is not null && liftSequence++ % 2 == 1)
            clip = secondLift;
        if (cue == Cue.SwordFeed)
            DuckAmbience(clip.Length, 0.72f);

        var voice = VoiceFor(cue);
        interactionSequence++;
        // Place, blend and gain are set on every play because a pooled speaker still has those of
        // its previous cue.
        voice.Node.Position = position;
        voice.SpatialBlend = BlendOf(cue);
        voice.Restart(clip, GainOf(cue));
        CuePlayed?.Invoke(cue, voice);
    }

    public void Bell(Vector3 position) => PlayCue(Cue.TributeBell, position);

    static bool IsMenuCue(Cue cue) => cue is Cue.MenuClick or Cue.MenuOpen or Cue.MenuClose;

    static float BlendOf(Cue cue) =>
        IsMenuCue(cue) || cue is Cue.WardArm or Cue.ElementSelect ? 0 : cue == Cue.TributeBell ? BellBlend : CueBlend;

    /// <summary>
    /// A new cue needs an entry here, or playing it throws.
    /// </summary>
    static float GainOf(Cue cue) => cue switch
    {
        Cue.AngrySwordImpact => 0.78f,
        Cue.SwordFeed or Cue.AngrySwordThrow => 0.72f,
        Cue.RelicAcquire => 0.68f,
        Cue.ShopReroll or Cue.WardArm or Cue.TributeBell => 0.64f,
        Cue.RelicDiscard => 0.58f,
        Cue.ChalkUse => 0.52f,
        Cue.PowderUse or Cue.IncenseFade => 0.5f,
        Cue.SwordDamage or Cue.RewindUse or Cue.ContractStamp => 0.48f,
        Cue.SwordLift or Cue.SwordSet => 0.46f,
        Cue.StarCharge => 0.44f,
        Cue.ActionDenied => 0.4f,
        Cue.ElementSelect => 0.38f,
        Cue.MenuClick => 0.35f,
        Cue.MenuOpen or Cue.MenuClose => 0.32f,
        _ => throw new ArgumentOutOfRangeException(nameof(cue)),
    };

    static Sound? LoadCue(Cue cue)
    {
        var clip = Load(PresentationPaths.AudioFolder + cue);
        if (clip is null)
            Log.Error($"Missing interaction sound: {cue}");
        // A missing clip stays in the array as null, so the later cues keep their index.
        return clip;
    }

    void PrepareCues()
    {
        // The values come in ascending order from 0, so a cue's number is its index.
        interactionClips = Array.ConvertAll(Enum.GetValues<Cue>(), LoadCue);
        secondLift = Load(PresentationPaths.SecondSwordLift);
        interactionVoices = CreateSources(4, "Interaction voice ", volume: 1, CueBlend);
        dedicatedVoices[Cue.SwordFeed] = CreateSource("Vending intake motor", volume: 1, CueBlend);
        dedicatedVoices[Cue.TributeBell] = CreateSource("Tribute bell voice", volume: 1, BellBlend);
        dedicatedVoices[Cue.ShopReroll] = CreateSource("Vending selector button", volume: 1, CueBlend);
        dedicatedVoices[Cue.SwordDamage] = CreateSource("Blade strain voice", volume: 1, CueBlend);
        dedicatedVoices[Cue.SwordSet] = CreateSource("Sword placement contact", volume: 1, CueBlend);
        menuVoice = CreateSource("Muted menu contact", volume: 1, spatial: 0);
        // Menu sounds must be heard while the game is paused.
        menuVoice.IgnoresPause = true;
    }

    bool TakeDeniedTurn()
    {
        // Unscaled time keeps the gap real when the game is slowed or paused. After a denial at
        // 10.0, one at 10.2 is refused without extending the wait, and one at 10.4 plays.
        if (Clock.UnscaledTime < nextDenied)
            return false;
        nextDenied = Clock.UnscaledTime + DeniedGapSeconds;
        return true;
    }

    /// <summary>
    /// Once the whole pool is busy, the running count picks the speaker to cut off, so they take
    /// turns.
    /// </summary>
    Speaker VoiceFor(Cue cue) => IsMenuCue(cue)
        ? menuVoice
        : dedicatedVoices.GetValueOrDefault(cue)
            ?? interactionVoices.FirstIdle()
            ?? interactionVoices[interactionSequence % interactionVoices.Length];

    void SilenceCues()
    {
        // The menu speaker is left out, so a menu sound plays on.
        foreach (var voice in interactionVoices.Concat(dedicatedVoices.Values))
            voice.Stop();
        liftSequence = 0;
    }
}
