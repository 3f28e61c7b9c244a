namespace quenlowDrive.Content.Sounds;

/// <summary>The engine pulling on the road, at about 2,200 rpm before the pitch moves it up or down.</summary>
internal static class EngineDrive
{
    const float Seconds = 2, Firing = 74;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("engine-drive", Seconds, () =>
        EngineVoice.Make(Seconds, new(Firing, Load: 0.45f, Roughness: 0.2f, Stumble: 0, Seed: 103)), loop: true);
}
