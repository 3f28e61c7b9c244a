/*
 * Exercises the MonoSingleton base through a small component, Lone, then the delayed actions of
 * CoroutineHelper and the id tables for animations and shaders. Scenes 0 and 1 each contain a Lone
 * and scene 2 is empty, so the order in which a test opens them decides whether an instance
 * already exists when another arrives. The coroutine tests advance frames or seconds and look at
 * which actions have run.
 */
using quenlowDrive.qUtility;
using Source;

namespace quenlowDrive.Tests.Foundation;

public class SingletonTests : Stage
{
    public SingletonTests()
    {
        SceneBuilders[0] = root => root.AddChild("Touch").Add(new Lone());
        SceneBuilders[1] = root => root.AddChild("Touch").Add(new Lone());
        SceneBuilders[2] = _ => { };
    }

    [Fact]
    public void TheFirstIsKeptAndASecondInALaterSceneRemovesItself()
    {
        Runtime.Open(0);
        var first = Lone.Instance;
        Assert.NotNull(first);
        Assert.Equal(1, first.inits);

        Runtime.Open(1);
        // The newcomer is gone only after a frame, so the count below must wait for it.
        Frames(1);
        Assert.Same(first, Lone.Instance);
        Assert.Single(Scene.All<Lone>());
        Assert.True(Lone.AwakeDone);
    }

    [Fact]
    public void SubscribersHearOfTheInstanceWhenItComesOrAtOnce()
    {
        List<Lone> heard = [];
        Lone.SubscribeOnInstance(heard.Add);
        Assert.Empty(heard);

        Runtime.Open(0);
        Lone.SubscribeOnInstance(heard.Add);
        Lone.SubscribeOnInstance(null);
        // One call came when the instance appeared and one at once on subscribing late; the null
        // subscriber is accepted and adds nothing.
        Assert.Equal(2, heard.Count);
        Assert.All(heard, lone => Assert.Same(Lone.Instance, lone));
    }

    [Fact]
    public void CreatingMakesOneOnlyWhenNoneIsThere()
    {
        Runtime.Open(2);
        Assert.Null(Lone.Instance);
        var made = Lone.CreateInstance(dontDestroyOnLoad: true);
        Assert.Equal("Lone", made.Owner.Name);
        Assert.Same(made, Lone.CreateInstance(true));

        Runtime.Open(0);
        Frames(1);
        Assert.Same(made, Lone.Instance);
        // Counts only others that are still alive, since a removed component converts to false.
        Assert.False(Scene.All<Lone>().Exists(other => other != made && other));
    }

    [Fact]
    public void DelayedActionsRunOnTheirFrameAndTheirGameTime()
    {
        List<string> ran = [];
        // A delay of 0 runs the action inside the call, before any frame.
        CoroutineHelper.NextUpdate(() => ran.Add("now"), 0, CoroutinePlace.Undefined);
        Assert.Equal(["now"], ran);

        CoroutineHelper.NextUpdate(() => ran.Add("third"), 3, CoroutinePlace.Undefined);
        CoroutineHelper.NextUpdate(() => ran.Add("next"), CoroutinePlace.Undefined);
        CoroutineHelper.NextFixedUpdate(() => ran.Add("step"), CoroutinePlace.Undefined);
        Frames(2);
        // The fixed step comes ahead of the update, and the action set for three frames is still
        // waiting after two.
        Assert.Equal(["now", "step", "next"], ran);
        Frames(1);
        Assert.Equal("third", ran[^1]);

        // With the scale at 0, a whole second adds nothing to the 0.2 wait. Afterwards 0.18 falls
        // short and 0.22 is past it.
        Clock.Scale = 0;
        CoroutineHelper.After(0.2f, () => ran.Add("later"), CoroutinePlace.Undefined);
        Seconds(1);
        Assert.DoesNotContain("later", ran);
        Clock.Scale = 1;
        Seconds(0.18f);
        Assert.DoesNotContain("later", ran);
        Seconds(0.04f);
        Assert.Contains("later", ran);
        Assert.True(CoroutineHelper.Instance!.Owner.ActiveInScene);
    }

    [Fact]
    public void StoppingAGroupOrAHandleCancelsTheirActions()
    {
        int ran = 0;
        // Adds 100 where the grouped actions add 1, so a wrong total shows which kind of stop
        // failed.
        var kept = CoroutineHelper.After(0.1f, () => ran += 100, CoroutinePlace.Undefined);
        CoroutineHelper.Stop(kept);
        CoroutineHelper.Stop(null);
        for (int i = 0; i < 3; i++) CoroutineHelper.After(0.1f, () => ran++, CoroutinePlace.Undefined);

        CoroutineHelper.StopAllCoroutinesByPlace(CoroutinePlace.Undefined);
        Seconds(1);
        Assert.Equal(0, ran);

        // Stopping a group cancels what was waiting in it but does not close it to later actions.
        CoroutineHelper.After(0.1f, () => ran++, CoroutinePlace.Undefined);
        Seconds(1);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void TheIdTablesGiveEachNameItsOwnId()
    {
        foreach (var table in new[] { typeof(AnimationHashId), typeof(ShaderHashId) })
        {
            var ids = table.GetFields().Select(field => (int)field.GetValue(null)!).ToList();
            // Two names sharing an id would lower this count. Adding a public field to either
            // table means changing the 19, which both must meet.
            Assert.Equal(19, ids.Distinct().Count());
            Assert.DoesNotContain(0, ids);
        }

        Assert.Equal("_MainTex", NameId.NameOf(ShaderHashId.TEX_MAIN_TEX));
        Assert.Equal("OpenAndDrink", NameId.NameOf(AnimationHashId.ANIMATION_OPEN_AND_DRINK));
    }

    sealed class Lone : MonoSingleton<Lone>
    {
        public int inits;

        /// <summary>
        /// Counts the calls, so a test can tell that the kept instance was initialised once.
        /// </summary>
        protected override void Init() => inits++;
    }
}
