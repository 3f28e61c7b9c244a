namespace quenlowDrive.Content.Sounds;

/// <summary>The idle on the last of the fuel: every so often a firing comes weak, and the engine coughs.</summary>
internal static class EngineIdleLowFuel
{
    const float Seconds = 3, Firing = 25, Stumble = 0.18f;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("engine-idle-low-fuel", Seconds, () =>
        EngineVoice.Make(Seconds, new(Firing, Load: 0.1f, Roughness: 0.5f, Stumble, Seed: 102)), loop: true);
}
