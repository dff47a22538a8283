using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;
using Quenmar.Game.Tutorial;

namespace Quenmar.Workbench.Staging;

/// <summary>
/// Brings a running game to a moment quickly, for a test or a picture. It calls the room's actions and teleports, and
/// each step returns when the room is idle again. A step that cannot be done throws.
/// </summary>
public sealed class Smith(HeadlessHost host)
{
    const int LogsRefused = 2;

    public VelkKarvoRoom Room => World.Find<VelkKarvoRoom>()!;

    public void Await(Func<bool> condition, string what, float seconds = 60)
    {
        if (!host.RunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}.");
    }

    public void AwaitIdle()
    {
        var room = Room;
        Await(() => room is { Busy: false, IssuingSwords: false }, "the room to be idle");
    }

    /// <summary>Answers the first launch's question about play logs, before or after it is asked.</summary>
    public void DeclineLogs()
    {
        KarvoUserSettings.Data.anonymousLogs = LogsRefused;
        if (KarvoLanguageMenu.IsOpen)
            World.Find<KarvoLanguageMenu>()!.Close();
    }

    /// <summary>Strikes until the opening, a restored run or the recovery panel shows.</summary>
    public void LeaveStartScreen()
    {
        DeclineLogs();
        host.Step();
        var room = Room;
        Await(() => !room.StartScreenActive || Repeat(room.Strike), "the start screen to end");
        Await(() => !room.Busy || room.StartRecoveryRequired, "the run to be restored");
    }

    /// <summary>From the start screen to a day's work: the saved run, or a new one with no relic.</summary>
    public void EnterGame()
    {
        KarvoTutorialProgress.Complete();
        LeaveStartScreen();
        var room = Room;
        if (!room.TutorialActive)
            return;
        room.OpeningTutorial.Skip();
        Await(() => room.StarterChoiceActive, "the starter relics");
        room.Buy(0);
        Await(() => !room.TutorialActive, "the opening to end");
        AwaitIdle();
        room.RemoveShelfRelic(0);
        host.RunFor(2);
    }

    /// <summary>Goes through the opening, saying yes and taking the first relic, until it waits at a stage.</summary>
    public void HearOpeningUntil(string stage)
    {
        var (room, opening) = (Room, Room.OpeningTutorial!);
        Await(() => Reached() || Repeat(Respond), stage, seconds: 180);

        bool Reached() =>
            opening.Stage == stage && (opening.Ready || !stage.StartsWith("Line/", StringComparison.Ordinal));
        void Respond() => _ = opening.Choose(yes: true) || opening.Advance() || (opening.SelectingRelic && room.Buy(0));
    }

    /// <summary>Waits for an action that the room was asked for.</summary>
    public void Do(bool accepted)
    {
        if (!accepted)
            throw new InvalidOperationException($"The room refused the action. {Room.Notice}");
        AwaitIdle();
    }

    /// <summary>Has the chute hand out more blanks.</summary>
    public void Issue(int count)
    {
        Room.ordersLeft = count;
        Room.Run(Room.IssueSwords(lockInput: true, initialDelay: 0));
        AwaitIdle();
    }

    /// <summary>Picks up a loose sword: the given one, or any.</summary>
    public VelkSword Take(VelkSword? sword = null)
    {
        sword ??= Room.Swords.First(loose => loose.place == SwordPlace.Floor);
        Do(Room.Pickup(sword));
        return sword;
    }

    /// <summary>Takes a loose sword through the furnace to the anvil, and stands ready to strike.</summary>
    public VelkSword TakeToAnvil()
    {
        var sword = Take();
        StandAt(Room.workStand.Position, Room.furnaceMouth.Position);
        Do(Room.HeatHeld());
        Do(Room.EnterAnvil());
        host.RunFor(0.5f);
        return sword;
    }

    /// <summary>Strikes once; an outcome is brought about by choosing the generator's next ticket.</summary>
    public void Strike(KarvoOutcome? outcome = null)
    {
        Swing(outcome);
        Do(Room.Busy);
    }

    /// <summary>Strikes, and returns in the frame in which the hammer lands.</summary>
    public void StrikeUntilContact(KarvoOutcome outcome)
    {
        var sword = Room.OnAnvil!;
        int strikes = sword.strikes;
        Swing(outcome);
        Await(() => sword.strikes > strikes, "the hammer to land");
    }

    /// <summary>Takes a loose sword, gives it a grade and offers it.</summary>
    public VelkSword Offer(int grade = 0)
    {
        var sword = Take();
        SetGrade(sword, grade);
        Do(Room.Deliver());
        return sword;
    }

    public void SetGrade(VelkSword sword, int grade)
    {
        sword.grade = grade;
        sword.Evolution.SyncAppearance();
        Room.RefreshDisplays();
    }

    /// <summary>Gives a sword the grade, line and family that show a model.</summary>
    public void SetLook(VelkSword sword, EvolutionCatalogue.Entry look)
    {
        sword.worldTree = look.family == SwordAppearance.WorldTreeFamily;
        sword.seafood = look.family == SwordAppearance.SeafoodFamily;
        sword.funerary = look.family == SwordAppearance.FuneraryFamily;
        sword.grade = sword.highestVisualGrade = look.grade;
        for (int line = 0; line < 6 && SwordAppearance.Id(sword) != look.id; line++)
            (sword.visualParent, sword.visualBranch) = Math.DivRem(line, 2);
        SetGrade(sword, look.grade);
    }

    /// <summary>Puts a relic on the first free place of the shelf.</summary>
    public void Grant(string relic)
    {
        var shelf = Room.Campaign.relics;
        shelf[Array.FindIndex(shelf, slot => string.IsNullOrEmpty(slot?.id))] = new KarvoRelic { id = relic, rank = 1 };
        Room.RefreshDisplays();
    }

    /// <summary>Rings the bell with the quota met or missed, and waits for the next day or the result.</summary>
    public void EndDay(bool pay = true)
    {
        Room.delivered = pay ? Math.Max(Room.delivered, Room.quota) : 0;
        Do(Room.EndRound());
    }

    /// <summary>Teleports to a point of the floor, looking at a point.</summary>
    public void StandAt(Vector3 floor, Vector3 lookAt)
    {
        var eye = floor with { Y = Room.player.eyeHeight };
        Room.player.AdoptViewPose(eye, Rotations.Look(lookAt - eye));
        host.Step(2);
    }

    static bool Repeat(Action action)
    {
        action();
        return false;
    }

    void Swing(KarvoOutcome? outcome)
    {
        var room = Room;
        Await(() => room.StrikeReady, "the hammer");
        room.Strike();
        if (outcome is { } wanted)
            LoadTicket(room.CurrentChances, wanted);
    }

    static void LoadTicket(KarvoChances chances, KarvoOutcome wanted)
    {
        for (int seed = 0; seed < 100_000; seed++)
        {
            Rng.Seed(seed);
            if (chances.Roll(Rng.Range(0, 1000)) != wanted)
                continue;
            Rng.Seed(seed);
            return;
        }
        throw new InvalidOperationException($"The deck holds no ticket for {wanted}.");
    }
}
