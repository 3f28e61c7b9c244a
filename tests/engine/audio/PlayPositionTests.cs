/*
 * Checks how an AudioSource's position and playing state move when only game frames pass and
 * nothing pulls samples from the mixer. A test starts a one-second clip, lets time pass with
 * Seconds, then compares Time and IsPlaying with the time played. The waits are cumulative, so a
 * check depends on the Seconds calls before it. Tolerances are about one frame, because a play
 * starts with the next frame.
 */
namespace Engine.Tests.Audio;

/// <summary>With no device, positions follow the frames: game flow that waits on a clip still sees it end.</summary>
public sealed class PlayPositionTests : Stage
{
    /// <summary>
    /// One second long, so a position in seconds is also the fraction of the clip played.
    /// </summary>
    static readonly AudioClip Second = Signal.Constant(0.5f, 1);

    // A play asked for between frames starts with the next one, as with a device.
    const float OneFrame = 0.021f;

    /// <summary>
    /// At pitch 2 the clip lasts 0.5 s: the checks fall at 0.2 s, at 0.44 s while it still plays,
    /// and at 0.54 s when it has ended. One frame covers pitch times as much of the clip, so the
    /// tolerance scales with it.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5, 2)]
    public void APlayingClipEndsAfterItsLengthOverItsPitch(float pitch, float seconds)
    {
        var source = Source(Second);
        source.Pitch = pitch;

        Seconds(0.2f);
        Assert.Equal(0.2f * pitch, source.Time, OneFrame * pitch);
        Seconds(seconds - 0.26f);
        Assert.True(source.IsPlaying);

        Seconds(0.1f);
        Assert.False(source.IsPlaying);
        // A clip that runs out rewinds to zero instead of resting at its end.
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void ARoutineWaitingOnAClipGoesOnWhenItEnds()
    {
        var source = Source(Second);
        var waiter = source.Owner.Add(new Waiter());
        waiter.StartRoutine(waiter.WaitFor(source));

        Seconds(0.9f);
        Assert.Equal(0, waiter.Finished);
        Seconds(0.2f);
        // One second is 50 frames, and up to two more may pass before the start and the routine's
        // next look at IsPlaying.
        Assert.InRange(waiter.Finished, 50, 52);
    }

    [Fact]
    public void SeekingMovesTheEnd()
    {
        var source = Source(Second, play: false);
        source.Time = 0.6f;
        Assert.Equal(0.6f, source.Time);
        // The seek shows at once, with no frame run: 0.6 * 48000 = 28800.
        Assert.Equal(28800, source.SamplePosition);

        source.Play();
        Seconds(0.2f);
        Assert.Equal(0.8f, source.Time, OneFrame);
        // Seeking back while playing puts the end off: 0.1 + 0.5 + 0.42 = 1.02 s, just past the
        // clip's length.
        source.Time = 0.1f;
        Seconds(0.5f);
        Assert.Equal(0.6f, source.Time, OneFrame);
        Seconds(0.42f);
        Assert.False(source.IsPlaying);

        // Started and sent to a place in the same frame, as a voice reading letters from one clip is.
        source.Play();
        // The seek comes after Play, before any frame has run, and the pending start must not
        // rewind it.
        source.Time = 0.5f;
        Seconds(0.1f);
        Assert.Equal(0.6f, source.Time, OneFrame);
    }

    [Fact]
    public void ALoopWrapsAndPlaysOn()
    {
        var source = Source(Second);
        source.Loop = true;

        Seconds(2.5f);

        Assert.True(source.IsPlaying);
        // Two whole passes and half of a third.
        Assert.Equal(0.5f, source.Time, OneFrame);
    }

    [Fact]
    public void StoppedTimeHoldsSourcesThatDoNotIgnoreThePause()
    {
        var game = Source(Second);
        var computer = Source(Second);
        computer.IgnorePause = true;
        Seconds(0.2f);

        Clock.Scale = 0;
        Seconds(0.4f);
        Assert.True(game.IsPlaying);
        Assert.Equal(0.2f, game.Time, OneFrame);
        Assert.Equal(0.6f, computer.Time, OneFrame);

        Clock.Scale = 1;
        Seconds(0.46f);
        // The game source has played 0.2 + 0.46 s. The one ignoring the pause has also run through
        // the 0.4 s of stopped time, 1.06 s in all, and has ended.
        Assert.Equal(0.66f, game.Time, OneFrame);
        Assert.False(computer.IsPlaying);
    }

    [Fact]
    public void PauseHoldsAndStopRewinds()
    {
        var source = Source(Second);
        Seconds(0.3f);
        source.Pause();
        Seconds(0.3f);
        // A paused source reports that it is not playing, just as a stopped one does. Only the
        // position it keeps tells them apart.
        Assert.False(source.IsPlaying);
        Assert.Equal(0.3f, source.Time, OneFrame);

        source.Resume();
        Seconds(0.2f);
        Assert.Equal(0.5f, source.Time, OneFrame);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
        source.Play();
        Seconds(0.1f);
        Assert.Equal(0.1f, source.Time, OneFrame);
    }

    [Fact]
    public void AnInactiveSourceNeitherPlaysNorKeepsPlaying()
    {
        var source = Source(Second);
        Seconds(0.2f);
        source.Owner.Active = false;
        // Deactivating stops the source at once, without waiting for a frame, and Play does
        // nothing until the object is active again.
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.False(source.IsPlaying);

        source.Owner.Active = true;
        // Set only after reactivating, so it is the switch of Enabled that starts the clip. It
        // plays from the beginning: 0.1 s and not 0.3.
        source.PlayOnEnable = true;
        source.Enabled = false;
        source.Enabled = true;
        Seconds(0.1f);
        Assert.Equal(0.1f, source.Time, OneFrame);
    }

    [Fact]
    public void ASoundPlayedAtAPointTakesItsObjectAwayWhenItEnds()
    {
        var played = AudioSource.PlayAt(Second, new Vector3(4, 0, 2), volume: 0.5f);
        Assert.True(played.IsPlaying);
        Assert.Equal(new Vector3(4, 0, 2), played.Position);

        Seconds(0.9f);
        // A scene object converts to false once destroyed, so this asks whether it still exists
        // and not whether it is null.
        Assert.True(played);
        Seconds(0.2f);
        Assert.False(played);
    }

    [Fact]
    public void AOneShotDoesNotCountAsPlaying()
    {
        var source = Source(Second, play: false);
        source.PlayOneShot(Second);
        Seconds(0.1f);
        // Code waiting on IsPlaying will therefore not wait for a one-shot.
        Assert.False(source.IsPlaying);
    }

    static AudioSource Source(AudioClip clip, bool play = true)
    {
        var source = Scene.Add(new SceneObject(clip.Name)).Add(new AudioSource { Clip = clip });
        if (play) source.Play();
        return source;
    }

    sealed class Waiter : Component
    {
        public int Finished { get; private set; }

        /// <summary>
        /// Looks once a frame and records the frame at which the source was found silent. Finished
        /// stays 0 until then.
        /// </summary>
        public IEnumerator<Wait> WaitFor(AudioSource source)
        {
            while (source.IsPlaying) yield return Wait.Frame;
            Finished = Clock.Frame;
        }
    }
}
