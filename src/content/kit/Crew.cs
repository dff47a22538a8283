namespace Quenmar.Content.Kit;

/// <summary>Builds parts of one template side by side, each under a root of its own, and joins them in order.</summary>
public sealed class Crew
{
    readonly List<(Node Bench, Task Work)> jobs = [];

    public Task<T> Start<T>(Func<Node, T> build)
    {
        var bench = Node.Template("Bench");
        var work = Task.Run(() => build(bench));
        jobs.Add((bench, work));
        return work;
    }

    public void Start(Action<Node> build)
    {
        var bench = Node.Template("Bench");
        jobs.Add((bench, Task.Run(() => build(bench))));
    }

    /// <summary>Waits for every part and moves it under the parent.</summary>
    public void Deliver(Node parent)
    {
        foreach (var (bench, work) in jobs)
        {
            work.GetAwaiter().GetResult();
            foreach (var part in bench.Children.ToArray())
                part.SetParent(parent, keepWorldPose: false);
        }
    }
}
