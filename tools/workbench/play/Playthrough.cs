using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Workbench.Balance;

namespace Quenmar.Workbench.Play;

/// <summary>One sitting, from the start screen through the opening and day after day, by input alone.</summary>
sealed class Playthrough(Controls controls)
{
    const float SettleSeconds = 2;

    public Pilot Pilot { get; } = new(controls);

    /// <summary>How often the bell was rung.</summary>
    public int Days { get; private set; }

    /// <summary>"none", "death" or "clear".</summary>
    public string Ending { get; private set; } = "none";

    VelkKarvoRoom Room => Pilot.Room;

    public void Play(int days, Action<ISmithy> policy)
    {
        Begin();
        while (Days < days && PlayDay(policy))
        {
        }
    }

    /// <summary>Goes from wherever the game waits for the player to the work of a day.</summary>
    public void Begin()
    {
        Pilot.Host.RunFor(1);
        Pilot.Await(() => AtWork || Respond(), "a day to begin", seconds: 30);
        Pilot.Host.RunFor(SettleSeconds);
    }

    /// <summary>Says whether there is another day.</summary>
    public bool PlayDay(Action<ISmithy> policy)
    {
        var smithy = new HandSmithy(Pilot);

        // A resumed game may begin at the anvil.
        smithy.LeaveAnvil();
        policy(smithy);
        smithy.RingBell();
        Days++;
        Pilot.Await(() => AtWork || Room.dragon!.ResultVisible, "the day to close");
        if (Room.dragon!.ResultVisible && !Room.won)
        {
            Ending = Ending == "none" ? "death" : Ending;
            Pilot.Await(() => Room.StartScreenActive || Respond(), "the return to the start screen");
            return false;
        }
        Ending = Room.dragon.ResultVisible ? "clear" : Ending;
        Begin();
        return true;
    }

    bool AtWork => !KarvoLanguageMenu.IsOpen && Room is
    {
        StartScreenActive: false, TutorialActive: false, Busy: false, IssuingSwords: false, runComplete: false,
    };

    /// <summary>Does what the screen asks for, if anything. Always false, so that it can follow a condition.</summary>
    bool Respond()
    {
        if (controls.Choose("telemetry.no") || controls.Choose("common.yes") || controls.Choose("ending.continue"))
            return false;
        if (KarvoLanguageMenu.IsOpen)
            controls.Press(TouchButton.Back);
        else if (Room.StarterChoiceActive)
            new HandSmithy(Pilot).BuyRelic(0);
        else if (Room.StartScreenActive || Room.TutorialActive || Room.dragon!.ResultVisible)
            controls.Press(TouchButton.Action);
        Pilot.Host.RunFor(0.2f);
        return false;
    }
}
