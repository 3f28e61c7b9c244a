/*
 * Opens small numbered scenes through the Runtime and checks how SceneTransition fades between
 * them, and how InterSceneData, the notepad, carries values across. Each scene brings its own
 * overlay, transition and pause system, plus a Probe that records the clock and pause state as it
 * is created. Seconds and Frames move time on, so each check is made at a known point of a fade.
 * The notepad tests need no scene change and work on its entries directly.
 */
namespace quenlowDrive.Tests.Foundation;

public class SceneFlowTests : Stage
{
    public SceneFlowTests()
    {
        for (int number = 0; number < 3; number++)
        {
            int scene = number;
            SceneBuilders[scene] = root =>
            {
                var overlay = root.AddChild("Fade");
                overlay.Add(new ScreenOverlay());
                overlay.Add(new SceneTransition());
                overlay.Add(new PauseSystem());
                root.AddChild("Probe").Add(new Probe());
            };
        }
    }

    /// <summary>
    /// Needs an open scene with a transition in it; 0 is clear and 1 is black.
    /// </summary>
    static float Opacity => SceneTransition.instance!.sr!.Color.A;

    [Fact]
    public void AFadeWhilePausedCarriesAValueAcrossAndUnpausesBeforeTheNextScene()
    {
        Runtime.Open(0);
        Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());
        // Outlasts the opening scene's own fade-in, which takes one second.
        Seconds(1.5f);
        Assert.Equal(0, Opacity);

        PauseSystem.pauseSystem!.TogglePaused();
        float gameTime = Clock.Now;
        InterSceneData.SetInt("RadioChannel", 3);
        SceneTransition.LoadScene(1, 0.25f);

        // 0.12 of 0.25 seconds is about half black. The checks at 0.22 and 0.28 seconds then
        // bracket the moment of the change.
        Seconds(0.12f);
        Assert.InRange(Opacity, 0.4f, 0.6f);
        Seconds(0.1f);
        Assert.Equal(0, Scene.Number);
        Assert.True(PauseSystem.paused);
        // Game time stood still while the fade advanced, so the fade runs on real time.
        Assert.Equal(gameTime, Clock.Now);

        Seconds(0.06f);
        Assert.Equal(1, Scene.Number);
        var probe = Scene.First<Probe>();
        Assert.Equal((false, 1f), (probe.pausedAtCreation, probe.scaleAtCreation));
        Assert.Equal(3, InterSceneData.GetInt("RadioChannel", 1));
        Assert.False(SceneTransition.loadingScene);

        // The new scene fades in from black over its own overlay's length.
        Assert.Equal(1, Opacity, 0.05f);
        // Half of the new overlay's one second; had the 0.25 of the load carried over, the screen
        // would be clear by now.
        Seconds(0.5f);
        Assert.InRange(Opacity, 0.4f, 0.6f);
    }

    [Fact]
    public void ASecondLoadDuringALoadIsIgnored()
    {
        Runtime.Open(0);
        SceneTransition.LoadScene(1);
        SceneTransition.LoadScene(2);
        SceneTransition.LoadScene(2, 0.1f);
        // The third call asked for 0.1, so an unchanged 1 shows that an ignored load leaves the
        // running fade's length alone too.
        Assert.Equal(1, SceneTransition.instance!.transitionDuration);
        Seconds(1.1f);
        Assert.Equal(1, Scene.Number);
    }

    [Fact]
    public void ANegativeSceneFadesToBlackAndStays()
    {
        Runtime.Open(0);
        SceneTransition.LoadScene(-1, 0.2f);
        Seconds(1);
        Assert.Equal((0, 1f, true), (Scene.Number, Opacity, SceneTransition.loadingScene));
        // The negative load never ends, so loadingScene stays true and this call is ignored like
        // any second load.
        SceneTransition.LoadScene(1);
        Seconds(1);
        Assert.Equal(0, Scene.Number);
    }

    [Fact]
    public void ALoadDuringTheFadeInTurnsBackWithoutAJump()
    {
        Runtime.Open(0);
        // Leaves the fade-in at roughly 0.3. The load must darken from there: restarting from
        // clear would fall below the range, and starting from black would exceed it.
        Seconds(0.7f);
        float before = Opacity;
        SceneTransition.LoadScene(1);
        Frames(1);
        Assert.InRange(Opacity, before, before + 0.05f);
    }

    [Fact]
    public void TheNotepadAddsDefaultsOnlyThroughTheGettersThatTakeThem()
    {
        Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());
        // Getters called without a default answer with a zero value and store nothing; those given
        // one below store it as text.
        Assert.Equal("0", InterSceneData.GetString("SceneConnection"));
        Assert.Equal(0, InterSceneData.GetFloat("deliveryMass"));
        Assert.Equal(Vector3.Zero, InterSceneData.GetVector3("where"));
        Assert.Empty(InterSceneData.instance!.data);

        Assert.Equal(7, InterSceneData.GetInt("LoadingNextSceneIndex", 7));
        Assert.True(InterSceneData.GetBool("Headlights", true));
        Assert.Equal("7", InterSceneData.instance.data["LoadingNextSceneIndex"]);
        Assert.Equal("True", InterSceneData.instance.data["Headlights"]);

        var second = Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());
        Frames(1);
        Assert.False(second);
        // The 7 comes from the first notepad, as the second removed itself; an empty one would
        // return 0.
        Assert.Equal(7, InterSceneData.GetInt("LoadingNextSceneIndex", 0));
    }

    [Fact]
    public void TheNotepadWritesNumbersInTheDevicesCulture()
    {
        Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());
        string written = InCulture("de-DE", () =>
        {
            InterSceneData.SetFloat("deliveryDistance", 3.5f);
            InterSceneData.SetVector3("p", new Vector3(1.25f, -2, 0));
            Assert.Equal(new Vector3(1.25f, -2, 0), InterSceneData.GetVector3("p", Vector3.One));
            return InterSceneData.GetString("deliveryDistance");
        });

        Assert.Equal("3,5", written);
        // The text "3,5" is read back under the culture that wrote it, unlike the save file, which
        // uses a point in each culture.
        Assert.Equal(3.5f, InCulture("de-DE", () => InterSceneData.GetFloat("deliveryDistance")));
    }

    sealed class Probe : Component
    {
        public bool pausedAtCreation;
        public float scaleAtCreation;

        /// <summary>
        /// Taken during creation, because a later look could not tell whether the game was unpaused
        /// before or after the scene was built.
        /// </summary>
        protected override void OnCreate() => (pausedAtCreation, scaleAtCreation) = (PauseSystem.paused, Clock.Scale);
    }
}
