namespace quenlowDrive.Content.Sounds;

/// <summary>The engine ticking over at about 800 rpm: soft, even and round.</summary>
internal static class EngineIdle
{
    const float Seconds = 2, Firing = 27;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("engine-idle", Seconds, () =>
        EngineVoice.Make(Seconds, new(Firing, Load: 0.05f, Roughness: 0.15f, Stumble: 0, Seed: 101)), loop: true);
}
