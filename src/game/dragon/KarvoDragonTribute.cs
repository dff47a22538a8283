using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

/// <summary>
/// Stages what the dragon does at the bell, and holds the camera while it does. It decides no rule. Its node stands
/// on the floor at the tribute window, with +z pointing out of the room.
/// </summary>
public sealed partial class KarvoDragonTribute : Component
{
    static readonly Vector3 VoiceHome = new(0, 1.8f, 0.5f);

    public VelkKarvoRoom room = null!;
    public Node claw = null!;
    public Node eye = null!;
    public Node eyeSurface = null!;
    public ParticleEmitter? breath;
    public ParticleEmitter? roomFlames;
    public ParticleEmitter debris = null!;
    public Light? eyeLight;
    public Light? fireLight;
    public Sound? growlClip;
    public Sound? slamClip;

    Speaker voice = null!;
    Speaker wallImpact = null!;
    Speaker approach = null!;
    Speaker snatch = null!;
    Stance savedView;
    float savedFov;
    bool frozen;
    bool playerWasEnabled;
    float darkness;

    public event Action<string>? StageChanged;

    public KarvoDragonEye LivingEye { get; private set; } = null!;
    public KarvoDragonTailDeath TailDeath { get; private set; } = null!;
    public KarvoTributeGate Gate { get; private set; } = null!;

    /// <summary>Names the step being shown; it stays until the next one begins.</summary>
    public string Stage { get; private set; } = "Idle";

    Node View => room.view.Node;

    public void ResetRunPresentation()
    {
        Gate.ResetRun();
        ResetPresentation();
    }

    public void ResetPresentation()
    {
        ReleaseView(terminal: false);
        TailDeath.ResetPresentation();
        ResultVisible = false;
        returningToTitle = false;
        darkness = 0;
        SetStage("Idle");
        HideClaw();
        eye.SetActive(false);
        eyeLight?.Intensity = 0;
        fireLight?.Intensity = 0;
        breath?.Stop(clear: true);
        roomFlames?.Stop(clear: true);
        debris.Stop(clear: true);
        voice.Stop();
        wallImpact.Stop();
        approach.Stop();
        snatch.Stop();
    }

    /// <summary>Takes the camera from the player.</summary>
    public void FreezeView()
    {
        savedView = Stance.LocalOf(View);
        savedFov = room.view.FieldOfView;
        playerWasEnabled = room.player.Enabled;
        room.player.Enabled = false;
        frozen = true;
        room.player.Capture();
    }

    /// <summary>Hands the camera back at the last pose that a step chose.</summary>
    /// <param name="terminal">The run is over: the player stays still and gets the cursor.</param>
    public void ReleaseView(bool terminal)
    {
        if (!frozen)
            return;
        frozen = false;
        savedView.ApplyLocallyTo(View);
        room.view.FieldOfView = savedFov;
        room.player.AdoptViewPose(View.Position, View.Rotation);
        room.player.Enabled = playerWasEnabled && !terminal;
        if (terminal)
            room.player.ReleaseCursor();
        else
            room.player.Capture();
    }

    /// <summary>The wound and the fade to black, drawn in the room's own pass.</summary>
    public void DrawOverlay()
    {
        if (!ResultVisible)
            TailDeath.DrawWoundOverlay();
        if (darkness > 0)
            Ui.FillScreen(Color.Black.WithAlpha(darkness));
    }

    /// <summary>Fades in from black.</summary>
    public IEnumerator Reveal()
    {
        darkness = 1;
        return Tween.Eased(0.7f, u => darkness = 1 - u);
    }

    protected override void Created()
    {
        LivingEye = eye.Add<KarvoDragonEye>();
        LivingEye.Initialize(this);
        CreateSpeakers();
        Gate = Node.GetOrAdd<KarvoTributeGate>();
        Gate.Initialize();
        TailDeath = Node.Add<KarvoDragonTailDeath>();
        TailDeath.Initialize(room);
        ResetPresentation();
    }

    void CreateSpeakers()
    {
        voice = Speakers.On(Node.Child("Dragon voice", VoiceHome), 0.85f, 1, 12, 0.82f);
        wallImpact = Speakers.On(Node.Child("Dragon wall impact", new(0, 1.8f, 0)), 0.08f, 3, 12, 0.7614f);
        approach = Speakers.On(Node.Child("Dragon approaching beyond wall"), 0.25f, 6, 16, 1, DragonAssets.Approach);
        snatch = Speakers.On(
            Node.Child("Dragon snatch displacement", new(0, 1.18f, -0.2f)), 0.55f, 3, 12, 0.63f, DragonAssets.Snatch);
        slamClip = Resources.Load<Sound>(DragonAssets.WallSlam) ?? slamClip;
    }

    void SetStage(string stage)
    {
        Stage = stage;
        StageChanged?.Invoke(stage);
    }

    void Sound(Sound? clip, float volume)
    {
        voice.Node.LocalPosition = VoiceHome;
        voice.PlayOnce(clip, volume);
    }

    void DuckAmbience(float seconds, float gain) => room.sound?.DuckAmbience(seconds, gain);
}
