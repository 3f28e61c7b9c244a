/*
 * Pins down the order in which the engine calls components: on opening a scene, within a frame, on
 * removal and after a fault. Each test registers a builder for scene 0, opens it and runs frames,
 * while the nested components write their callbacks to the shared list Calls. The tests compare
 * that list, clearing it when earlier lines would be in the way.
 */
namespace Engine.Tests.Scenes;

public sealed class CallbackOrderTests : Stage
{
    /// <summary>
    /// Static so that the nested components can reach it without a reference to the test; it
    /// therefore outlives one test, and the constructor empties it for the next.
    /// </summary>
    static readonly List<string> Calls = [];

    public CallbackOrderTests() => Calls.Clear();

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndComponentsInCreationOrder()
    {
        SceneBuilders[0] = root =>
        {
            root.AddChild("first").Add(new Recorder { label = "a" });
            root.AddChild("second").Add(new Recorder { label = "b" });
        };
        Runtime.Open(0);
        // Opening alone creates and enables, one component fully before the next; first-frame
        // callbacks wait for a frame.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable"], Calls);

        Calls.Clear();
        Frames(1);
        Assert.Equal(["a.first", "b.first", "a.step", "b.step", "a.frame", "b.frame", "a.after", "b.after"], Calls);

        // A routine's wait for a frame lasts until the next one, even when it began in a first-frame callback.
        Calls.Clear();
        Frames(1);
        // Routines resume between the frame and after-frame phases, and the first-frame callbacks
        // do not come again.
        Assert.Equal(["a.step", "b.step", "a.frame", "b.frame", "a.routine", "b.routine", "a.after", "b.after"], Calls);
    }

    [Fact]
    public void EveryObjectOfASceneCanBeFoundBeforeTheFirstIsCreated()
    {
        SceneBuilders[0] = root =>
        {
            root.AddChild("seeker").Add<Seeker>();
            root.AddChild("target").Add(new Recorder { label = "t" });
        };
        Runtime.Open(0);
        // The seeker is created first, so its line comes before "t.create": it found a component
        // whose OnCreate had not yet run.
        Assert.Equal("found t", Calls[0]);
    }

    [Fact]
    public void AnObjectsRemovalWaitsForTheEndOfTheFrameAndDisablesBeforeRemoving()
    {
        SceneBuilders[0] = root => root.AddChild("doomed").Add(new Recorder { label = "d" });
        Runtime.Open(0);
        var doomed = Scene.Named("doomed")!;
        // Gets the first-frame callback over with, which also starts the routine seen in the list
        // below.
        Frames(1);
        Calls.Clear();

        doomed.Remove();
        // An object tests as true while it still exists, and so it does here until the frame has
        // ended.
        Assert.True(doomed);
        Frames(1);
        Assert.False(doomed);
        Assert.Equal(["d.step", "d.frame", "d.routine", "d.after", "d.disable", "d.remove"], Calls);
    }

    [Fact]
    public void AFaultInACallbackIsLoggedOnceAndTheFrameGoesOn()
    {
        SceneBuilders[0] = root =>
        {
            root.AddChild("faulty").Add<Faulty>();
            root.AddChild("fine").Add(new Recorder { label = "f" });
        };
        Runtime.Open(0);
        Frames(3);
        Assert.Single(Errors);
        Assert.Contains("Faulty", Errors[0]);
        // The faulty object comes first and throws in all three frames, yet the one after it gets
        // its call each time.
        Assert.Equal(3, Calls.FindAll(call => call == "f.frame").Count);
        Errors.Clear();
    }

    sealed class Recorder : Component
    {
        public string label = "";

        protected override void OnCreate() => Calls.Add($"{label}.create");

        protected override void OnEnable() => Calls.Add($"{label}.enable");

        protected override void OnFirstFrame()
        {
            Calls.Add($"{label}.first");
            StartRoutine(Resume());
        }

        protected override void OnPhysicsStep() => Calls.Add($"{label}.step");

        protected override void OnFrame() => Calls.Add($"{label}.frame");

        protected override void OnAfterFrame() => Calls.Add($"{label}.after");

        protected override void OnDisable() => Calls.Add($"{label}.disable");

        protected override void OnRemove() => Calls.Add($"{label}.remove");

        IEnumerator<Wait> Resume()
        {
            while (true)
            {
                // Waiting before writing means that the frame that starts the routine adds no
                // routine line.
                yield return Wait.Frame;
                Calls.Add($"{label}.routine");
            }
        }
    }

    sealed class Seeker : Component
    {
        protected override void OnCreate() => Calls.Add($"found {Scene.First<Recorder>().label}");
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
