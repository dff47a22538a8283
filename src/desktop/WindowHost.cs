/*
 * Drives a game from launch to shutdown in one window. Run prepares the game, may show a splash,
 * loads the game, then loops: events are pumped, the engine is stepped by the measured time, and a
 * changed or uncovered picture is built, drawn and swapped. The renderer exists before loading so
 * that the splash can be shown meanwhile.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quenmar.Desktop.Rendering;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>Runs a game in a window, on the wall clock, until it quits or is asked to.</summary>
sealed class WindowHost(GlWindow window)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly WindowInput input = new(window);
    /// <summary>
    /// Null until the first Show, so the swap interval is set once whatever the display asks for.
    /// </summary>
    bool? vSync;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run(GameDefinition game, Launch launch)
    {
        bool signalled = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        Display.ModeRequested += window.SetMode;
        App.LinkOpened += address => SDL_OpenURL(address);
        window.DescribeMonitor();

        GameLoop.Prepare(game, launch with { Size = window.Picture });
        using var renderer = new GlRenderer(window.Gl) { KeepsPace = true };
        var drawList = new DrawList();
        if (Splash.Paint(game))
        {
            Display.Report(window.Picture, window.Mode);
            Show(renderer, drawList);
        }
        GameLoop.Load(game);
        using var sound = new SoundDevice();
        var rehearsal = new Rehearsal(game.Rehearsed);
        // Restarted so that the first frame's elapsed time leaves out the time spent loading.
        clock.Restart();
        Clock.WallClock = () => Now;
        // The wait is the loop's step, so frames that end in a continue are paced as well.
        for (double last = 0; !App.QuitRequested && !signalled; WaitForNextFrame(last))
        {
            input.Pump();
            Display.Report(window.Picture, window.Mode);
            float elapsed = (float)(Now - last);
            // Adds the rounded float that the game receives, so rounding errors carry into the
            // next frame instead of piling up.
            last += elapsed;
            if (App.IsPaused)
                continue;
            // A world that stands still is drawn again only when the window has lost its picture.
            if (!GameLoop.Frame(elapsed) && !input.TakeExposure())
                continue;
            rehearsal.SubmitNext();
            drawList.Build();
            Show(renderer, drawList);
            Splash.Finish();
        }
        GameLoop.Quit();

        // Cancelling the signal's default action keeps the process alive until the loop ends and
        // GameLoop.Quit has run.
        void OnSignal(PosixSignalContext context) => context.Cancel = signalled = true;
    }

    /// <summary>Draws the list at the picture's size into the window, and swaps the window's buffers.</summary>
    void Show(GlRenderer renderer, DrawList drawList)
    {
        renderer.Render(drawList, Display.Width, Display.Height, window.Size);
        if (vSync != Display.VSync)
            SDL_GL_SetSwapInterval(Display.VSync ? 1 : 0);
        vSync = Display.VSync;
        window.Present();
    }

    void WaitForNextFrame(double frameStart)
    {
        if (Display.TargetFrameRate <= 0)
            return;
        // At 60 frames a second, a frame begun at 2.000 and finished at 2.010 waits about 0.0067
        // s. A late frame does not wait.
        double remaining = frameStart + 1.0 / Display.TargetFrameRate - Now;
        if (remaining > 0)
            SDL_DelayNS((ulong)(remaining * 1e9));
    }
}
