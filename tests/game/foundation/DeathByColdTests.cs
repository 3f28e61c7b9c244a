using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.Foundation;

/// <summary>
/// Freezing in a game scene: the white of the death scene after a few seconds of real time, and from there back to the
/// scene the driver froze in, to be put at the last checkpoint. During the first lessons the scene only starts again.
/// </summary>
public sealed class DeathByColdTests : Stage
{
    qHUD hud = null!;
    DeathManager watcher = null!;

    public DeathByColdTests()
    {
        SceneBuilders[0] = root => root.AddChild("Title");
        SceneBuilders[1] = root =>
        {
            SceneBasics.Add(root);
            hud = root.AddChild("HUD").Add(new qHUD { temperature = 30, carExists = true });
            watcher = DeathScene.AddWatcher(root);
        };
        SceneBuilders[DeathScene.Number] = DeathScene.Build;
        SaveSlots.Template(1).Spawn();
    }

    [Fact]
    public void Freezing_leads_to_the_white_even_while_paused_and_the_memory_wakes_the_driver_where_they_froze()
    {
        Runtime.Open(1);
        Seconds(1);
        Assert.False(watcher.dying);

        hud.temperature = 0;
        Frames();
        Assert.True(watcher.dying);
        PauseSystem.pauseSystem!.TogglePaused();
        Seconds(3.8f);
        Assert.Equal(1, Scene.Number);
        Seconds(0.3f);
        Assert.Equal(DeathScene.Number, Scene.Number);
        Assert.False(PauseSystem.paused);
        Assert.True(qSaveSystem.GetBool(DeathManager.LoadedFromMenuKey));
        Assert.Equal(1, InterSceneData.GetInt(DeathManager.SceneIndexKey, 0));

        // One of the four memories plays, and the driver wakes when it ends.
        var memory = Scene.First<DeathManager>();
        var source = memory.source!;
        Assert.True(source.IsPlaying);
        Assert.Contains(source.Clip!.Name, DeathScene.Memories);
        Assert.Equal(source.Clip.Length, memory.deathTime, 0.25f);
        Seconds(source.Clip.Length - 0.5f);
        Assert.Equal(DeathScene.Number, Scene.Number);
        Seconds(1);
        Assert.Equal(1, Scene.Number);
        Assert.False(InterSceneData.GetBool(DeathManager.HasDiedKey, true));

        // The woken scene's HUD has taken the flag, putting the truck back at the checkpoint.
        Assert.False(qSaveSystem.GetBool(DeathManager.LoadedFromMenuKey));
        Assert.False(watcher.dying);
    }

    [Fact]
    public void A_HUD_that_has_not_found_the_truck_keeps_no_temperature_and_nobody_freezes()
    {
        Runtime.Open(1);
        hud.carExists = false;
        hud.temperature = 0;
        Seconds(5);
        Assert.Equal((1, false), (Scene.Number, watcher.dying));
    }

    [Fact]
    public void During_the_first_lessons_freezing_starts_the_scene_again_without_the_white()
    {
        Runtime.Open(1);
        Frames();
        watcher.intro = true;
        var before = hud;
        hud.temperature = 0;
        Seconds(4.2f);
        Assert.Equal(1, Scene.Number);
        Assert.NotSame(before, hud);
        Assert.False(before);
        Assert.False(qSaveSystem.GetBool(DeathManager.LoadedFromMenuKey));
    }
}
