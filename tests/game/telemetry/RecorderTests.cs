/*
 * Plays whole days in a headless game and checks what the telemetry recorder sends to a
 * LoopbackService or leaves on disk. The constructor puts the service's address in an environment
 * variable, and PlayDay relaunches the game so that it starts with that address. Each relaunch
 * needs the uploader's Trust set again before it can post. Pump then runs the game until the
 * network has caught up.
 */
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Game.Telemetry;
using static Quenmar.Game.Telemetry.KarvoBalanceTelemetry;

namespace Quenmar.Tests.Game.Telemetry;

public sealed class RecorderTests : GameTest
{
    readonly LoopbackService service = new();

    public RecorderTests() => Environment.SetEnvironmentVariable(HostVariable, service.Host);

    /// <summary>
    /// Looked up at each use, because a relaunch brings a new recorder.
    /// </summary>
    static KarvoBalanceTelemetry Recorder => World.Find<KarvoBalanceTelemetry>()!;

    public override void Dispose()
    {
        // The variable belongs to the whole process, so leaving it set would point later tests at
        // a closed service.
        Environment.SetEnvironmentVariable(HostVariable, null);
        service.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_played_day_delivers_its_start_and_its_settlement_with_the_true_counts()
    {
        PlayDay(KarvoSettingsData.LogsAllowed);
        Pump(() => service.Entries.Exists(entry => entry.kind == Entry.Settle));

        var settled = service.Entries.Single(entry => entry.kind == Entry.Settle);
        // PlayDay strikes Success, Hold, Success: three strikes, two successes and one hold.
        Assert.Equal((3, 2, 1), (settled.strikes, settled.success, settled.hold));
        Assert.Contains(service.Entries, entry => entry.kind == Entry.Start && entry.runId == Run.anonymousRunId);
    }

    [Theory]
    [InlineData(KarvoSettingsData.LogsDeclined, false)]
    [InlineData(KarvoSettingsData.LogsAllowed, true)]
    public void Without_consent_or_in_the_touch_form_nothing_is_recorded_or_sent(int consent, bool touch)
    {
        PlayDay(consent, touch);
        Host.RunFor(60);
        // Zero connections says more than zero requests: not even a handshake was tried in the
        // minute that passed.
        Assert.Equal((0, 0), (service.Connections, Recorder.PendingCount));
        Assert.True(string.IsNullOrEmpty(Run.anonymousRunId));
    }

    [Fact]
    public void The_quit_entry_reaches_the_disk_and_a_withdrawal_aborts_the_post_and_empties_the_file()
    {
        // The service hangs, so no post completes and the entries are still in the queue when the
        // game is relaunched.
        service.Answer = null;
        PlayDay(KarvoSettingsData.LogsAllowed);
        KarvoUserSettings.Save();
        string file = Path.Combine(KarvoSaveStore.Root, TelemetryQueue.FileName);
        Relaunch();
        Assert.Contains(Json.Read<Pending>(File.ReadAllText(file)).entries, entry => entry.kind == Entry.Quit);

        Recorder.Uploader.Trust = LoopbackService.Trust;
        Smith.LeaveStartScreen();
        KarvoUserSettings.Data.anonymousLogs = KarvoSettingsData.LogsAllowed;
        // The post must be under way before consent is withdrawn, or there would be nothing to
        // abort.
        Pump(() => Recorder.Uploader.IsSending);
        Host.Tap(Key.Escape);
        World.Find<KarvoLanguageMenu>()!.ShowPage(KarvoLanguageMenu.Page.Privacy);
        Host.Step();
        Assert.True(Host.ClickButton(KarvoLocalization.T("telemetry.no")));
        Host.Step();
        Assert.False(Recorder.Uploader.IsSending);
        // Quitting writes the file once more. It must stay empty, so no quit entry is added after
        // the withdrawal.
        Relaunch();
        Assert.Empty(Json.Read<Pending>(File.ReadAllText(file)).entries);
    }

    void PlayDay(int consent, bool touch = false)
    {
        Relaunch(touch);
        Recorder.Uploader.Trust = LoopbackService.Trust;
        Smith.EnterGame();
        KarvoUserSettings.Data.anonymousLogs = consent;
        Smith.TakeToAnvil();
        foreach (var outcome in (KarvoOutcome[])[KarvoOutcome.Success, KarvoOutcome.Hold, KarvoOutcome.Success])
            Smith.Strike(outcome);
        Smith.Do(Room.LeaveAnvil(takeSword: true));
        Smith.Do(Room.Deliver());
        Smith.EndDay();
    }

    // The network runs on the wall clock, which a headless game outruns.
    void Pump(Func<bool> condition) => Smith.Await(
        () =>
        {
            // Gives the network a millisecond of real time per check; without it the limit could
            // run out in game time before an answer comes.
            Thread.Sleep(1);
            return condition();
        },
        "the service",
        seconds: 300);
}
