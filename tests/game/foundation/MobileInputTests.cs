/*
 * Exercises MobileInput, which decides which on-screen touch controls are visible, by reading the
 * Active flags and sprites of the objects it was given. The constructor puts a MobileInput with a
 * named object in its slots into scene 0, and Start opens that scene. Tests then add small fakes
 * of the truck, HUD, radio or inventory, press buttons, let time pass and read the result. Nothing
 * links a fake to MobileInput except being in the scene, so a test that adds none covers the
 * absent case.
 */
namespace quenlowDrive.Tests.Foundation;

public class MobileInputTests : Stage
{
    /// <summary>
    /// The four areas differ only in position, which is enough for an assertion to tell which
    /// picture was chosen.
    /// </summary>
    static readonly Rect RadioOn = new(0, 0, 16, 16), RadioOff = new(16, 0, 16, 16);
    static readonly Rect PauseEmpty = new(0, 16, 16, 16), PauseNotice = new(16, 16, 16, 16);

    public MobileInputTests()
    {
        SceneBuilders[0] = root =>
        {
            SceneBasics.Add(root);
            var touch = root.AddChild("Touch");
            SceneObject Part(string name) => touch.AddChild(name);
            // The size matters for the two pause buttons: their widths of 50 and 80 are replaced
            // at the start, while their heights of 256 and 300 must survive.
            TouchWidget Widget(string name, Vector2 size) => Part(name).Add(new TouchWidget { size = size });
            touch.Add(new MobileInput
            {
                _mobileControls = Part("Controls"),
                _mobileControlsTutorial = Part("Tutorial controls"),
                _pauseCanvas = Part("Pause canvas"),
                _pauseButtons = [Widget("Pause left", new(50, 256)), Widget("Pause right", new(80, 300))],
                _mainMobileInput = Part("Main"),
                _emptyButton = Part("Empty"),
                _inCarControls = Part("In car"),
                _outsideCarControls = Part("Outside"),
                _guyJoystick = Part("Walking stick"),
                _inventoryButtons = Part("Inventory buttons"),
                _radioInputs = Part("Radio panel"),
                _resetAnimation = Part("Reset animation"),
                _radioAnimation = Part("Radio animation"),
                _radioIcon = Widget("Radio icon", new(16, 16)),
                _radioIconOn = RadioOn,
                _radioIconOff = RadioOff,
                _carControlButtons = Part("Steering buttons"),
                _carControlJoystick = Part("Steering stick"),
                _pauseButton = Widget("Pause button", new(16, 16)),
                _pauseButtonEmpty = PauseEmpty,
                _pauseButtonNotif = PauseNotice,
                _notificationAnimation = Part("Notice animation"),
            });
        };
    }

    /// <summary>
    /// Usable only after Start, because the scene builder that creates the MobileInput runs when
    /// the scene opens.
    /// </summary>
    static MobileInput Touch => MobileInput.Instance!;

    static TouchControls Fingers => Controls.TouchControls;

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void TheStoredSteeringAndTheScreenShapeTheControlsAtStart(int? carControl, bool stick)
    {
        // Stored before Start because the choice between stick and buttons is made while the scene
        // starts. The null row stores nothing and expects the buttons, just as a stored 0 does.
        if (carControl is int stored) Platform.Preferences.SetInt("CarControl", stored);
        Start();

        Assert.Equal((stick, !stick), (Touch._carControlJoystick!.Active, Touch._carControlButtons!.Active));

        // 1280 x 720 fits the 900 px wide computer screen with 190 px on either side.
        Assert.Equal([new Vector2(190, 256), new Vector2(190, 300)], Array.ConvertAll(Touch._pauseButtons, button => button.size));
        // The switch shows at once; no frame runs before the next assertion.
        Touch.UpdateCarControl(!stick);
        Assert.Equal((!stick, stick), (Touch._carControlJoystick.Active, Touch._carControlButtons.Active));
    }

    [Fact]
    public void OnlyTheTouchStyleShowsTheTouchControls()
    {
        Start();
        Fingers.Press("Use");
        Frames();
        Assert.Equal((true, false), (Touch._mainMobileInput!.Active, Touch._emptyButton!.Active));
        Controls.Keyboard.Press(Key.W);
        Frames();
        Assert.Equal((false, true), (Touch._mainMobileInput.Active, Touch._emptyButton.Active));
    }

