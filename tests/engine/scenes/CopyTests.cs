/*
 * Checks what copying an object does to its components' fields, both from a template outside the
 * scene and from a live object. References to members of the copied tree must lead to the copy's
 * own members, while those to outside objects stay as they are. Fields marked NotCopied start
 * afresh, which shows whether the copy had its own callbacks.
 */
namespace Engine.Tests.Scenes;

public sealed class CopyTests : Stage
{
    [Fact]
    public void ACopyLeadsItsReferencesToItsOwnMembersAndSharesWhatLiesOutside()
    {
        var outsider = Scene.Add(new SceneObject("outsider"));
        var truck = new SceneObject("truck");
        var bed = truck.AddChild("bed");
        var wheel = truck.AddChild("wheel").Add<Wheel>();
        // The fields cover a child, a component in an array, a plain object that itself holds a
        // reference, an object outside the tree and a plain value.
        var controller = truck.Add(new Controller { bed = bed, wheels = [wheel], spare = new Spare { wheel = wheel }, road = outsider, mass = 1.5f });
        controller.running = 5;
        var template = new Template(truck);

        var copy = template.Spawn();
        var copied = copy.Get<Controller>();
        Assert.Same(copy.Find("bed"), copied.bed);
        Assert.Same(copy.Find("wheel")!.Get<Wheel>(), copied.wheels[0]);
        Assert.Same(copied.wheels[0], copied.spare!.wheel);
        Assert.NotSame(controller.spare, copied.spare);
        Assert.Same(outsider, copied.road);
        Assert.Equal(1.5f, copied.mass);
        // The copy starts from 0 and its own OnCreate makes it 1; had the 5 been copied, this
        // would be 6.
        Assert.Equal(1, copied.running);
        Assert.False(truck.InScene);
    }

    [Fact]
    public void ACopyOfALiveObjectIsCreatedUnderItsParentAndHasItsFirstFrameLater()
    {
        var parent = Scene.Add(new SceneObject("forest"));
        var tree = parent.AddChild("tree", new Vector3(3, 0, 4));
        tree.Add<Wheel>();
        // Gives the original its first frame, so its flag is true when the copy is made.
        Frames(1);

        var felled = tree.Copy();
        Assert.Same(parent, felled.Parent);
        Assert.Equal(tree.Position, felled.Position);
        var wheel = felled.Get<Wheel>();
        Assert.True(wheel.created);
        // Copy runs OnCreate before it returns, but the first-frame callback waits for the next
        // frame.
        Assert.False(wheel.firstFrame);
        Frames(1);
        Assert.True(wheel.firstFrame);
    }

    sealed class Wheel : Component
    {
        /// <summary>
        /// Covers both flags; if they were copied, the new wheel would begin with the original's
        /// true values.
        /// </summary>
        [NotCopied]
        public bool created, firstFrame;

        protected override void OnCreate() => created = true;

        protected override void OnFirstFrame() => firstFrame = true;
    }

    sealed class Spare
    {
        public Wheel? wheel;
    }

    sealed class Controller : Component
    {
        public SceneObject? bed;
        public Wheel[] wheels = [];
        public Spare? spare;
        public SceneObject? road;
        public float mass;

        [NotCopied]
        public int running;

        protected override void OnCreate() => running++;
    }
}
