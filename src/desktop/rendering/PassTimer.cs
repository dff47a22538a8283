using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>
/// Times each pass of a frame by waiting for the rasteriser to finish it. Only for measuring: the waits stall the
/// pipeline, so a timed frame is slower than an untimed one.
/// </summary>
public sealed class PassTimer
{
    readonly Dictionary<string, List<double>> laps = [];
    long lastMark;

    /// <summary>Starts a frame's first lap.</summary>
    internal void Start(GL gl)
    {
        gl.Finish();
        lastMark = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the lap that the named pass took.</summary>
    internal void Lap(GL gl, string pass)
    {
        gl.Finish();
        long now = Stopwatch.GetTimestamp();
        if (!laps.TryGetValue(pass, out List<double>? times))
            laps[pass] = times = [];
        times.Add(Stopwatch.GetElapsedTime(lastMark, now).TotalMilliseconds);
        lastMark = now;
    }

    /// <summary>The median of each pass since the last call, in the order that they ran.</summary>
    public string TakeMedians()
    {
        string medians = string.Join(" ", laps.Select(pass => $"{pass.Key}:{Median(pass.Value):0.0}"));
        laps.Clear();
        return medians;
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
