/*
 * Drives state graphs through an Animator on a Rig and checks the state reached, the pose of the
 * children and the events heard. Most tests take the graph from Body, which builds a new one on
 * each call, so one test can add states without touching another's. Parameters set on the animator
 * are acted on in the next frame, which is why Frames or Seconds follows each change. Tests that
 * cause logged errors clear Errors at the end, or Stage would fail them.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : Stage
{
    static readonly Vector3 Raised = new(0, 1, 0);

    /// <summary>A walker's body: stands, walks while "Move" is set, pecks on "Peck", and picks things up when told.</summary>
    static AnimationStates Body()
    {
        var idle = new AnimationClip("idle", loop: true).Position("Body", (0, Vector3.Zero));
        var walk = new AnimationClip("walk", loop: true)
            .Position("Body", Interpolation.Linear, (0, Vector3.Zero), (0.25f, Raised), (0.5f, Vector3.Zero))
            .Angles("Body/Arm", (0, new Vector3(30, 0, 0)), (0.25f, new Vector3(-30, 0, 0)), (0.5f, new Vector3(30, 0, 0)))
            .Event(0.1f, "Step");
        var peck = new AnimationClip("peck").Angles("Body", (0, Vector3.Zero), (0.3f, new Vector3(40, 0, 0)));
        var pickup = new AnimationClip("pickup").Position("Body", (0, Vector3.Zero), (0.6f, Raised)).Event(0.3f, "Hit", 7);

        // The first state added, "idle", is the one a new rig starts in. No transition leads to
        // "pickup", so only Play or CrossFade reaches it.
        var states = new AnimationStates()
            .Flag("Move").Trigger("Peck").Float("Pace", 1)
            .State("idle", idle).State("walk", walk, speedFrom: "Pace").State("peck", peck).State("pickup", pickup);
        states.Transition("idle", "walk", fade: 0.1f).When("Move");
        states.Transition("walk", "idle", fade: 0.1f).WhenNot("Move");
        states.Transition("idle", "peck", fade: 0).On("Peck");
        states.Transition("peck", "idle", fade: 0).AtEnd();
        states.Transition("pickup", "idle").AtEnd();
        return states;
    }

    [Fact]
    public void TriggerFiresOneTransitionAndIsUsedUp()
    {
        var rig = new Rig(Body());
        Frames(1);
        // Setting the trigger twice before a frame still counts as one. The 0.3 s peck is over
        // after 0.4 s, and the further second in idle shows that no second peck was waiting.
        rig.Animator.SetTrigger("Peck");
        rig.Animator.SetTrigger("Peck");
        Frames(1);
        Assert.True(rig.Animator.IsPlaying("peck"));

        Seconds(0.4f);
        Assert.Equal("idle", rig.Animator.CurrentState);
        Seconds(1);
        Assert.Equal("idle", rig.Animator.CurrentState);

        rig.Animator.SetTrigger("Peck");
        rig.Animator.ResetTrigger("Peck");
        Frames(1);
        Assert.Equal("idle", rig.Animator.CurrentState);
    }

    [Fact]
    public void HeldFlagKeepsItsStateAndAFloatSetsItsPace()
    {
        var rig = new Rig(Body());
        rig.Animator.SetBool("Move", true);
        Seconds(1);
        Assert.True(rig.Animator.IsPlaying("walk"));
        Assert.True(rig.Animator.GetBool("Move"));
        float walked = rig.Animator.NormalizedTime;
        Assert.InRange(walked, 1.8f, 2); // 1 s less the frame that started it, of a 0.5 s loop

        rig.Animator.SetFloat("Pace", 2);
        Seconds(1);
        Assert.True(rig.Animator.IsPlaying("walk"));
        // NormalizedTime counts passes and doesn't wrap: 1 s at pace 2 over a 0.5 s loop adds 4.
        Assert.Equal(walked + 4, rig.Animator.NormalizedTime, 0.01f);

        rig.Animator.SetBool("Move", false);
        Frames(1);
        Assert.True(rig.Animator.IsPlaying("idle"));
        // Outlasts the 0.1 s fade, so nothing of the walk is left in the pose.
        Seconds(0.2f);
        Close.To(Vector3.Zero, rig.Body.LocalPosition);
    }

    [Fact]
    public void CrossFadeBlendsHalfwayAtHalfTime()
    {
        var rest = new AnimationClip("rest").Position("Body", (0, Vector3.Zero)).Angles("Body/Arm", (0, Vector3.Zero));
        var reach = new AnimationClip("reach")
            .Position("Body", (0, new Vector3(10, 0, 0)))
            .Angles("Body/Arm", (0, new Vector3(0, 90, 0)))
            .Scale("Body/Arm", (0, new Vector3(3)));
        var rig = new Rig(new AnimationStates().State("rest", rest).State("reach", reach));
        Frames(1);

        rig.Animator.CrossFade("reach", 1);
        // 25 frames of 0.02 s take the 1 s fade to a weight of 0.5: position 0 to 10 gives 5,
        // angle 0 to 90 gives 45 and scale 1 to 3 gives 2.
        Seconds(0.5f);
        Assert.True(rig.Animator.InTransition);
        Close.To(new Vector3(5, 0, 0), rig.Body.LocalPosition);
        Assert.Equal(45, rig.Arm.LocalAngles.Y, 0.1f);
        Close.To(new Vector3(2), rig.Arm.LocalScale); // from its rest pose, which no clip of the first state moves

        Seconds(0.5f);
        Assert.False(rig.Animator.InTransition);
        Close.To(new Vector3(10, 0, 0), rig.Body.LocalPosition);

        // Back to a state that leaves the scale alone: it returns to rest.
        rig.Animator.Play("rest");
        Frames(1);
        Close.To(Vector3.One, rig.Arm.LocalScale);
    }

    [Fact]
    public void InterruptedFadeGoesOnFromWhatWasShown()
    {
        static AnimationClip At(string name, float x) => new AnimationClip(name).Position("Body", (0, new Vector3(x, 0, 0)));
        var rig = new Rig(new AnimationStates().State("a", At("a", 0)).State("b", At("b", 10)).State("c", At("c", 20)));
        Frames(1);
        rig.Animator.CrossFade("b", 1);
        Seconds(0.5f);
        rig.Animator.CrossFade("c", 1);
        Frames(1);
        // The first fade stood at 5, halfway from 0 to 10, when it was cut off. The new one covers
        // the 15 from there to 20, so one frame gives 5.3 and 26 frames give 12.8; starting from
        // "b" itself would give 10.2 at once.
        Assert.Equal(5 + 15 * 0.02f, rig.Body.LocalPosition.X, 0.01f);
        Seconds(0.5f);
        Assert.Equal(5 + 15 * 0.52f, rig.Body.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void PlayStartsOverAndAStateThatPlaysOnceReturnsAtItsEnd()
    {
        var rig = new Rig(Body());
        Frames(1);
        rig.Animator.Play("pickup");
        // Goes past the event at 0.3 s but stops short of the clip's end at 0.6 s. Playing it
        // again from the start passes the event a second time, hence the two sevens.
        Seconds(0.4f);
        rig.Animator.Play("pickup");
        // Read before any frame runs, so Play itself has to reset the time.
        Assert.Equal(0, rig.Animator.NormalizedTime);
        Seconds(1);
        Assert.Equal("idle", rig.Animator.CurrentState);
        Assert.Equal([7, 7], rig.Listener.Numbers);
    }

    [Fact]
    public void TransitionFromAnyStateTakesOverOnceAndDoesNotRestartItself()
    {
        var states = Body().Flag("Dead").State("dead", new AnimationClip("fall").Angles("Body", (0, Vector3.Zero), (0.5f, new Vector3(90, 0, 0))));
        states.TransitionFromAny("dead", fade: 0.2f).When("Dead");
        var rig = new Rig(states);
        rig.Animator.SetBool("Move", true);
        Seconds(0.5f);
        // The flag stays set for the 2 s that follow, so the condition holds even while "dead" is
        // playing. If the transition could enter its own state, the 0.5 s fall would keep starting
        // over instead of resting at its end.
        rig.Animator.SetBool("Dead", true);
        Seconds(2);
        Assert.True(rig.Animator.IsPlaying("dead"));
        Assert.Equal(1, rig.Animator.NormalizedTime);
        Assert.Equal(90, rig.Body.LocalAngles.X, 0.1f);
    }

    [Fact]
    public void UnknownNamesAreLoggedOnceWithTheObjectsName()
    {
        var rig = new Rig(Body());
        for (int i = 0; i < 3; i++)
        {
            rig.Animator.SetBool("Moove", true);
            rig.Animator.Play("jump");
            // "Peck" exists but is a trigger, so this is a mistake of kind and not of name, and
            // its message has to say so.
            rig.Animator.SetBool("Peck", true);
            Frames(1);
        }

        // Nine wrong calls leave three messages, one for each distinct mistake.
        Assert.Equal(3, Errors.Count);
        Assert.All(Errors, error => Assert.Contains("'Walker'", error));
        Assert.Contains(Errors, error => error.Contains("'Moove'"));
        Assert.Contains(Errors, error => error.Contains("'jump'"));
        Assert.Contains(Errors, error => error.Contains("'Peck'") && error.Contains("Trigger"));
        Assert.False(rig.Animator.GetBool("Move"));
        Assert.Equal("idle", rig.Animator.CurrentState);
        Errors.Clear();
    }

    [Fact]
    public void MissingChildIsLoggedOnceAndFoundByTheContentCheck()
    {
        // The first two tracks can't be bound: Rig has no "Hand" under "Body", and "Body" has no
        // "brightness" to set. The third is sound, and shows that a bad track doesn't stop its
        // neighbours.
        var states = new AnimationStates().State("wave", new AnimationClip("wave")
            .Angles("Body/Hand", (0, Vector3.Zero), (1, new Vector3(0, 0, 90)))
            .Float("Body", "brightness", (0, 0), (1, 1))
            .Position("Body/Arm", (0, Vector3.Zero), (1, Vector3.One)));
        var rig = new Rig(states);
        Seconds(2);

        Assert.Equal(2, Errors.Count);
        Assert.Contains("'Body/Hand'", Errors[0]);
        Assert.Contains("'brightness'", Errors[1]);
        Close.To(Vector3.One, rig.Arm.LocalPosition); // the rest still plays
        // The check looks for the same two faults by walking the tracks against the object tree,
        // and adds nothing to the log.
        Assert.Equal(2, states.FaultsUnder(rig.Root).Count);
        Errors.Clear();
    }

    [Fact]
    public void ParametersByIdMatchTheirNamesAndCopiesKeepTheirOwn()
    {
        var rig = new Rig(Body());
        // Copied before either has played, so a flag set on one afterwards shows whether the two
        // share parameter values.
        var copy = rig.Root.Copy().Get<Animator>();
        Frames(1);
        rig.Animator.SetBool(Animator.Id("Move"), true);
        Seconds(0.5f);
        Assert.True(rig.Animator.IsPlaying("walk"));
        Assert.True(copy.IsPlaying("idle"));
        Assert.False(copy.GetBool("Move"));
    }

    [Fact]
    public void PlayingAllocatesNothingOnceWarm()
    {
        var rig = new Rig(Body());
        var animator = rig.Animator;
        int move = Animator.Id("Move");
        void Exercise(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                animator.SetBool(move, i % 60 < 40);
                if (i % 60 == 45) animator.SetTrigger("Peck");
                if (i % 90 == 10) animator.CrossFade("pickup", 0.2f);
                Frames(1);
            }
        }

        // The first run goes through every branch of Exercise, so anything made on first use
        // exists before measuring starts.
        Exercise(200);
        // Room for the whole run, since a growing list in the listener would count as an
        // allocation.
        rig.Listener.Heard.Capacity = rig.Listener.Numbers.Capacity = 1000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exercise(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Shows that events really were delivered, so the zero below isn't that of an idle
        // animator.
        Assert.True(rig.Listener.Heard.Count > 20);
        rig.Listener.Heard.Clear();
        Assert.Equal(0, allocated);
    }
}
