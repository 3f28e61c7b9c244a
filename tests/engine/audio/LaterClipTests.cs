/*
 * Checks clips that are given a function to make their samples instead of the samples themselves.
 * Wanting or playing such a clip sets the work going in the background, and MakeNow returns once
 * it has been tried. Tests hold the maker shut with an event to see what happens meanwhile, and
 * count its runs with Interlocked because it runs on another thread. Pull takes mixed sound from
 * the stage.
 */
namespace Engine.Tests.Audio;

/// <summary>Clips whose samples are made off the game thread when first wanted.</summary>
public sealed class LaterClipTests : MixStage
{
    [Fact]
    public void AClipStillBeingMadePlaysSilenceOfItsLengthThenComesInWithoutAClick()
    {
        using var open = new ManualResetEventSlim();
        int made = 0;
        var clip = new AudioClip("later", Rate, 1, Rate, () =>
        {
            open.Wait();
            Interlocked.Increment(ref made);
            return Signal.Constant(0.5f, 1).Samples.ToArray();
        });

        var source = Source(clip);
        source.Loop = true;
        var waiting = Pull(0.2f);
        Assert.False(clip.IsReady);
        Assert.All(waiting, sample => Assert.Equal(0, sample));
        // The source's time runs on through the silence, so the sound keeps its place.
        Assert.Equal(0.2f, source.Time, 0.03f);

        // Has to come before MakeNow, which would otherwise wait for a maker that is itself
        // waiting.
        open.Set();
        clip.MakeNow();
        var heard = Signal.Channel(Pull(0.2f), 0);

        Assert.Equal(1, made);
        Assert.Equal(0.5f, heard[^1], 1e-5f);
        // Coming in at full level would be a step of 0.5, so the limit of 0.01 calls for a gradual
        // rise.
        Assert.True(Signal.LargestStep(heard) < 0.01f, "the sound jumped in at once");
    }

    [Fact]
    public void WantingAClipNeverWaitsAndMakesItOnceHoweverOftenItIsWanted()
    {
        using var open = new ManualResetEventSlim();
        int made = 0;
        var clip = new AudioClip("slow", 10, 2, Rate, () =>
        {
            open.Wait();
            Interlocked.Increment(ref made);
            return new float[20];
        });

        // The maker is held shut: wanting that waited for it would never come back.
        var wanting = new Thread(() =>
        {
            for (int i = 0; i < 100; i++) clip.Want(first: i % 2 == 0);
        });
        wanting.Start();
        Assert.True(wanting.Join(TimeSpan.FromSeconds(30)), "wanting the clip waited for it to be made");
        Assert.False(clip.IsReady);

        open.Set();
        clip.MakeNow();
        Assert.True(clip.IsReady);
        Assert.Equal(1, made);
        // 10 frames of 2 channels are 20 floats of 4 bytes.
        Assert.Equal(80, clip.Bytes);
    }

    [Fact]
    public void AClipLetGoIsMadeAgainWhenAPlayingSourceWantsIt()
    {
        int made = 0;
        var clip = new AudioClip("again", Rate, 1, Rate, () =>
        {
            Interlocked.Increment(ref made);
            return Signal.Constant(0.25f, 1).Samples.ToArray();
        });

        clip.MakeNow();
        Assert.True(clip.Release());
        Assert.False(clip.IsReady);
        Assert.Equal(0, clip.Samples.Length);

        var source = Source(clip);
        source.Loop = true;
        // A bound on a busy machine's background threads, not a measure of their speed.
        for (int i = 0; i < 12000 && !clip.IsReady; i++)
        {
            Pull(0.02f);
            Thread.Sleep(5);
        }

        Assert.True(clip.IsReady);
        Assert.Equal(2, made);
        // A clip built from finished samples has no maker to bring them back, so it refuses to let
        // them go.
        Assert.False(new AudioClip("made", [0f], 1, Rate).Release());
    }

    [Fact]
    public void AClipThatIsNeverMadeStillEndsOnTime()
    {
        Mixer.DevicePulls = false;
        // Rate / 2 frames last 0.5 s, so the source is still playing at 0.3 s and has ended by 0.6
        // s. Its length comes from the declared count, as no samples ever exist.
        var clip = new AudioClip("never", Rate / 2, 1, Rate, () => throw new InvalidOperationException("no"));
        // The maker's exception is logged and not passed on to the caller.
        clip.MakeNow();
        Assert.Single(Errors, error => error.Contains("'never' could not be made", StringComparison.Ordinal));
        Errors.Clear();
        var source = Source(clip);
        Seconds(0.3f);
        Assert.True(source.IsPlaying);
        Seconds(0.3f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }
}