    /// <summary>
    /// The situation is a set of words, each looked for separately. Without a truck, as in the
    /// empty row, the pause set shows although nothing is paused, together with the outside
    /// controls. With a truck the tutorial flag swaps the plain controls for the tutorial ones, and
    /// a pause swaps them for the pause set.
    /// </summary>
    [Theory]
    [InlineData("driving", "controls in-car")]
    [InlineData("walking", "controls outside")]
    [InlineData("driving tutorial", "tutorial in-car")]
    [InlineData("driving paused", "pause in-car")]
    [InlineData("", "pause outside")]
    [InlineData("paused tutorial", "pause outside")]
    public void TheSetShownFollowsThePauseTheTruckAndTheTutorial(string situation, string shown)
    {
        Start();
        if (situation.Contains("driving") || situation.Contains("walking")) AddTruck(walking: situation.Contains("walking"));
        Scene.Add(new SceneObject("Hud")).Add(new FakeHud { tutorial = situation.Contains("tutorial") });
        if (situation.Contains("paused")) PauseSystem.pauseSystem!.TogglePaused();
        Frames();

        // Names are added in a fixed order and joined, so a set that is on by mistake fails the
        // test too, for example as "controls pause in-car".
        List<string> on = [];
        if (Touch._mobileControls!.Active) on.Add("controls");
        if (Touch._mobileControlsTutorial!.Active) on.Add("tutorial");
        if (Touch._pauseCanvas!.Active) on.Add("pause");
        if (Touch._inCarControls!.Active) on.Add("in-car");
        if (Touch._outsideCarControls!.Active) on.Add("outside");
        Assert.Equal(shown, string.Join(' ', on));
    }

    [Fact]
    public void ANewTruckHidesTheControlsForTwoSecondsOfGameTime()
    {
        Start();
        var truck = AddTruck(walking: false);
        // Set before any frame runs with this truck. MobileInput takes the flag through
        // TakeFirstSpawn, which clears it, and the assertion below relies on that.
        truck.firstSpawn = true;
        Seconds(1);
        Assert.False(truck.firstSpawn);
        Assert.False(Touch._mobileControls!.Active);

        // Paused time does not count.
        var pause = PauseSystem.pauseSystem!;
        pause.TogglePaused();
        Seconds(3);
        pause.TogglePaused();
        // One second before the pause and 0.9 s after it make 1.9 s, so the controls are still
        // hidden; 0.2 s more makes 2.1 s and they return. Had the 3 s of pause counted, they would
        // be back already.
        Seconds(0.9f);
        Assert.False(Touch._mobileControls.Active);
        Seconds(0.2f);
        Assert.True(Touch._mobileControls.Active);
    }

    [Fact]
    public void TheInventoryButtonsTakeTheWalkingSticksPlaceWhileTheCarouselIsOpen()
    {
        Start();
        var carousel = Scene.Add(new SceneObject("Carousel")).Add(new FakeCarousel { open = true });
        Frames();
        Assert.Equal((false, true), (Touch._guyJoystick!.Active, Touch._inventoryButtons!.Active));

        // The carousel is removed while still open, so the stick must come back because no
        // inventory is left, not because the flag turned false.
        carousel.Owner.Remove();
        Frames(2);
        Assert.Equal((true, false), (Touch._guyJoystick.Active, Touch._inventoryButtons.Active));
    }

    [Fact]
    public void TheRadioShowsItsPanelItsIconAndAHoldAnimation()
    {
        Start();
        var radio = Scene.Add(new SceneObject("Radio")).Add(new FakeRadio { on = true });
        Frames();
        Assert.Equal(RadioOn, Touch._radioIcon!.sprite);

        // The fake radio stays on throughout, so the panel comes and goes with the button alone.
        Fingers.Press("Radio Toggle");
        Frames();
        Assert.True(Touch._radioInputs!.Active);
        Fingers.Release("Radio Toggle");
        Frames();
        Assert.False(Touch._radioInputs.Active);

        // Held past 0.2 s, the hold animation shows until the release; a quicker tap never shows it.
        Fingers.Press("Radio Next");
        Seconds(0.16f);
        Assert.False(Touch._radioAnimation!.Active);
        Seconds(0.1f);
        Assert.True(Touch._radioAnimation.Active);
        Fingers.Release("Radio Next");
        Frames();
        Assert.False(Touch._radioAnimation.Active);

        // The tap ends after 0.1 s. The 0.3 s wait that follows shows that the hold timer does not
        // run on after the release.
        Fingers.Press("Radio Next");
        Seconds(0.1f);
        Fingers.Release("Radio Next");
        Seconds(0.3f);
        Assert.False(Touch._radioAnimation.Active);

        // This time the button stays down, so it is the radio going off that ends the animation
        // and changes the icon.
        Fingers.Press("Radio Next");
        Seconds(0.3f);
        radio.on = false;
        Frames();
        Assert.Equal((false, RadioOff), (Touch._radioAnimation.Active, Touch._radioIcon.sprite));
    }

