using System.Diagnostics;

namespace Quenmar.Engine.Hosting;

/// <summary>Marks costly steps as activities of the source "Quenmar". It costs nothing while no tool listens.</summary>
public static class Profiler
{
    static readonly ActivitySource Source = new("Quenmar");

    /// <summary>Measures until the result is disposed.</summary>
    public static Activity? Measure(string name) => Source.StartActivity(name);
}
