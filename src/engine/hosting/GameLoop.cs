namespace Quenmar.Engine.Hosting;

/// <summary>The order of a launch, a frame and a quit. A host feeds input, calls these, and shows the result.</summary>
public static class GameLoop
{
    public static void Start(GameDefinition game, Launch launch)
    {
        Prepare(game, launch);
        Load(game);
    }

    /// <summary>The first half of <see cref="Start"/>: the engine and the game are ready, and the world is empty.</summary>
    public static void Prepare(GameDefinition game, Launch launch)
    {
        ResetEngine(launch);
        game.Reset();
        game.Boot();
    }

    /// <summary>The second half of <see cref="Start"/>: builds the game's world.</summary>
    public static void Load(GameDefinition game) => World.Load(game.BuildScene);

    /// <returns>Whether the world moved on: it stands still in the background unless it may run there.</returns>
    public static bool Frame(float elapsedSeconds)
    {
        bool advances = App.IsFocused || App.RunsInBackground;
        if (advances)
            Advance(elapsedSeconds);
        EndInputFrame();
        return advances;
    }

    static void Advance(float elapsedSeconds)
    {
        App.CompactIfAsked();
        World.ReloadIfRequested();
        DrawList.BeginFrame();
        Clock.Advance(elapsedSeconds);

        while (Clock.TakeFixedStep())
        {
            Callbacks.Run(Callback.FixedStep, static c => c.FixedStep());
            Simulation.Step(Clock.FixedDelta);
        }
        Simulation.Interpolate(Clock.FixedFraction);

        Callbacks.Run(Callback.Update, static c => c.Update());
        Routine.StepAll();

        Callbacks.Run(Callback.LateUpdate, static c => c.LateUpdate());
        Ui.RunPass();

        Mixer.Update(elapsedSeconds);
    }

    public static void SetFocus(bool focused)
    {
        if (App.IsFocused == focused)
            return;
        App.IsFocused = focused;
        if (!focused)
        {
            Keyboard.Keys.ReleaseAll();
            Mouse.Buttons.ReleaseAll();
        }
        World.Broadcast(c => c.OnFocus(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        World.Broadcast(c => c.OnPause(paused));
    }

    /// <summary>Runs the quit callbacks and destroys the world.</summary>
    public static void Quit()
    {
        World.Broadcast(static c => c.OnQuit());
        World.Clear();
        Preferences.Save();
    }

    static void ResetEngine(Launch launch)
    {
        World.Clear();
        App.Reset(launch);
        Device.IsTouch = launch.Touch;
        Device.Display = launch.Touch ? new MemoryDisplay(launch.Size) : null;
        Display.Reset(launch.Size);
        Clock.Reset();
        Splash.Finish();
        Simulation.Reset();
        Mixer.Reset();
        DrawList.Reset();
        Rng.Seed(App.NewRandom().Next());
        Preferences.Forget();

        Keyboard.Keys.ReleaseAll();
        Keyboard.Keys.EndFrame();
        Mouse.Reset();
        Fingers.Reset();
        Ui.Reset();
    }

    static void EndInputFrame()
    {
        Keyboard.Keys.EndFrame();
        Mouse.EndFrame();
        Fingers.EndFrame();
    }
}
