/*
 * Plays the bird feeder through real clicks and frames, then reads its lists of birds, seeds and
 * taken seeds. Each test calls Open first, which runs until the computer pauses and leaves six
 * seeds and one bird. Positions inside the toy keep the canvas x but measure y from the toy's top
 * edge, so the tests add or subtract Game.Y when they go between cursor and toy.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The bird feeder in the loading screen's frame: seeds dropped and refused, birds called, spooked, and gone.</summary>
public sealed class BirdFeederTests : ComputerStage
{
    /// <summary>The toy's rectangle on the canvas.</summary>
    static readonly Rect Game = new(128, 104, 64, 48);

    qBirdFeeder feeder = null!;

    protected override ScreenProgram[] Programs(SceneObject machine)
    {
        feeder = machine.AddChild("Bird feeder").Add(new qBirdFeeder());
        // The show time is far longer than the longest run here, two minutes of frames. The
        // loading screen fills both program places.
        var loading = machine.AddChild("Loading").Add(new qLoadingScreen { programs = [feeder.Owner], showSeconds = 1000 });
        return [loading, loading];
    }

    /// <summary>Opens the scene and waits for the computer's first pause, when the toy is first drawn.</summary>
    void Open()
    {
        Runtime.Open(0);
        for (int frame = 0; frame < 120 && !PauseSystem.paused; frame++) Frames(1, 60);
        Frames(1, 60);
    }

    /// <summary>
    /// Counts fit one bird for every five seeds not taken, with one seed held by each bird. Five
    /// drops make 11 seeds, 10 of them free, and a second bird comes; 11 drops make 17, 15 of them
    /// free with two birds, and a third comes.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void EveryFiveFreeSeedsCallABird(int dropped, int birds)
    {
        Open();
        Assert.Single(feeder.birds);
        for (int i = 0; i < dropped; i++) Click(new Vector2(150 + i, 125));
        // Both lists are summed because a seed that a bird takes changes list; only the sum shows
        // how many were dropped.
        Assert.Equal(6 + dropped, feeder.seeds.Count + feeder.takenSeeds.Count);
        Assert.Equal(birds, feeder.birds.Count);
    }

    /// <summary>
    /// The margin is 16 pixels and its border is refused: x must lie strictly between 144 and 176,
    /// y between 120 and 136.
    /// </summary>
    [Theory]
    [InlineData(160, 128, true)]
    [InlineData(145, 121, true)]
    [InlineData(175, 135, true)]
    [InlineData(144, 128, false)]
    [InlineData(176, 128, false)]
    [InlineData(160, 120, false)]
    [InlineData(160, 136, false)]
    [InlineData(100, 128, false)]
    public void ASeedDroppedNearTheEdgeIsRefused(float x, float y, bool dropped)
    {
        Open();
        Click(new Vector2(x, y));
        Assert.Equal(dropped ? 7 : 6, feeder.seeds.Count + feeder.takenSeeds.Count);
    }

    [Fact]
    public void ADroppedSeedShowsAtTheCursorAndFallsToTheGroundBelow()
    {
        Open();
        Point(new Vector2(160, 128));
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        var seed = feeder.seeds[^1];
        // The seed's p is its place on the ground, 16 below the cursor, and h is its height above
        // that: 128 - 104 + 16 = 40. Taking off v / 60 undoes the one frame it has already moved.
        Assert.Equal(new Vector2(160, 128 - Game.Y + 16), seed.p - seed.v / 60, new Vector2Comparer(0.01f));
        Assert.Equal(16, seed.h, 1f);

        Pointer.Release(MouseButton.Left);
        Seconds(6, 60);
        Assert.Equal(0, seed.h, 0.5f);
        Assert.True(seed.v.Length() < 1);
    }

    [Fact]
    public void ASpookedBirdHopsAwayFromItsSeedAndWalksBackOnceLanded()
    {
        Open();
        var bird = feeder.birds[0];
        for (int frame = 0; frame < 20 * 60 && Vector2.Distance(bird.p, bird.seed!.p) > 4; frame++) Frames(1, 60);
        var seed = bird.seed!;
        // The loop also ends after 20 seconds, so this tells an arrival from a timeout.
        Assert.True(Vector2.Distance(bird.p, seed.p) <= 4);

        // A cursor that moves right beside it: the bird hops and backs off.
        Point(new Vector2(bird.p.X + 20, bird.p.Y + Game.Y));
        Point(new Vector2(bird.p.X + 10, bird.p.Y + Game.Y));
        Assert.True(bird.spooked);
        Assert.True(bird.h > 0);
        // A negative dot product means that the bird moves away from its seed; below, a positive
        // one means that it walks toward it.
        Assert.True(Vector2.Dot(bird.v, seed.p - bird.p) < 0);
        Assert.Equal(16, bird.v.Length(), 0.01f);

        Seconds(3, 60);
        Assert.False(bird.spooked);
        Assert.Equal(0, bird.h);

        // Back at its seed, or walking to it; it may have eaten that one meanwhile and chosen another.
        var target = bird.seed!;
        Assert.True(Vector2.Distance(bird.p, target.p) <= 4 || Vector2.Dot(bird.v, target.p - bird.p) > 0);
    }

    [Fact]
    public void WhenTheSeedsAreGoneNoBirdComesAndEachLeavesAndIsLetGoFarAway()
    {
        Open();
        for (int i = 0; i < 5; i++) Click(new Vector2(150 + 4 * i, 125));
        Assert.Equal(2, feeder.birds.Count);

        var leaving = new Dictionary<qBirdFeeder.Bird, float>();
        for (int frame = 0; frame < 120 * 60 && feeder.birds.Count + feeder.seeds.Count + feeder.takenSeeds.Count > 0; frame++)
        {
            Frames(1, 60);
            // Two birds are already here, so a third at any frame would mean that one was called
            // while the seeds ran out.
            Assert.True(feeder.birds.Count <= 2);
            foreach (var bird in feeder.birds)
            {
                if (!bird.dead) continue;
                Assert.True(bird.v.Y < 0);
                // Overwritten each frame, so what remains is the distance in the last frame before
                // the bird was let go. A value from 255 to 256 puts the limit at about 256 from
                // the toy's middle.
                leaving[bird] = Vector2.Distance(bird.p, new Vector2(160, Game.Height / 2));
            }
        }

        Assert.Empty(feeder.birds);
        Assert.Empty(feeder.seeds);
        Assert.Empty(feeder.takenSeeds);
        Assert.Equal(2, leaving.Count);
        foreach (float distance in leaving.Values) Assert.InRange(distance, 255, 256);
    }

    [Fact]
    public void AFrameOfTheFeederAllocatesNothingOnceItsBirdsHaveCome()
    {
        Open();
        for (int i = 0; i < 5; i++) Click(new Vector2(150 + 4 * i, 125));
        // The warm-up lets lists grow and code compile before the allocation count is read.
        Frames(300, 60);
        Assert.Equal(2, feeder.birds.Count);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class Vector2Comparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Values within a tolerance have no common hash to derive, so one constant keeps equal
        /// values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