    [Fact]
    public void TheResetAnimationRunsFromThePressToTheLongPressOrTheRelease()
    {
        Start();
        Fingers.Press("Reset");
        Frames();
        Assert.True(Touch._resetAnimation!.Active);
        // The animation still runs after 0.9 s and is gone 0.2 s later with the button still down,
        // so the long press falls between the two.
        Seconds(0.9f);
        Assert.True(Touch._resetAnimation.Active);
        Seconds(0.2f);
        Assert.False(Touch._resetAnimation.Active);
        Fingers.Release("Reset");

        // Lets the release take effect before the button goes down again, so that the second press
        // counts as a new one.
        Frames();
        Fingers.Press("Reset");
        Frames();
        Fingers.Release("Reset");
        Frames();
        Assert.False(Touch._resetAnimation.Active);
    }

    [Fact]
    public void GoalNoticesMarkThePauseButton()
    {
        Start();
        // No HUD exists yet, so this covers its absence; the last assertion covers a HUD with
        // nothing to report.
        Assert.Equal((PauseEmpty, false), (Touch._pauseButton!.sprite, Touch._notificationAnimation!.Active));
        var hud = Scene.Add(new SceneObject("Hud")).Add(new FakeHud { notices = true });
        Frames();
        Assert.Equal((PauseNotice, true), (Touch._pauseButton.sprite, Touch._notificationAnimation.Active));
        hud.notices = false;
        Frames();
        Assert.Equal((PauseEmpty, false), (Touch._pauseButton.sprite, Touch._notificationAnimation.Active));
    }

    [Fact]
    public void AFrameOfTheSnapshotTheStyleAndTheTouchControlsAllocatesNothing()
    {
        Start();
        AddTruck(walking: false);
        Scene.Add(new SceneObject("Hud")).Add(new FakeHud { notices = true });
        Scene.Add(new SceneObject("Radio")).Add(new FakeRadio { on = true });
        Scene.Add(new SceneObject("Carousel")).Add(new FakeCarousel());
        // The pad's stick, the key and the touch button are left held and the fakes are all
        // present, so the measured frames have input and scene parts to work on.
        Controls.ConnectPad("Pad").SetAxis(PadAxis.LeftX, 0.7f);
        Controls.Keyboard.Press(Key.Right);
        Fingers.Press("Radio Toggle");
        // These frames let one-time allocations, such as growing lists and first-use set-up,
        // happen before the measurement.
        Frames(10);

        // The counter belongs to this thread, and the result must be exactly zero, so nothing that
        // allocates may be put between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Confirms that the controls were showing; a zero measured with them hidden would prove
        // little.
        Assert.True(Touch._mobileControls!.Active);
    }

    /// <summary>
    /// Stored preferences that shape the start must be set before this call, and fakes added after
    /// it, since they join the scene it opens.
    /// </summary>
    void Start()
    {
        Runtime.Open(0);
        Frames(2);
    }

    static FakeTruck AddTruck(bool walking) => Scene.Add(new SceneObject("Truck")).Add(new FakeTruck { walking = walking });

    sealed class FakeTruck : Component, ITouchTruck
    {
        public bool walking;
        public bool firstSpawn;

        public bool GuyActive => walking;

        /// <summary>
        /// Reading uses the flag up: the first call after it is set returns true, and later calls
        /// return false until a test sets it again.
        /// </summary>
        public bool TakeFirstSpawn()
        {
            bool was = firstSpawn;
            firstSpawn = false;
            return was;
        }
    }

    /// <summary>
    /// Both answers read plain fields at each call, so a test can change them while the scene runs.
    /// </summary>
    sealed class FakeHud : Component, ITouchHud
    {
        public bool tutorial;
        public bool notices;

        public bool DesktopTutorial => tutorial;

        public bool HasGoalNotifications => notices;
    }

    sealed class FakeRadio : Component, ITouchRadio
    {
        public bool on;

        public bool RadioOn => on;
    }

    sealed class FakeCarousel : Component, ITouchInventory
    {
        public bool open;

        public bool InventoryOpen => open;
    }
}
