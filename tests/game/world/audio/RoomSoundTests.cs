/*
 * Checks the reverb that rooms share, first by its wiring and then by its sound. RoomSound.Add may
 * be called for scene after scene, yet the Room group must keep a single reverb. The player's own
 * source moves between the SFX and Room groups as the marker is switched. The second test plays a
 * click through the group and measures when and how loudly it returns.
 */
namespace quenlowDrive.Tests.World;

/// <summary>The rooms' one shared reverb: set up once however many scenes ask, cheap, heard, and carrying the player indoors.</summary>
public sealed class RoomSoundTests : Stage
{
    const int Rate = 48000;

    [Fact]
    public void EveryRoomSharesOneSmallReverbThatFollowsTheEffectsSliderAndTakesThePlayerIndoors()
    {
        var marker = Scene.Add(new SceneObject("Player Inside"));
        marker.Active = false;
        var own = Scene.Add(new SceneObject("Own")).Add(new AudioSource());
        RoomSound.Add(Scene.Add(new SceneObject("Sound")), marker, own);
        RoomSound.Add(Scene.Add(new SceneObject("Next scene's sound")), marker, own);

        var room = Mixer.Group("Room");
        int reverbs = 0;
        foreach (var filter in room.Filters) reverbs += filter is SEF_reverb ? 1 : 0;
        Assert.Equal(1, reverbs);
        var reverb = RoomSound.Reverb;
        // A float takes four bytes, so the six delay buffers together may hold at most 16,384
        // samples.
        long bytes = 4L * (reverb.delayBufferLeft.Length + reverb.delayBufferRight.Length + reverb.delayBufferLeft2.Length
            + reverb.delayBufferRight2.Length + reverb.delayBufferLeft3.Length + reverb.delayBufferRight3.Length);
        Assert.InRange(bytes, 1, 64 * 1024);

        // The slider moves the SFX group, and the Room group copies its volume on the next frame.
        Mixer.Group("SFX").Volume = -6;
        Frames();
        Assert.Equal(-6, room.Volume);
        Assert.Equal("SFX", own.Output!.Name);
        marker.Active = true;
        Frames();
        Assert.Equal("Room", own.Output!.Name);
    }

    [Fact]
    public void AClickInTheRoomComesBackOffItsWallsAtTheReverbsDelay()
    {
        Mixer.DevicePulls = true;
        try
        {
            RoomSound.Add(Scene.Add(new SceneObject("Sound")), null, null);
            var samples = new float[Rate / 10];
            // One loud sample in a tenth of a second of silence, so anything heard later is the
            // reverb's answer.
            samples[0] = 0.8f;
            var click = new AudioClip("click", samples, 1, Rate);
            var source = Scene.Add(new SceneObject("Click")).Add(new AudioSource { Clip = click, Output = Mixer.Group("Room") });
            source.Play();
            Frames();
            var output = new float[2 * Rate / 20];
            Mixer.Fill(output, Rate);

            // Find the click, then the loudest sample well after it: the walls' first answer.
            int first = -1;
            // The output interleaves left and right, so steps of two read the left channel alone.
            // The search ends at the first value over 0.05.
            for (int i = 0; i < output.Length && first < 0; i += 2) first = MathF.Abs(output[i]) > 0.05f ? i : -1;
            Assert.True(first >= 0, "the click never played");
            float direct = 0;
            for (int i = first; i < first + 40; i += 2) direct = MathF.Max(direct, MathF.Abs(output[i]));
            // The 40 values after the click, 20 sample pairs, belong to the direct sound and are
            // left out of the search for the echo.
            int echo = first + 40;
            for (int i = first + 40; i < output.Length; i += 2) echo = MathF.Abs(output[i]) > MathF.Abs(output[echo]) ? i : echo;

            // The delay counts samples of the stereo stream, so a frame is two of them.
            int delay = RoomSound.Reverb.delaySamples;
            Assert.InRange(echo - first, delay - 40, delay + 40);
            Assert.InRange(MathF.Abs(output[echo]) / direct, 0.2f, 0.4f);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }
}
