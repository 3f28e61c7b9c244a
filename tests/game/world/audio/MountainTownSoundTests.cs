using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.World;

/// <summary>Scene 1 as a player hears it: the truck's engine running, the radio on the HUD, the air and the shops.</summary>
public sealed class MountainTownSoundTests : Stage
{
    [Fact]
    public void TheFirstRegionSoundsFromItsFirstSeconds()
    {
        SceneBuilders[1] = root => MountainTown.Build(root);
        Runtime.Open(1);
        Frames(3 * 50);

        var car = Scene.First<qCarController>();
        var engine = car.Owner.InChildren<qEngineSFX>()!;
        Assert.True(engine.idle is { IsPlaying: true, Volume: > 0.5f }, "the engine is not idling");
        Assert.True(engine.idle.Clip!.Length > 0);
        Assert.NotNull(car.Owner.InChildren<qTruckSFX>()?.tire.audio);

        var radio = Scene.First<qRadioSystem>();
        Assert.Same(radio, Scene.First<qHUD>().radio);
        Assert.Equal((4, "99.1", false), (radio.channels.Count, radio.Frequency(), radio.isEnabled));
        Assert.All(radio.channels, channel => Assert.Equal(3, channel.queue.Length));
        Assert.All(radio.channels, channel => Assert.All(channel.queue, clip => Assert.True(clip.Length >= 90, $"{clip.Name} lasts {clip.Length:0} s")));

        // Radio Larch is on air; the knoll's mast is still dark, and the far stations are faint.
        Assert.Equal([1, 0.1f, 0.1f, 0.1f], radio.channels.Select(channel => channel.signal));

        var trees = Scene.All<qTreeSounds>();
        Assert.InRange(trees.Count, 20, 600);
        Assert.All(trees, tree => Assert.Same(car.Owner, tree.target));
        var wirelesses = Scene.All<qRadioPlayer>();
        Assert.Equal(Scene.Named("Shop rooms")!.Children.Count, wirelesses.Count);
        Assert.All(wirelesses, wireless => Assert.True(wireless.source is { IsPlaying: true }, "a shop's wireless is silent"));
        Assert.NotNull(Scene.FirstOrNull<GuySFX>());
        Assert.NotNull(Scene.FirstOrNull<InterSceneContinuity>());
        Assert.Equal(2200, Mixer.Get("LowpassFilter"), 1);
    }
}
