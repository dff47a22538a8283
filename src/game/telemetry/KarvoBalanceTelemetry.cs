/*
 * Ties the recording to the component's life. Initialize has to come first, as it creates the
 * queue and uploader and subscribes to the strike and log events that OnDestroyed lets go. Each
 * Update first reacts to a changed consent setting, may open the privacy page, and only while
 * recording is allowed runs the observers, the uploader and the queue. Observers go through Guard,
 * which turns an exception into a count.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Room;

namespace Quenmar.Game.Telemetry;

/// <summary>
/// Records anonymously how each day of a run goes, on the desktop and with the player's consent only.
/// Its own failures are counted, and never reach the game.
/// </summary>
public sealed partial class KarvoBalanceTelemetry : Component
{
    /// <summary>The environment variable that names the collection service, as "host" or "host:port".</summary>
    public const string HostVariable = "QUENMAR_TELEMETRY_HOST";

    const int ConsentUnread = -1;
    const int ConsentUnasked = 0;
    const int ConsentGiven = 1;
    const int ConsentRefused = 2;
    const float PromptAfterSeconds = 2;

    VelkKarvoRoom room = null!;
    TelemetryQueue queue = null!;
    string sessionId = NewId();
    /// <summary>
    /// Starts at a value outside the three consent states, so the first FollowConsent treats
    /// whichever it reads as a change.
    /// </summary>
    int consent = ConsentUnread;
    bool prompted;
    float promptTime;

    /// <summary>
    /// Null when the variable is unset or unusable; the uploader then posts nothing and entries
    /// stay queued.
    /// </summary>
    public static Uri? Endpoint => TelemetryUploader.EndpointOn(Environment.GetEnvironmentVariable(HostVariable));

    /// <summary>Whether the player allows recording here. The component itself stays switched on either way.</summary>
    public new bool Enabled => !KarvoMobileInput.Enabled && KarvoUserSettings.Data.anonymousLogs == ConsentGiven;

    public TelemetryUploader Uploader { get; private set; } = null!;

    public int PendingCount => queue.Entries.Count;

    public long LastResponse => Uploader.LastResponse;

    bool InPlay => !room.StartScreenActive && !room.TutorialActive;

    public void Initialize(VelkKarvoRoom owner)
    {
        room = owner;
        queue = new TelemetryQueue(KarvoSaveStore.Root);
        Uploader = new TelemetryUploader(queue, Endpoint);
        promptTime = Clock.Time + PromptAfterSeconds;
        // Stores a refusal on mobile, and skips the save when one is already stored.
        if (KarvoMobileInput.Enabled && KarvoUserSettings.Data.anonymousLogs != ConsentRefused)
        {
            KarvoUserSettings.Data.anonymousLogs = ConsentRefused;
            KarvoUserSettings.Save();
        }

        countsLogLines = Enabled;
        room.StrikeResolved += OnStrike;
        Log.Written += OnLog;
    }

    public void Persist() => queue.Persist();

    protected override void Update()
    {
        // Comes before the Enabled check, so that a withdrawn consent still clears the data
        // although the rest of the update is skipped.
        FollowConsent();
        PromptOnce();
        if (!Enabled)
            return;
        Guard(static self => self.ObserveHealth());
        Guard(static self => self.ObserveFrame());
        // Runs ahead of the queue's update, so that an entry removed after its post can leave the
        // file in the same frame.
        Uploader.Update();
        queue.Update();
    }

    protected override void OnFocus(bool focused) => InterruptTiming();

    protected override void OnPause(bool paused) => InterruptTiming();

    protected override void OnQuit()
    {
        // Catches a change made since the last update. A refusal here empties the queue and sets
        // current to null, so no quit entry follows.
        FollowConsent();
        if (current is not null && !settled)
            Guard(static self => self.Enqueue(Entry.Quit));
        queue.Close();
    }

    protected override void OnDestroyed()
    {
        room.StrikeResolved -= OnStrike;
        Log.Written -= OnLog;
        // Disposing aborts a post under way, which leaves its entry in the queue; Close then
        // writes what is unsaved.
        Uploader.Dispose();
        queue.Close();
    }

    static string NewId() => Guid.NewGuid().ToString("N");

    static int Flag(bool value) => value ? 1 : 0;

    void FollowConsent()
    {
        var before = consent;
        consent = KarvoUserSettings.Data.anonymousLogs;
        if (consent == before)
            return;
        countsLogLines = Enabled;
        // The first read passes here too, so starting without consent also discards entries loaded
        // from the queue's file.
        if (!Enabled)
        {
            ForgetEverything();
            return;
        }

        // Consent given later begins a new session id, while the first read keeps the one made
        // with the component.
        if (before != ConsentUnread)
            sessionId = NewId();
        (previousHealth, healthCount, nextHealth) = (null, 0, Clock.UnscaledTime);
    }

    void ForgetEverything()
    {
        // Aborted before the clearing, because ending a post as a failure leaves its entry queued.
        Uploader.Abort();
        queue.Clear();
        (current, campaign, frameWasActive) = (null, null, false);
    }

    void PromptOnce()
    {
        if (prompted || consent != ConsentUnasked || KarvoMobileInput.Enabled)
            return;
        if (!room.StartScreenActive || room.Busy || Clock.Time <= promptTime || KarvoLanguageMenu.IsOpen)
            return;
        // Set before the menu is opened, so that a failure there is not repeated every frame.
        prompted = true;
        var menu = room.Node.Get<KarvoLanguageMenu>()!;
        menu.Open();
        menu.ShowPage(KarvoLanguageMenu.Page.Privacy);
    }

    void Guard(Action<KarvoBalanceTelemetry> step)
    {
        try
        {
            step(this);
        }
        catch (Exception)
        {
            observerFailures++;
        }
    }
}
