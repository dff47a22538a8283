using Quenmar.Game.Dragon;
using Quenmar.Game.Menu;
using Quenmar.Game.Room;

namespace Quenmar.Game.Tutorial;

/// <summary>
/// The opening of a new run: the dragon shows the smithy, gives a starter relic and states the contract.
/// This file takes the room over and gives it back; the script is in the others.
/// </summary>
public sealed partial class KarvoOpeningTutorial : Component
{
    VelkKarvoRoom room = null!;
    KarvoDragonTribute dragon = null!;
    KarvoDragonMurmur voice = null!;
    FurnaceDimmer furnace = null!;
    CameraStops stops = null!;
    WorldText quotaDisplay = null!;
    Routine? sequence;
    ViewPose home;
    Color quotaColor;
    Vector3 eyePosition;
    Vector3 eyeScale;
    Vector3 eyeSurfaceScale;
    bool playerEnabled;
    bool finishing;

    public event Action<string>? StageChanged;

    public bool Active { get; private set; }
    public bool CanSkip { get; private set; }

    /// <summary>The player is free to walk about and take a starter relic.</summary>
    public bool SelectingRelic { get; private set; }

    /// <summary>A skip waits for the relic to be chosen.</summary>
    public bool SkipQueued { get; private set; }

    public string Stage { get; private set; } = "Idle";

    /// <summary>Plays the opening from its start, or from saved checkpoint 1 or 2.</summary>
    public void Begin(VelkKarvoRoom owner, int resume)
    {
        if (Active)
            return;
        (room, dragon) = (owner, owner.dragon!);
        (Active, CanSkip) = (true, KarvoTutorialProgress.CanSkip);
        finishing = SelectingRelic = SkipQueued = false;
        (black, eyeOpen, roar) = (1, 0, null);
        ClearLine();

        playerEnabled = room.player.Enabled;
        HoldPlayer(true);
        room.ClearLocalizedNotice();
        voice?.Node.Destroy();
        voice = Node.Child("Opening / dragon murmur").Add<KarvoDragonMurmur>();
        voice.Initialize(dragon.Node);
        RecordEnvironment();
        furnace.Set(0);
        sequence = Run(resume <= 0 ? Opening() : ResumeOpening(resume));
    }

    /// <summary>Goes straight to the end, but never past the choice of a relic.</summary>
    public void Skip()
    {
        if (!Active || !CanSkip || finishing || KarvoLanguageMenu.IsOpen)
            return;
        if (SelectingRelic || Stage is RelicsInView or RelicChosen)
        {
            SkipQueued = true;
            return;
        }
        Stop(sequence);
        room.ClearTutorialDeposit();
        sequence = Run(Finish(skipped: true));
    }

    protected override void Update()
    {
        if (!Active || KarvoLanguageMenu.IsOpen || KarvoDebugConsole.BlocksInput)
            return;
        if (KarvoMobileInput.SkipPressed || Keyboard.WasPressed(Key.P))
            Skip();
        else if (!SelectingRelic)
            ReadDialogueInput();
    }

    protected override void OnDisabled()
    {
        if (!Active)
            return;
        Stop(sequence);
        Active = false;

        // When the whole scene is going there is nothing left to put back.
        if (!room.Node.IsActive)
            return;
        voice.Stop(true);
        RestoreEnvironment();
        ReturnPlayerHome();
        ReleasePlayer();
    }

    protected override void OnDestroyed() => voice?.Node.Destroy();

    void SetStage(string value)
    {
        Stage = value;
        StageChanged?.Invoke(value);
    }

    void HoldPlayer(bool held)
    {
        room.player.Enabled = !held;
        room.player.actionLocked = held;
        room.player.Capture();
    }

    void ReturnPlayerHome()
    {
        room.player.AdoptViewPose(home.Position, home.Rotation);
        room.view.FieldOfView = home.FieldOfView;
    }

    void ReleasePlayer()
    {
        room.player.Enabled = playerEnabled;
        room.player.actionLocked = false;
    }

    void RecordEnvironment()
    {
        home = ViewPose.Of(room.view);
        stops = new CameraStops(room, home);
        (eyePosition, eyeScale, eyeSurfaceScale) = (dragon.eye.LocalPosition, dragon.eye.LocalScale,
            dragon.eyeSurface.LocalScale);
        quotaDisplay = World.Find<KarvoTributeMeter>()?.requiredText ?? room.ledgerText;
        quotaColor = quotaDisplay.Color;
        furnace = new FurnaceDimmer(room);
    }

    void RestoreEnvironment()
    {
        SelectingRelic = false;
        room.ClearTutorialDeposit();
        room.EndStarterRelicPresentation();
        room.anvilDisplay?.EndTutorialChargeDemo();
        furnace.Restore();
        quotaDisplay.Color = quotaColor;
        dragon.ResetPresentation();
        (dragon.eye.LocalPosition, dragon.eye.LocalScale, dragon.eyeSurface.LocalScale) = (eyePosition, eyeScale,
            eyeSurfaceScale);
    }
}
