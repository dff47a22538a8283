/*
 * Pins down the life of nodes, components and routines: when callbacks run, what copying,
 * reparenting and reloading preserve, and how routines stop and wait. Most tests attach a Diary,
 * which records its callbacks as words, then advance frames with Host.Step and compare the list.
 * What happens before the first step matters as much as what follows, since creation and enabling
 * are immediate while Start waits.
 */
namespace Quenmar.Tests.Engine.Scene;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Callbacks_come_in_order_and_Start_waits_for_a_frame()
    {
        var diary = new Node("Diary").Add<Diary>();
        Assert.Equal(["created", "enabled"], diary.Entries);
        Host.Step();
        diary.Node.Destroy();
        // Destroying takes effect without another step, and the entries stay readable because only
        // the engine's side of the component has ended.
        Assert.Equal(["created", "enabled", "start", "update", "late", "disabled", "destroyed"], diary.Entries);
        Assert.False(diary.IsAlive());
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_never_starts()
    {
        var diary = new Node("Diary").Add<Diary>();
        diary.Enabled = false;
        Host.Step(2);
        Assert.DoesNotContain("start", diary.Entries);
    }

    [Fact]
    public void An_error_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        ErrorsExpected = true;
        new Node("First").Add(new Diary { Throws = true });
        var second = new Node("Second").Add<Diary>();
        Host.Step();
        Assert.Single(Host.Errors);
        // The late update comes after the failed update, so finding it here shows that the same
        // frame went on.
        Assert.Contains("late", second.Entries);
    }

    [Fact]
    public void A_template_sleeps_and_its_copy_refers_to_itself()
    {
        var outside = new Node("Outside");
        var template = Node.Template("Template");
        var original = template.Add(new Diary { Friends = [template.Child("Inside"), outside] });
        Host.Step();
        var copy = template.Instantiate();

        Assert.Empty(original.Entries);
        Assert.Equal(["created", "enabled"], copy.Get<Diary>()!.Entries);
        // A reference into the template is redirected to the matching node of the copy, while one
        // to a node outside it stays as it was.
        Assert.Equal([copy.Find("Inside")!, outside], copy.Get<Diary>()!.Friends);
        Assert.Same(template, original.Friends[0].Parent);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new Node("Parent") { Position = new(1, 2, 3), Angles = new(20, 70, 5), LocalScale = new(0.5f) };
        var child = new Node("Child") { Position = new(-1, 0, 4), Angles = new(0, 30, 10) };
        var before = child.ToWorld(Vector3.One);
        child.SetParent(parent);
        Assert.True(Vector3.Distance(before, child.ToWorld(Vector3.One)) < 1e-4f);
        // The child keeps its world scale of 1 under a parent scaled by 0.5, so its local scale
        // must become 1 / 0.5 = 2.
        Assert.Equal(2, child.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_reload_replaces_the_scene_but_not_what_lasts()
    {
        var (lasting, passing) = (World.Lasting("Lasting"), new Node("Passing"));
        World.Reload();
        Host.Step();
        Assert.True(lasting.IsAlive());
        Assert.False(passing.IsAlive());
        Assert.Equal(2, World.Roots.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_nested_routine_cleans_up_from_the_inside_out(bool stopsItself)
    {
        var owner = new Node("Owner").Add<Diary>();
        var steps = new List<string>();
        // Work captures this variable before Run has returned a value for it. Its Stop call comes
        // after the first yield, when the assignment is done.
        Routine? routine = null;
        routine = owner.Run(Guarded("outer", Guarded("inner", Work())));
        Host.Step();
        // When the routine has already stopped itself, this is a second stop, and it must not run
        // the clean-up again.
        routine.Stop();
        Host.Step(3);
        Assert.Equal(["first", "second", "inner", "outer"], steps);

        IEnumerator Work()
        {
            steps.Add("first");
            yield return null;
            if (stopsItself)
                routine!.Stop();
            // A routine that stops itself still runs on to its next yield, so this entry appears
            // in both cases and "third" in neither.
            steps.Add("second");
            yield return null;
            steps.Add("third");
        }

        IEnumerator Guarded(string name, IEnumerator inner)
        {
            try
            {
                yield return inner;
            }
            finally
            {
                // An iterator abandoned at a yield reaches its finally block only when it is
                // disposed. Stopping must therefore dispose the whole chain, innermost first.
                steps.Add(name);
            }
        }
    }

    [Fact]
    public void At_time_scale_zero_only_real_waits_end()
    {
        var owner = new Node("Owner").Add<Diary>();
        Clock.Scale = 0;
        var (scaled, real) = (owner.Run(Pause(Wait.Seconds(0.1f))), owner.Run(Pause(Wait.RealSeconds(0.1f))));
        // The host's second passes in real time, but at scale 0 the scaled wait makes no progress.
        Host.RunFor(1);
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));

        static IEnumerator Pause(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void Memory_is_compacted_at_the_next_frame_when_asked()
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        App.CompactMemory();
        // The request alone must not collect, so the count of full collections is compared both
        // before and after the step.
        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
        Host.Step();
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    sealed class Diary : Component
    {
        public List<Node> Friends = [];
        public bool Throws;

        public List<string> Entries { get; } = [];

        protected override void Created() => Entries.Add("created");
        protected override void OnEnabled() => Entries.Add("enabled");
        protected override void Start() => Entries.Add("start");
        /// <summary>
        /// When Throws is set, the exception leaves before Add is called, so no "update" entry is
        /// made.
        /// </summary>
        protected override void Update() => Entries.Add(Throws ? throw new InvalidOperationException() : "update");
        protected override void LateUpdate() => Entries.Add("late");
        protected override void OnDisabled() => Entries.Add("disabled");
        protected override void OnDestroyed() => Entries.Add("destroyed");
    }
}
