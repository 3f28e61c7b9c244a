/*
 * Puts the voice filters on a dialog box and swaps the clip on its source to see which of them
 * run. The clip alone decides: the source is never told to play, and one frame after a swap the
 * filters must match the new voice.
 */
using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Tests.World;

/// <summary>The dialog's one source colours only the voices that want it.</summary>
public sealed class VoiceColourTests : Stage
{
    [Theory]
    [InlineData("voice-normal", false, false)]
    [InlineData("voice-broken", true, false)]
    [InlineData("voice-terminal", false, true)]
    public void EachVoicesFiltersRunOnlyWhileThatVoiceSpeaks(string voice, bool broken, bool terminal)
    {
        var box = Scene.Add(new SceneObject("Dialog"));
        var source = box.Add(new AudioSource());
        var colour = SoundFilters.Voices(box);
        Frames();
        source.Clip = Clips.Get(voice);
        Frames();
        Assert.All(colour.brokenFilters, filter => Assert.Equal(broken, filter.Running));
        Assert.All(colour.terminalFilters, filter => Assert.Equal(terminal, filter.Running));

        // Back to the townsfolk: everything is off again.
        source.Clip = Clips.Get("voice-normal");
        Frames();
        Assert.DoesNotContain(colour.brokenFilters, filter => filter.Running);
        Assert.DoesNotContain(colour.terminalFilters, filter => filter.Running);
    }
}
