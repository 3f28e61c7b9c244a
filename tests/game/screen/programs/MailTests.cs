/*
 * Checks the letters from their arrival to their place in the mail window. A test sets SavedText
 * before Start, then either lets time run or opens the desk and works the window with pointer and
 * keys. Mail.files holds the letters that have come, Mail.mail those that have not, and the save
 * keeps a number for each letter. The desk's own mail icon carries the notice mark.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The letters: when they come, how the save keeps them, and the mail window.</summary>
public sealed class MailTests : DeskStage
{
    static readonly Vector2 FirstLetter = new(68, 40);

    static DesktopDotExe.File? File(string name) => Mail.files.Find(file => file.name == name);

    /// <summary>
    /// Relies on the desk having a file named "mail"; without it this throws instead of returning
    /// false.
    /// </summary>
    static bool MailMarked => Desk.files.Find(file => file.name == "mail")!.notification;

    [Fact]
    public void SavedLettersComeBackAsTheyWereLeftAndOpeningOneIsSaved()
    {
        // The three numbers cover the saved states: 2 comes back as an opened letter, 1 as a
        // closed envelope, and 3 does not come back. None of the three may still be waiting in
        // Mail.mail, or it would be sent a second time.
        SavedText = "deliveryMailwelcome:2\ndeliveryMailcamera:1\ndeliveryMailfuel:3";
        Start();

        Assert.Equal(DesktopDotExe.FileType.txt, File("welcome")!.type);
        Assert.Equal(DesktopDotExe.FileType.env, File("camera")!.type);
        Assert.Null(File("fuel"));
        Assert.False(File("welcome")!.notification);
        Assert.False(MailMarked);
        Assert.DoesNotContain(Mail.mail, letter => letter.name is "welcome" or "camera" or "fuel");

        // Opening the envelope turns it into a letter, and the open desk writes that down.
        OpenWindow("mail");
        var envelope = Scene.First<MailDisplay>().files.IndexOf(File("camera")!);
        // Letters stand four to a row, 1.33 x 48 = 63.84 apart, so index 1 is clicked at x 131.84.
        // The height stays that of the first row, so this works only for indexes 0 to 3.
        Click(FirstLetter + new Vector2(envelope % 4 * 1.33f * 48, 0));
        Frames(2, 60);
        Assert.Equal(DesktopDotExe.FileType.txt, File("camera")!.type);
        Assert.Equal(2, qSaveSystem.GetInt("deliveryMailcamera"));
        Assert.Equal(2, qSaveSystem.GetInt("deliveryMailwelcome"));
    }

    [Fact]
    public void ALetterAlreadyCalledForWhenTheSceneStartsWaitsOnTheDeskWithoutANotice()
    {
        Start();
        Assert.Equal(DesktopDotExe.FileType.env, File("welcome")!.type);
        Assert.True(MailMarked);
        Assert.Empty(Hud.notificationParticles);
        Assert.Single(Mail.files);
    }

    [Fact]
    public void LettersComeOneAtATimeInTheirOrderAndNeverWhileTheDeskIsOpen()
    {
        Start();
        // The calls are made in the opposite order to the arrivals: camera comes first, between
        // 2.5 and 3.5 s, and package needs a further wait of its own.
        MailManager.EnableByName("package");
        MailManager.EnableByName("camera");
        Seconds(2.5f, 60);
        Assert.Single(Mail.files);

        Seconds(1, 60);
        Assert.NotNull(File("camera"));
        Assert.Null(File("package"));
        Assert.Single(Hud.notificationParticles);

        OpenDesk();
        // Ten seconds are far more than the usual wait, so the letter is held back by the open
        // desk and not by its timer.
        Seconds(10, 60);
        Assert.Null(File("package"));

        Tap(Key.Escape);
        Seconds(3.5f, 60);
        Assert.NotNull(File("package"));
        Assert.Equal(2, Hud.notificationParticles.Count);
    }

    [Fact]
    public void BackClosesAnOpenLetterFirstAndOnlyThenTheMailWindow()
    {
        SavedText = "deliveryMailwelcome:2";
        Start();
        OpenWindow("mail");
        var window = Desk.windowViewer;
        Click(FirstLetter);
        // The 40 frames give the window time to open fully before its size is read.
        Frames(40, 60);
        var letter = Scene.First<MailDisplay>().windowViewer!;
        Assert.True(letter.isOpen);
        Assert.Equal((32, 25), ((int)letter.size.X, (int)letter.size.Y));

        Tap(Key.Space);
        Frames(40, 60);
        Assert.Null(Scene.First<MailDisplay>().windowViewer);
        Assert.Same(window, Desk.windowViewer);
        Assert.False(window!.kill);

        Tap(Key.Space);
        Assert.True(window.kill);
    }

    [Fact]
    public void ALetterDraggedInTheMailWindowGoesToItsLastPlace()
    {
        SavedText = "deliveryMailwelcome:2\ndeliveryMailcamera:2\ndeliveryMailfuel:2";
        Start();
        OpenWindow("mail");
        Desk.drag = true;
        var display = Scene.First<MailDisplay>();
        var first = display.files[0];

        Point(FirstLetter);
        Pointer.Press(MouseButton.Left);
        // A frame has to pass with the button down on the letter before the pointer moves, so that
        // the drag starts from that letter.
        Frames(1, 60);
        Point(new Vector2(150, 180));
        Frames(10, 60);
        Pointer.Release(MouseButton.Left);
        Frames(2, 60);

        Assert.Same(first, display.files[^1]);
        Assert.Equal(3, display.files.Count);
    }

    public static TheoryData<string, Action<qHUD>> Triggers => new()
    {
        // the letter, and what in the player's state sends it
        { "brindo", hud => hud.packagesDelivered = 10 },
        { "the gate", hud => hud.money = 24.25f },
        { "fuel", hud => hud.fuel = hud.fuelCapacity / 5 },
        { "cold", hud => hud.temperature = hud.temperatureLimit / 3 },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void ThePlayersStateSendsItsLetterOnce(string letter, Action<qHUD> state)
    {
        Start();
        Hud.carExists = true;
        // This wait is the control: with a car but none of the trigger values, the letter must
        // stay away for about as long as it later takes to come.
        Seconds(4, 60);
        Assert.Null(File(letter));

        state(Hud);
        Seconds(4.5f, 60);
        Assert.NotNull(File(letter));
    }
}
