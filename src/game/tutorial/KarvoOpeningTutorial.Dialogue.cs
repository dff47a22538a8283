using Quenmar.Game.Menu;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Game.Tutorial;

public sealed partial class KarvoOpeningTutorial
{
    const float ShortestLine = 0.38f;

    string? lineKey;
    float revealProgress;
    int readyFrame;
    bool advance;
    bool? answer;
    bool? highlighted;
    RoarShake? roar;

    /// <summary>A yes/no question waits for its answer.</summary>
    public bool Choosing { get; private set; }

    /// <summary>The line is all there, and may be advanced or answered.</summary>
    public bool Ready { get; private set; }

    public string CurrentLine => lineKey is null ? "" : KarvoLocalization.T(lineKey);
    public int VisibleCharacters => Maths.FloorToInt(revealProgress * CurrentLine.Length);

    bool Listening => Active && Ready && !KarvoLanguageMenu.IsOpen && Clock.Frame > readyFrame;

    public bool Choose(bool yes)
    {
        if (!Listening || !Choosing)
            return false;
        Choosing = Ready = false;
        answer = yes;
        room.player.Capture();
        return true;
    }

    public bool Advance()
    {
        if (!Listening || Choosing || finishing)
            return false;
        return advance = true;
    }

    protected override void LateUpdate()
    {
        if (Active && !KarvoLanguageMenu.IsOpen && roar?.Step() == false)
            roar = null;
    }

    void ReadDialogueInput()
    {
        if (!Choosing)
        {
            if (KarvoMobileInput.ActionPressed || Mouse.WasPressed(MouseButton.Left) || Keyboard.WasPressed(Key.Space))
                Advance();
            return;
        }
        room.player.ReleaseCursor();
        if (Keyboard.WasPressed(Key.Left) || Keyboard.WasPressed(Key.A))
            highlighted = true;
        if (Keyboard.WasPressed(Key.Right) || Keyboard.WasPressed(Key.D))
            highlighted = false;
        if (highlighted is { } yes && (Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Enter)))
            Choose(yes);
    }

    void ClearLine()
    {
        (lineKey, revealProgress) = (null, 0);
        Choosing = Ready = advance = false;
    }

    /// <summary>
    /// Speaks and types the line "opening." + id, and waits for the player. The text stays up afterwards.
    /// </summary>
    IEnumerator Say(string id, Mood mood = Mood.Low, bool ask = false, float minimumSeconds = 0)
    {
        ClearLine();
        lineKey = "opening." + id;
        SetStage("Line/" + id);
        float seconds = Speak(mood);
        yield return Tween.Over(seconds, progress => revealProgress = progress);
        if (minimumSeconds > seconds)
            yield return Wait.Seconds(minimumSeconds - seconds);

        (Ready, readyFrame, Choosing, answer, highlighted) = (true, Clock.Frame, ask, null, null);
        if (ask)
            room.player.ReleaseCursor();
        yield return Wait.Until(() => ask ? answer is not null : advance);
        Ready = false;
        voice.Stop(false);
    }

    /// <summary>Starts the voice and gives the line's duration.</summary>
    float Speak(Mood mood)
    {
        bool roars = mood == Mood.Roar;
        float seconds = MathF.Max(
            roars ? RoarShake.Seconds : ShortestLine,
            CurrentLine.Length / KarvoLocalization.DialogueCharactersPerSecond);
        if (roars)
            roar = new RoarShake(room.view);
        room.sound.DuckAmbience(seconds + 0.25f, roars ? 0.18f : 0.68f);
        voice.Speak(CurrentLine, seconds, mood, dragon.growlClip);
        dragon.LivingEye?.Express(mood);
        return seconds;
    }

    IEnumerator Silence(float seconds, string? stage = null)
    {
        if (stage is not null)
            SetStage(stage);
        ClearLine();
        yield return Wait.Seconds(seconds);
    }
}
