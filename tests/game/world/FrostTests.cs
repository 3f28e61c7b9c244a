/*
 * Checks the path from the player's cold to what the screen and the sound show. FrostLevel turns
 * an intensity into a level that falls as the cold grows, and ScreenFrost turns that level into a
 * share from 0 to 1. The later tests put a FrostEffect beside a PostEffects volume, set its
 * intensity and run a frame, after which the volume and the low-pass filter hold the results.
 */
namespace quenlowDrive.Tests.World;

public sealed class FrostTests : Stage
{
    /// <summary>
    /// The levels fit frostStart + 1 / intensity²: 0.5 gives 3 + 4 = 7, and 0.25 gives 3 + 16 = 19.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 7f)]
    [InlineData(1f, 4f)]
    [InlineData(0.25f, 19f)]
    [InlineData(0f, FrostEffect.NoFrost)] // a warm player: no frost, not a division by zero
    [InlineData(-0.2f, FrostEffect.NoFrost)]
    public void The_frost_level_falls_from_none_to_4_as_the_player_freezes(float intensity, float level) =>
        Assert.Equal(level, FrostEffect.FrostLevel(intensity, frostStart: 3), 3);

    /// <summary>
    /// The share fits (frostStart + 1) / level: 4 / 7 = 0.5714 and 4 / 19 = 0.2105. NaN must give
    /// clear glass rather than reach the screen.
    /// </summary>
    [Theory]
    [InlineData(FrostEffect.NoFrost, 0f)]
    [InlineData(2500f, 0f)] // anything beyond the no-frost level is clear glass too
    [InlineData(4f, 1f)] // full cold: frozen over
    [InlineData(7f, 0.5714f)]
    [InlineData(19f, 0.2105f)]
    [InlineData(float.NaN, 0f)]
    public void The_frost_level_becomes_the_screen_s_frost_in_one_place(float level, float screen) =>
        Assert.Equal(screen, FrostEffect.ScreenFrost(level, frostStart: 3), 3);

    [Fact]
    public void Colder_always_shows_more_frost()
    {
        float before = -1;
        // Adding 0.01 in floats drifts, so the limit sits a little over 1 to let the last step in.
        for (float cold = 0; cold <= 1.0001f; cold += 0.01f)
        {
            float now = FrostEffect.ScreenFrost(FrostEffect.FrostLevel(cold, 3), 3);
            Assert.True(now >= before, $"At {cold} the frost went back from {before} to {now}.");
            before = now;
        }

        Assert.Equal(1, before, 3);
    }

    static (FrostEffect Frost, PostEffects Volume) Hud(bool withEffects, LowPassFilter? lowPass = null)
    {
        var hud = new SceneObject("HUD");
        // Without effects the vignette and the colour split stay null, which the frost effect has
        // to bear.
        var volume = hud.Add(withEffects ? new PostEffects { Vignette = new(), ChromaticAberration = new() } : new PostEffects());
        var frost = hud.Add(new FrostEffect { lowPass = lowPass, lowPassCurve = Curve.Rising });
        Scene.Add(hud);
        return (frost, volume);
    }

    [Fact]
    public void The_screen_closes_in_as_the_cold_bites_and_opens_again_when_the_effect_goes()
    {
        var sound = new SceneObject("World sounds");
        var muffle = sound.Add(new LowPassFilter());
        Scene.Add(sound);
        var (frost, volume) = Hud(withEffects: true, muffle);
        Frames(1);
        Assert.True(frost.effectsActive);
        // Hud sets no Frost on the volume, yet it is there after the first frame.
        Assert.NotNull(volume.Frost);
        Assert.Equal(0, volume.Frost.Intensity);
        Assert.Equal(0.139f, volume.Vignette!.Intensity, 4);

        frost.intensity = 0.5f;
        Frames(1);
        Assert.Equal(7, frost.frostLevel, 3);
        Assert.Equal(4f / 7, volume.Frost.Intensity, 3);
        // Half cold lies midway between the resting value and the full one: 0.139 to 0.5 for the
        // vignette, 0.972 to 2 for the colour split, and 22000 down to 0 for the cutoff.
        Assert.Equal((0.139f + 0.5f) / 2, volume.Vignette.Intensity, 3);
        Assert.Equal((0.972f + 2) / 2, volume.ChromaticAberration!.Intensity, 3);
        Assert.Equal(11000, muffle.Cutoff, 0);

        frost.intensity = 1;
        Frames(1);
        Assert.Equal(1, volume.Frost.Intensity, 3);
        Assert.Equal(0.5f, volume.Vignette.Intensity, 3);

        frost.intensity = 0;
        Frames(1);
        Assert.Equal(FrostEffect.NoFrost, frost.frostLevel);
        Assert.Equal(0, volume.Frost.Intensity);
        Assert.Equal(22000, muffle.Cutoff, 0);

        // Frozen over first, so that the removal has something to put back.
        frost.intensity = 1;
        Frames(1);
        frost.Remove();
        Frames(1);
        Assert.Equal(0, volume.Frost.Intensity);
        Assert.Equal(0.139f, volume.Vignette.Intensity, 4);
        Assert.Equal(0.972f, volume.ChromaticAberration.Intensity, 4);
    }

    [Fact]
    public void Without_a_vignette_and_a_colour_split_only_the_frost_is_driven()
    {
        var (frost, volume) = Hud(withEffects: false);
        Frames(1);
        frost.intensity = 1;
        Frames(1);
        // effectsActive tells of the vignette and colour split only; the frost itself is still
        // driven.
        Assert.False(frost.effectsActive);
        Assert.Equal(1, volume.Frost!.Intensity, 3);
        Assert.Null(volume.Vignette);
    }

    [Fact]
    public void The_HUD_s_frost_from_the_content_is_clear_when_warm_and_frozen_when_cold()
    {
        var hud = new SceneObject("HUD");
        var frost = ScreenFrost.Add(hud);
        Scene.Add(hud);
        var volume = hud.Get<PostEffects>();

        Frames(1);
        var warm = PostLook.Resolve([volume], Vector3.Zero);
        Assert.Equal(0, warm.Frost);
        // Here the colour split rests at 0, not at the 0.972 of the volume built in Hud.
        Assert.Equal(0, warm.ChromaticAberration);

        frost.intensity = 1;
        Frames(1);
        var cold = PostLook.Resolve([volume], Vector3.Zero);
        Assert.Equal(1, cold.Frost, 3);
        Assert.Equal(0.5f, cold.Vignette, 3);
        Assert.True(cold.ChromaticAberration > 1);
    }
}
