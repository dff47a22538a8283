[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Quenmar.Tests;

/// <summary>A fresh headless engine with a data folder of its own. A logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    HeadlessHost? host;

    protected EngineTest() : this(GameDefinition.Empty)
    {
    }

    protected EngineTest(GameDefinition game) => Start(game);

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quenmar-test-").FullName;
    protected HeadlessHost Host => host!;

    /// <summary>Set by a test that provokes errors.</summary>
    protected bool ErrorsExpected { get; set; }

    /// <summary>Quits, and launches a game on the same data folder.</summary>
    protected void Start(GameDefinition game, Func<Launch, Launch>? adjust = null)
    {
        Stop();
        var launch = new Launch(DataFolder) { Seed = 1 };
        host = new HeadlessHost(game, adjust?.Invoke(launch) ?? launch);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Stop();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Stop()
    {
        if (host is not { } ending)
            return;
        host = null;
        ending.Dispose();
        if (!ErrorsExpected && ending.Errors.Count > 0)
            Assert.Fail(ending.Errors[0]);
    }
}
