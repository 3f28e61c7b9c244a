/*
 * Opens the camera program from its desk file and watches who holds the view. A small photo camera
 * in the scene flips its state and counts the flips, so a test can tell a camera never touched
 * from one switched on and off again.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The desk's camera program: it hands the view to the photo camera and takes it back at the next pause.</summary>
public sealed class CameraProgramTests : DeskStage
{
    sealed class PhotoCamera : Component, IPhotoCamera
    {
        public int toggles;

        public bool FreeCamEnabled { get; private set; }

        public void ToggleFreeCam() => (FreeCamEnabled, toggles) = (!FreeCamEnabled, toggles + 1);
    }

    PhotoCamera photo = null!;

    protected override void Build(SceneObject root)
    {
        base.Build(root);
        photo = root.AddChild("Photo camera").Add(new PhotoCamera());
    }

    void OpenCamera()
    {
        OpenDesk();
        Click(FileAt(Desk, "camera"));
        Frames(10, 60);
    }

    [Fact]
    public void TheCameraTakesTheViewAndTheNextPauseGivesItBack()
    {
        Start();
        OpenCamera();
        Assert.Equal((1, true), (photo.toggles, photo.FreeCamEnabled));
        Assert.False(PauseSystem.paused);
        Assert.True(qInputManager.players[0].freeCamMode);
        // Either no window was made or the one made is already closing.
        Assert.True(Desk.windowViewer is null or { kill: true });

        Tap(Key.Escape);
        Frames(2, 60);
        Assert.Equal((2, false), (photo.toggles, photo.FreeCamEnabled));
        // The Escape that gives the view back is used up by that: the game does not pause as well.
        Assert.False(PauseSystem.paused);
        Assert.False(qInputManager.players[0].freeCamMode);

        // The next pause is an ordinary one again.
        OpenDesk();
        // Still two, so pausing toggles the camera only while the program has handed over the
        // view.
        Assert.Equal(2, photo.toggles);
    }

    [Fact]
    public void DuringTheTutorialTheCameraRefusesAndTheDeskStays()
    {
        Start();
        Desk.tutorial = true;
        OpenCamera();
        // The count, not the state, proves the refusal: two toggles would also leave the camera
        // off.
        Assert.Equal(0, photo.toggles);
        Assert.True(PauseSystem.paused);
        Assert.True(Desk.windowViewer is null or { kill: true });
    }
}
