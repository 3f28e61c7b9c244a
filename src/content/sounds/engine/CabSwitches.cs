using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The cab's rocker switches: a bright snap going on, a duller one going off.</summary>
internal static class CabSwitches
{
    public static readonly SoundRecipe On = SoundRecipe.Effect("switch-on", 0.12f, () =>
        Kit.Finish(Kit.Lay(0.12f, (0, Kit.Knock(0.1f, 2600, 0.008f, 6000, 301, 0.7f), 1), (0.012f, Kit.Knock(0.08f, 900, 0.01f, 3000, 302), 0.5f)), -6));

    public static readonly SoundRecipe Off = SoundRecipe.Effect("switch-off", 0.12f, () =>
        Kit.Finish(Kit.Lay(0.12f, (0, Kit.Knock(0.1f, 1700, 0.008f, 4000, 303, 0.6f), 1), (0.01f, Kit.Knock(0.08f, 600, 0.012f, 2000, 304), 0.5f)), -7));
}
