/*
 * Ties the room's parts together and drives them from the engine's callbacks. Created builds the
 * helpers that Start already needs; Start adds services and presentations and then opens the start
 * screen. Update gives each frame to one mode, namely start screen, starter choice or play, and
 * LateUpdate corrects positions and takes care of saving. The parts share the campaign, the list
 * of swords, Held, OnAnvil and the busy flag, which Lock sets so that actions lasting several
 * frames do not overlap.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Presentation;
using Quenmar.Game.Telemetry;

namespace Quenmar.Game.Room;

/// <summary>Runs the game: owns the live run and its swords, reads the smith's input and carries it out.</summary>
public sealed partial class VelkKarvoRoom : Component
{
    const float SetupNoticeSeconds = 20;

    /// <summary>
    /// NextSwordSerial and FinishDueFevers look only at this list, so a sword made by MakeSword or
    /// MakeBlank has to be added to it.
    /// </summary>
    internal readonly List<VelkSword> swords = [];
    internal bool busy;
    internal KarvoRewardPresentation rewards = null!;
    internal KarvoContractOutlook outlook = null!;

    KarvoCampaign campaign = new();
    KarvoInteractionOutline selection = null!;
    KarvoImpactFeedback impactFeedback = null!;
    KarvoUnlockPresentation unlocks = null!;
    KarvoBalanceTelemetry telemetry = null!;
    KarvoLanguageMenu menu = null!;
    RoomOverlay overlay = null!;

    public KarvoCampaign Campaign => campaign;

    public double wallet
    {
        get => campaign.wallet;
        set => campaign.wallet = value;
    }

    public IReadOnlyList<VelkSword> Swords => swords;

    public VelkSword? Held { get; set; }

    public VelkSword? OnAnvil { get; set; }

    /// <summary>An action that takes several frames is under way, and every other is refused.</summary>
    public bool Busy => busy;

    public KarvoWalletHUD WalletHUD { get; set; } = null!;

    public int PendingDuplicateCount => Twins.PendingDuplicateCount;

    /// <summary>
    /// A waiting twin may be placed only while nothing else is moving, restoring or issuing swords
    /// and the day is still running.
    /// </summary>
    public bool PendingPlacementAllowed =>
        Safety.Ready && !busy && !issuingSwords && !restoringSave && InPlay && !campaign.finished;

    public override int GuiDepth => overlay.Depth;

    internal SpatialSafety Safety { get; private set; } = null!;

    internal TwinPlacement Twins { get; private set; } = null!;

    /// <summary>A day is running: past the start screen and the opening, and not yet settled.</summary>
    bool InPlay => !StartScreenActive && !TutorialActive && !runComplete;

    /// <summary>Takes or releases the one lock of multi-frame actions; taking it saves the state before.</summary>
    public void Lock(bool locked)
    {
        if (locked)
            QueueRunSave();
        else
            RequestCheckpoint();
        // The lock is a plain flag and does not count, so the first release ends it however often
        // it was taken.
        busy = locked;
        player.actionLocked = locked;
    }

    protected override void Created()
    {
        Safety = new SpatialSafety(this);
        Twins = new TwinPlacement(this);
        appearanceRandom = App.NewRandom();
        aim = new SwordAim(this);
        overlay = new RoomOverlay(this);
    }

    protected override void Start()
    {
        Safety.InitializeSpatialSafety();
        // Set before BeginStartScreen, which reads the saved run.
        SaveSlot = KarvoSaveSlots.Selected;
        AddServices();
        AddPresentations();
        // Without a prefab no sword can be made, and without a balance no strike is accepted, so
        // the start screen is not opened.
        if (swordPrefab is null || enhancementBalance is null)
            Notify("Tribute scene setup is required.", SetupNoticeSeconds);
        else
            BeginStartScreen();
    }

    protected override void Update()
    {
        // An open menu or a failed entry halts the game's input here, while LateUpdate goes on.
        if (startRecoveryRequired || KarvoLanguageMenu.IsOpen)
            return;
        // The order matters, because the start screen comes before any run and play is reached
        // only when no other mode claims the frame.
        if (StartScreenActive)
            UpdateStartScreen();
        else if (StarterChoiceActive)
            UpdateStarterChoice();
        else if (!TutorialActive)
            UpdatePlay();
    }

    protected override void LateUpdate()
    {
        // Comes before Autosave, so that a save made in this frame holds the corrected positions.
        Safety.RecoverSpatialState(restoring: false);
        ArmSaving();
        // While a deferred write is under way, the flush is left to a later frame.
        if (!KarvoSaveStore.DeferredBusy)
            KarvoSaveStore.FlushDeferred();
        KarvoCodex.SaveDiscoveryDeferred();
        Autosave();
    }

    protected override void DrawGui() => overlay.Draw();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        // The run is saved on every platform, while the flushes below are limited to mobile input.
        SaveRunNow();
        if (!KarvoMobileInput.Enabled)
            return;

        // A paused app on a phone may never be told that it is ending.
        KarvoSaveStore.FlushDeferred();
        KarvoCodex.Flush();
        KarvoAchievements.Flush();
        KarvoUserSettings.Save();
    }

    protected override void OnQuit()
    {
        // Saving comes before the flush, so that a write which it only queues still gets out.
        SaveRunNow();
        KarvoSaveStore.FlushDeferred();
        KarvoCodex.Flush();
        KarvoUserSettings.Save();
    }

    protected override void OnDestroyed()
    {
        Twins.ResetPendingDuplicateSearch();
        // The prompt texture is made by the room at run time, so the room has to release it; it is
        // null if the prompt was never asked for.
        startMouseIcon?.Destroy();
    }

    void AddServices()
    {
        Node.Add<KarvoSettingsRuntime>();
        KarvoAchievements.Initialize();
        unlocks = Node.Add<KarvoUnlockPresentation>();
        unlocks.Initialize(this);
        Node.Add<KarvoSteamAchievements>();
        menu = Node.Add<KarvoLanguageMenu>();
        menu.Initialize(this);
        telemetry = Node.Add<KarvoBalanceTelemetry>();
        telemetry.Initialize(this);
    }

    void AddPresentations()
    {
        outlook = Node.Add<KarvoContractOutlook>();
        outlook.Initialize(this);
        Node.Add<KarvoSceneLocalization>().Initialize(this);
        selection = Node.Add<KarvoInteractionOutline>();
        rewards = Node.Add<KarvoRewardPresentation>();
        rewards.Initialize(this);
        impactFeedback = Node.Add<KarvoImpactFeedback>();
        impactFeedback.Initialize(this);
        Node.Add<KarvoFeverPresentation>().Initialize(this);
        Node.Add<KarvoVisualAtmosphere>().Initialize(this);
        WalletHUD = Node.Add<KarvoWalletHUD>();
        WalletHUD.Initialize(this);
    }

    void UpdatePlay()
    {
        KarvoAchievements.ObserveRun(campaign);
        // Play time stops when the run is finished, except while the dragon's tail death still
        // leaves the player free to move.
        if (!campaign.finished || dragon?.TailDeath is { FreeMovement: true })
            campaign.Record.seconds += Clock.Delta;
        // Fevers that are due end before input is read, so a strike in this frame meets swords
        // whose values are settled.
        FinishDueFevers();
        UpdateEconomyInput();
        if (player.working)
            UpdateAnvilInput();
        else
            UpdateWalkingInput();
        FlickerFurnace();
        ShowAnvilState();
        // Chosen last, so the outline follows what this frame's input has changed.
        selection.Select(OutlineTarget());
    }
}
