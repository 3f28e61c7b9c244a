namespace quenlowDrive.Content.Sounds;

/// <summary>The engine labouring up a grade in too high a gear: heavy, rough, with the pipes booming.</summary>
internal static class EngineIntense
{
    const float Seconds = 2, Firing = 82;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("engine-intense", Seconds, () =>
        EngineVoice.Make(Seconds, new(Firing, Load: 1, Roughness: 0.55f, Stumble: 0.02f, Seed: 104)), loop: true);
}
