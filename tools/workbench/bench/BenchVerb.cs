/*
 * Measures the headless game and prints name=value lines. Run builds one host and one darkroom,
 * and Measure takes them through a fixed series: the room, the anvil, walking, the later days, the
 * wall's breach, the quality levels and repeated reloads. The steps share the smith and his room,
 * so each starts from the state that the one before it left. Frame steps the game and draws it,
 * whereas the walking figures time the step alone.
 */
using System.Diagnostics;
using Quenmar.Content;
using Quenmar.Content.Swords;
using Quenmar.Content.Workshop;
using Quenmar.Desktop;
using Quenmar.Desktop.Rendering;
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Play;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Bench;

/// <summary>
/// Speed and memory at 1280 x 720, at full render scale. Times are medians. With the word "passes" each frame figure
/// is followed by the time of each pass, which the timing itself slows.
/// </summary>
sealed class BenchVerb(HeadlessHost host, Darkroom darkroom)
{
    const int TopDragonSword = 27;

    static readonly string[] Relics =
    [
        ItemIds.Nail, ItemIds.Rage, ItemIds.Bellows, ItemIds.GoldGear, ItemIds.Coin, ItemIds.Grudge, ItemIds.Idol,
        ItemIds.Supply,
    ];

    readonly Smith smith = new(host);

    public static void Run(string[] arguments)
    {
        var line = new CommandLine(arguments);
        // Disposal runs in reverse order, so the host is gone before its data folder is deleted.
        using var scratch = new ScratchFolder();
        var launch = new Launch(scratch.Path) { Seed = 1 };
        using var darkroom = new Darkroom(launch.Size);
        if (line.Words.Contains("passes"))
            darkroom.Renderer.Timer = new PassTimer();
        var building = Stopwatch.StartNew();
        using var host = new HeadlessHost(Scenes.Game(), launch);
        Report("scene_build_ms", building.ElapsedMilliseconds);
        host.Step();
        darkroom.Draw();
        // Counted from the start of the process, so it takes in the runtime's own start and the
        // scene build as well.
        Report("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        new BenchVerb(host, darkroom).Measure();
    }

    static void Report(string name, double value) => Console.WriteLine($"{name}={value:0.##}");

    void ReportFrame(string name, double value)
    {
        Report(name, value);
        if (darkroom.Renderer.Timer is { } timer)
            Console.WriteLine($"{name}_passes={timer.TakeMedians()}");
    }

    void Measure()
    {
        smith.EnterGame();
        ReportFrame("frame_room_ms", LookRound());
        double frenzy = AtTheAnvil();
        Walking();
        PlayOutContract();
        Report("memory_mb", Environment.WorkingSet / 1e6);
        Report("frame_heavy_ms", Math.Max(frenzy, WallBurst()));

        // The touch form's own programs are made last, since the desktop game never uses them.
        CompareQualityLevels();
        Report("gpu_resource_growth", GrowthOverRestarts());
    }

    /// <summary>The slowest of the four walls, seen from the middle.</summary>
    double LookRound() => Enumerable.Range(0, 4).Max(quarter =>
    {
        // Turns a point on one wall by 0, 90, 180 and 270 degrees to get a target on each.
        smith.StandAt(default, Rotations.Euler(0, 90 * quarter, 0).Rotate(new Vector3(0, 1.4f, Layout.HalfWidth)));
        return Median(40, Frame);
    });

    void CompareQualityLevels()
    {
        for (int level = 0; level < KarvoMobileQuality.PresetCount; level++)
        {
            RenderQuality.Current = Resources.Load<RenderQuality>(KarvoMobileQuality.AssetPath(level))!;
            ReportFrame($"frame_quality_{level}_ms", Median(40, Frame));
        }
        // The quality is shared by the whole program, so the default goes back before the restarts
        // are measured.
        RenderQuality.Current = RenderQuality.Default;
    }

    double AtTheAnvil()
    {
        var sword = smith.TakeToAnvil();
        // The charge is emptied before each strike, so that 150 strikes do not build up to the
        // frenzy measured below.
        ReportFrame("frame_ms", Median(150, () =>
        {
            (sword.effects.wardArmed, sword.effects.charge) = (true, 0);
            StrikingFrame();
        }));
        smith.AwaitIdle();
        smith.SetLook(sword, SwordLibrary.Everything.Find(TopDragonSword)!);
        sword.effects.charge = KarvoReworkRules.FullCharge;
        host.RunFor(1);
        double frenzy = Median(150, StrikingFrame);
        ReportFrame("frame_frenzy_ms", frenzy);
        host.RunFor(3);
        smith.Do(smith.Room.LeaveAnvil(takeSword: false));
        return frenzy;
    }

    void Walking()
    {
        Array.ForEach(Relics, smith.Grant);
        var hands = new KeysAndMouse(host);
        Litter(12);
        darkroom.Renderer.Timer?.TakeMedians();
        Report("update_ms", Median(600, Walk));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1200; i++)
            Walk();
        // Counts this thread's allocations alone, over 1200 steps without drawing.
        Report("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / 1200.0);
        Litter(60);
        Report("update_crowded_ms", Median(600, Walk));
        hands.Rest();

        void Walk() => hands.Steer(Vector2.UnitY, new Vector2(8, 0));
    }

    /// <summary>Lets the days' unused swords pile up on the floor.</summary>
    void Litter(int swords)
    {
        while (smith.Room.Swords.Count < swords)
            smith.EndDay();
        host.RunFor(8);
    }

    void PlayOutContract()
    {
        // Stops two days short, at round 28 for a deadline of 30, which leaves WallBurst the days
        // that it ends unpaid.
        while (smith.Room.Campaign.round < smith.Room.Campaign.ContractDeadline - 2)
        {
            smith.EndDay();
            darkroom.Draw();
        }
    }

    double WallBurst()
    {
        smith.EndDay(pay: false);
        smith.EndDay(pay: false);
        smith.Room.EndRound();
        smith.Await(() => smith.Room.dragon!.TailDeath is { Stage: "BreachWarning" }, "the breach");
        // He is placed before the wait for the sweep, facing the wall on the negative x side, so
        // the timed frames look that way.
        smith.StandAt(new Vector3(1.6f, 0, 0), new Vector3(-Layout.HalfWidth, 1.4f, 0));
        smith.Await(() => smith.Room.dragon!.TailDeath is { Stage: "TailSweep" }, "the tail");
        // Pass times from earlier frames are dropped, so that they do not colour the burst's
        // figures.
        darkroom.Renderer.Timer?.TakeMedians();
        double burst = Median(60, Frame);
        ReportFrame("frame_burst_ms", burst);
        return burst;
    }

    /// <summary>How many more meshes, textures and shadow maps are on the GPU after twenty scene loads.</summary>
    int GrowthOverRestarts()
    {
        // The first restart is the baseline, so what was loaded up to then is not counted as
        // growth.
        int first = Restart(), last = first;
        for (int i = 0; i < 20; i++)
            last = Restart();
        return last - first;

        int Restart()
        {
            World.Reload();
            Frame();
            // Collection, finalizers and one more frame come before the count, so that what the
            // old scene lets go by then is not taken for growth.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Frame();
            return darkroom.Renderer.LiveResources;
        }
    }

    void StrikingFrame()
    {
        smith.Room.Strike();
        Frame();
    }

    void Frame()
    {
        host.Step();
        darkroom.Draw();
    }

    static double Median(int count, Action step)
    {
        double[] times = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // For an even count this is the upper of the two middle times: with 40 it is index 20, the
        // 21st smallest.
        return times[count / 2];
    }
}
