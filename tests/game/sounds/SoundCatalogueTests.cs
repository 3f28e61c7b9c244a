namespace quenlowDrive.Tests.Sounds;

/// <summary>The catalogue of clips: handed out at once, made off the game thread, kept within the budget.</summary>
public sealed class SoundCatalogueTests : Stage
{
    [Fact]
    public void AClipIsHandedOutAtOnceTheSameEachTimeAndMadeToItsLengthLater()
    {
        var recipe = Content.Sounds.Sounds.All.First(recipe => recipe.Key == "gull-island");
        var clip = Content.Sounds.Sounds.Get("gull-island");
        clip.Release();

        var again = Content.Sounds.Sounds.Get("gull-island");
        again.Want();

        // Two minutes of music take far longer to make than the call: it came back before the clip was made.
        Assert.Same(clip, again);
        Assert.False(clip.IsReady);
        Assert.Equal(recipe.Frames, clip.Frames);
        Assert.Equal("Gull Island", clip.Name);

        clip.MakeNow();
        Assert.True(clip.IsReady);
        Assert.Equal(recipe.Frames * recipe.Channels, clip.Samples.Length);
        Assert.Throws<ArgumentException>(() => Content.Sounds.Sounds.Get("kettle-off"));
    }

    [Fact]
    public void WarmingEveryEffectAtTheStartMakesThemInTheBackgroundAndTheyFitTheBudget()
    {
        Content.Sounds.Sounds.WarmEffects();
        Frames(1);

        var idle = Content.Sounds.Sounds.Get("engine-idle");
        // A bound on a busy machine's background threads, not a measure of their speed.
        for (int i = 0; i < 6000 && !idle.IsReady; i++) Thread.Sleep(10);
        Assert.True(idle.IsReady, "the background never made the engine's idle");

        long effects = 0;
        foreach (var recipe in Content.Sounds.Sounds.All)
        {
            if (recipe.IsMusic) continue;
            effects += recipe.Bytes;
            Content.Sounds.Sounds.Get(recipe.Key).MakeNow();
        }

        Assert.InRange(effects, 16L << 20, Content.Sounds.Sounds.Budget / 4 * 3);
        Assert.True(Content.Sounds.Sounds.ResidentBytes >= effects);
    }

    [Fact]
    public void MadeClipsAreCountedAndTheLongestUnwantedGoFirstWhenTheBudgetIsPassed()
    {
        var clips = Enumerable.Range(0, 3).Select(i => new AudioClip($"clip {i}", 1000 * (i + 1), 1, 48000, () => new float[1000 * (i + 1)])).ToArray();
        foreach (var clip in clips)
        {
            clip.MakeNow();
            Thread.Sleep(30);
        }

        var (first, second, third) = (clips[0], clips[1], clips[2]);
        Assert.Equal(4 * (1000 + 2000 + 3000), ClipBudget.Resident(clips));
        first.Want();

        // The second was wanted longest ago, then the third: letting the second go is enough to fit.
        long left = ClipBudget.Trim(clips, budget: 4 * 5000, room: 0, idleMilliseconds: 0);
        Assert.Equal(4 * 4000, left);
        Assert.Equal([true, false, true], clips.Select(clip => clip.IsReady));

        // Room for one being made pushes out the next; a clip wanted moments ago stays however tight the budget.
        Assert.Equal(4 * 1000 + 1, ClipBudget.Trim(clips, budget: 4 * 1000 + 1, room: 1, idleMilliseconds: 0));
        Assert.Equal([true, false, false], clips.Select(clip => clip.IsReady));
        Assert.Equal(4 * 1000, ClipBudget.Trim(clips, budget: 0, room: 0, idleMilliseconds: 3000));
        Assert.True(first.IsReady);
    }

    [Fact]
    public void TheFourStationsPlayThreeTracksEachOfAtLeastNinetySeconds()
    {
        Assert.Equal([99.1f, 94.3f, 103.7f, 88.1f], Stations.All.Select(station => station.Frequency));
        var titles = new HashSet<string>();
        foreach (var station in Stations.All)
        {
            Assert.Equal(3, station.Tracks.Count);
            foreach (var clip in Stations.Clips(station))
            {
                Assert.True(clip.Length >= 90, $"{clip.Name} lasts {clip.Length} s");
                Assert.True(titles.Add(clip.Name), $"two tracks are called {clip.Name}");
            }
        }
    }
}
