/*
 * Drives the game with bursts of random input, each followed by a short purposeful sequence
 * through HandSmithy. The constructor hooks Watch to the host's steps, so the room is checked
 * throughout, even while Playthrough or HandSmithy is advancing the game. Play swallows a
 * StuckException, since random input can spoil a planned sequence, but lets the
 * InvalidOperationException from Watch through, and that ends the sitting.
 */
using Quenmar.Content.Workshop;
using Quenmar.Game.Menu;
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Play;

/// <summary>
/// Presses anything at any time, and now and then plays in earnest for a moment so as to get somewhere new. It throws
/// when the room stays locked or a sword goes missing.
/// </summary>
sealed class Monkey
{
    const float LongestLock = 60;

    readonly Playthrough playthrough;
    readonly Controls controls;
    readonly Random random;
    /// <summary>
    /// Both timers count seconds in a row and fall back to 0 at the first step where their
    /// condition does not hold, so short spells never add up.
    /// </summary>
    float lockedFor;
    float strayFor;
    bool wasBusy;

    public Monkey(Playthrough playthrough, Random random)
    {
        (this.playthrough, this.random, controls) = (playthrough, random, playthrough.Pilot.Controls);
        controls.Host.Stepped += Watch;
    }

    /// <summary>How many things it got the room to do, which shows that it did not idle in the menu.</summary>
    public int Actions { get; private set; }

    VelkKarvoRoom Room => playthrough.Pilot.Room;

    /// <summary>Plays for so many seconds, or until it has quit the game.</summary>
    public void Play(float seconds)
    {
        // Compares the clock's own reading, not the time since this call, and looks only between
        // rounds, so a round under way may run past the limit.
        while (Clock.UnscaledTime < seconds && !App.QuitRequested)
        {
            for (int i = random.Next(1, 25); i > 0; i--)
                Flail();
            try
            {
                PlayInEarnest();
            }
            catch (StuckException)
            {
                // Its own flailing may have left the game in any state; the watch judges whether that state is sound.
            }
        }
    }

    void Flail()
    {
        // Out of 12 equal chances, 3 wander, 6 press a button, 1 points at a button on the screen,
        // 1 takes the focus away for one step and 1 points anywhere. With no buttons on the
        // screen, a 9 falls through to pointing anywhere.
        switch (random.Next(12))
        {
            case < 3:
                Wander();
                break;
            case < 9:
                var button = (TouchButton)random.Next((int)TouchButton.Skip + 1);
                // The joystick is steered and not pressed, so drawing it gives Interact one more
                // chance.
                controls.Press(button == TouchButton.Joystick ? TouchButton.Interact : button);
                break;
            case 9 when Ui.Buttons.Count > 0:
                controls.Point(Ui.Buttons[random.Next(Ui.Buttons.Count)].ScreenRect.Center);
                break;
            case 10:
                GameLoop.SetFocus(false);
                controls.Host.Step();
                GameLoop.SetFocus(true);
                break;
            default:
                controls.Point(new Vector2(random.Range(0, Display.Width), random.Range(0, Display.Height)));
                break;
        }
        controls.Host.Step(random.Next(8));
    }

    void Wander()
    {
        var walk = new Vector2(random.Range(-1, 1), random.Range(-1, 1));
        var look = new Vector2(random.Range(-20, 20), random.Range(-8, 8));
        for (int frames = random.Next(60); frames > 0; frames--)
            controls.Steer(walk, look);
        controls.Rest();
    }

    void PlayInEarnest()
    {
        playthrough.Begin();
        var smithy = new HandSmithy(playthrough.Pilot);
        // With no swords, Next(0) gives 0 and the lookup gives null, so the guarded cases below
        // fail and only the bell is left.
        var sword = smithy.Swords.ElementAtOrDefault(random.Next(smithy.Swords.Count));
        switch (random.Next(10))
        {
            case < 4 when sword is not null:
                smithy.LayOnAnvil(sword);
                // Draws 0 to 11 strikes and stops early when the sword breaks.
                for (int strikes = random.Next(12); strikes > 0 && !sword.broken; strikes--)
                    smithy.Strike(sword);
                // Does not wait for the result, so the next random input can arrive while a strike
                // is running.
                controls.Press(TouchButton.Action);
                break;
            case < 7 when sword is not null:
                smithy.Offer(sword);
                break;
            case 7 when sword is not null:
                smithy.Feed(sword);
                smithy.BuyWare(random.Next(3));
                smithy.BuyRelic(random.Next(Room.shopSlots.Length));
                break;
            default:
                smithy.RingBell();
                break;
        }
    }

    void Watch()
    {
        // Counts only the change from idle to busy, so one action that lasts 200 steps adds 1.
        Actions += Room.Busy && !wasBusy ? 1 : 0;
        wasBusy = Room.Busy;
        // These screens stay until the player answers, so time spent on them must not count as a
        // lock.
        bool waitsForPlayer = KarvoLanguageMenu.IsOpen || Room.TutorialActive || Room.dragon!.ResultVisible;
        lockedFor = (Room.Busy || Room.IssuingSwords) && !waitsForPlayer ? lockedFor + Clock.UnscaledDelta : 0;
        // Swords change places while the room is busy or handing them out, so they are judged only
        // at rest, and must stay lost for over a second.
        strayFor = !Room.Busy && !Room.IssuingSwords && !Room.runComplete && Room.Swords.Any(IsLost) ? strayFor
            + Clock.Delta : 0;
        if (lockedFor > LongestLock)
            throw new InvalidOperationException($"The room has been locked for {LongestLock} s.");
        if (strayFor > 1)
            throw new InvalidOperationException($"Sword {Room.Swords.First(IsLost).serial} is lost.");
    }

    /// <summary>
    /// A sword is lost when its recorded place and the thing that should hold it disagree, for
    /// example when it is marked Held but the room holds another. Broken swords are exempt.
    /// </summary>
    bool IsLost(VelkSword sword) => !sword.broken && !(sword.IsLive && sword.place switch
    {
        SwordPlace.Floor => new Box(default, new Vector3(2 * Layout.HalfWidth + 1)).Contains(sword.Node.Position),
        SwordPlace.Held => Room.Held == sword,
        SwordPlace.Anvil => Room.OnAnvil == sword,
        SwordPlace.Rack => Room.rackSlots.Any(hook => hook.sword == sword),
        SwordPlace.Tribute => Room.Offered.Contains(sword) || Room.TutorialActive,
        _ => Room.TutorialActive,
    });
}
