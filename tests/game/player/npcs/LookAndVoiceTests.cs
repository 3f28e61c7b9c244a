/*
 * Covers the voice that spells out letters and the body that wears a character's look. The voice
 * tests call the reader directly on an audio source. The others go through Start, which saves a
 * line for character B, builds the roster, truck, walker and body, and runs three frames. After
 * that the tests change the truck, the ending or the roster's line, and read the head, the
 * animator and the textures.
 */
using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Npcs;

public sealed class LookAndVoiceTests : Stage
{
    /// <summary>
    /// The offset is the letter's place after 'a' times half a second: 'm' is 12 places on, so 6 s,
    /// and 'z' 25 places, so 12.5 s, still inside the 13-second clip. Other characters leave the
    /// source silent at 0.
    /// </summary>
    [Theory]
    [InlineData('a', true, 0f)]
    [InlineData('b', true, 0.5f)]
    [InlineData('m', true, 6f)]
    [InlineData('z', true, 12.5f)]
    [InlineData('Z', false, 0f)]
    [InlineData('é', false, 0f)]
    [InlineData(' ', false, 0f)]
    [InlineData('1', false, 0f)]
    public void EachLowerCaseLetterPlaysFromItsOwnHalfSecond(char letter, bool voiced, float expected)
    {
        AudioSource source = null!;
        Build(root => source = root.AddChild("Voice").Add(new AudioSource { Clip = Living }));

        LetterToSpeech.ReadLetters(source, letter);
        Assert.Equal(voiced, source.IsPlaying);
        Assert.Equal(expected, source.Time, 3);
    }

    [Fact]
    public void AVoiceAlreadyTalkingIsMovedOnWithoutStartingAgain()
    {
        AudioSource source = null!;
        Build(root => source = root.AddChild("Voice").Add(new AudioSource { Clip = Living }));
        LetterToSpeech.ReadLetters(source, 'c');
        Frames(1);
        LetterToSpeech.ReadLetters(source, 'e');
        Assert.True(source.IsPlaying);
        // 'e' is four letters after 'a', so 2 s. Without the jump the source would still be near
        // the 1 s of 'c'.
        Assert.Equal(2f, source.Time, 2);
    }

    qNPCInformation roster = null!;
    qNPCAppearence look = null!;
    Ending ending = null!;
    Truck truck = null!;
    Walker walker = null!;
    Animator animator = null!;
    MeshRenderer face = null!, coat = null!;
    static readonly Texture Look = new("look", 2, 2), ModelsOwn = new("own", 1, 1);

    /// <summary>Character B at the origin, with a head on a neck, the truck and the walker to the north and the east.</summary>
    void Start(int bLine = 0, bool changeTexture = true, bool restored = false)
    {
        // B's line has to be in the save before the roster is built, because the roster loads its
        // lines from there.
        Build(Save);
        qSaveSystem.SetInt("deliveryNPCB", bLine);
        Build(root =>
        {
            ending = root.AddChild("Ending").Add(new Ending { Restored = restored });
            roster = Roster(root, Sheet(2, 16), 2);
            roster.npcData[1].texture = Look;
            truck = root.AddChild("Truck", new Vector3(0, 0, 20)).Add(new Truck());
            walker = root.AddChild("Walker", new Vector3(10, 0, 0)).Add(new Walker());

            var body = root.AddChild("Townsperson");
            coat = body.Add(new MeshRenderer { SharedMaterial = new Material("coat") { Texture = ModelsOwn } });
            animator = body.Add(new Animator { States = new AnimationStates().State("idle") });
            var head = body.AddChild("Neck", new Vector3(0, 1, 0));
            face = head.AddChild("Face").Add(new MeshRenderer { SharedMaterial = new Material("face") { Texture = ModelsOwn } });
            look = body.Add(new qNPCAppearence { head = head, body = body, npcIndex = 1, changeTexture = changeTexture });
        });
        Frames(3);
    }

    [Fact]
    public void TheBodyWearsItsCharacterAndTurnsItsHeadToTheTruckThenToTheWalkersFace()
    {
        Start();
        Assert.Same(Look, face.Material!.Texture);
        Assert.Same(Look, coat.Material!.Texture);
        Assert.Same(Look, look.texture);

        AssertFacing(new Vector3(0, 0, 20));
        truck.GuyActive = true;
        Frames(1);
        // The walker stands at height 0, so the gaze goes one unit above its origin, while the
        // truck is looked at by its origin.
        AssertFacing(new Vector3(10, 1, 0));
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void AFrameOfATownspersonWatchingThePlayerAllocatesNothing()
    {
        Start();
        truck.GuyActive = true;

        // Long enough for the runtime to have finished compiling the frame's code.
        Frames(300);
        // The counter covers the current thread, so the frames must run on the thread of the test
        // for the difference to mean anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        AssertFacing(new Vector3(10, 1, 0));
    }

    [Fact]
    public void AStoppedCharacterStandsStillForTheRestOfTheScene()
    {
        Start(bLine: 10);
        var before = look.head.Rotation;
        Assert.False(animator.Enabled);
        truck.GuyActive = true;
        Frames(2);
        Assert.Equal(before, look.head.Rotation);

        // Even brought back by a hand in the save, the animator stays off until the scene is left.
        roster.npcData[1].dialogLine = 3;
        Frames(2);
        Assert.False(animator.Enabled);
    }

    /// <summary>
    /// Being stopped lasts for the scene, so an animator that is still on proves that the body did
    /// not judge B by the saved 11 before the restore moved the line to 13.
    /// </summary>
    [Fact]
    public void AStoppedCharacterWhoWakesInTheRestoreIsNeverTakenForStopped()
    {
        Start(bLine: 11, restored: true);
        Assert.Equal(13, roster.npcData[1].dialogLine);
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void EveryoneStandsStillOnceTheDamIsShutDown()
    {
        Start();
        ending.ShutDown = true;
        Frames(1);
        Assert.False(animator.Enabled);
    }

    [Fact]
    public void UnlessToldToChangeTheModelKeepsItsOwnTexture()
    {
        Start(changeTexture: false);
        Assert.Same(ModelsOwn, face.Material!.Texture);
        Assert.Same(ModelsOwn, coat.Material!.Texture);
    }

    void AssertFacing(Vector3 target)
    {
        var towards = (target - look.head.Position).Normalized;
        // A dot product over 0.999 allows about 2.5 degrees of error. The direction is taken from
        // the head, one unit up, so the height of the target matters.
        Assert.True(Vector3.Dot(look.head.Forward, towards) > 0.999f, $"the head looks along {look.head.Forward}, not toward {target}");
    }
}
