using Quenmar.Content;
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Tests;

/// <summary>The whole game, headless, at its start screen. <c>Smith.EnterGame()</c> goes on to the first day.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() : base(Scenes.Game())
    {
        Smith.DeclineLogs();
        Host.Step();
    }

    protected Smith Smith => new(Host);

    protected VelkKarvoRoom Room => Smith.Room;

    protected KarvoCampaign Run => Room.Campaign;

    protected string RunFile => Path.Combine(KarvoSaveStore.Root, Room.RunDocument + ".json");

    /// <summary>Quits, and launches again to the start screen.</summary>
    protected void Relaunch(bool touch = false)
    {
        Start(Scenes.Game(), launch => launch with { Touch = touch });
        Host.Step();
    }

    /// <summary>Ends the process with no chance to save, and launches again to the start screen.</summary>
    protected void Kill()
    {
        KarvoSaveStore.FlushDeferred();
        Room.Destroy();
        Relaunch();
    }

    /// <summary>Lets the background save of the present state reach the disk.</summary>
    protected void AwaitAutosave()
    {
        // The store writes one document at a time, and the codex may take a frame's turn ahead of the run.
        for (int turn = 0; turn < 3; turn++)
        {
            KarvoSaveStore.FlushDeferred();
            Room.RequestCheckpoint();
            Host.Step();
        }
        KarvoSaveStore.FlushDeferred();
    }
}
