/*
 * Layers knocks, bells, creaks and noise into the door effects, passes each mix through Kit.Room
 * for its space, then through Kit.Finish. The creaks come from Doors, so a change there is heard
 * here too.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The doors of the world: a shop door with its bell, and the dam's big rolling door moving and reaching open.</summary>
internal static class WorldDoors
{
    const float BigDoorSeconds = 4;

    public static readonly SoundRecipe ShopDoor = SoundRecipe.Effect("shop-door", 1.2f, () =>
    {
        var bell = Kit.Bell(1.1f, 1760, (1, 1, 0.35f), (2.4f, 0.4f, 0.2f), (4.1f, 0.2f, 0.1f));
        var bell2 = Kit.Bell(1.0f, 2093, (1, 1, 0.3f), (2.4f, 0.4f, 0.18f));
        // The second, higher bell starts 0.11 s after the first and ends at 1.14 s, just inside
        // the 1.2 s mix.
        return Kit.Finish(Kit.Room(Kit.Lay(1.2f, (0, Kit.Knock(0.2f, 900, 0.01f, 3000, 2801, 0.7f), 0.7f), (0.03f, bell, 0.3f), (0.14f, bell2, 0.25f), (0.05f, Doors.Creak(0.35f, 300, 240, 2802), 0.4f)), 0.4f, 0.15f), -4, fadeOut: 0.2f);
    });

    public static readonly SoundRecipe BigDoorOpen = SoundRecipe.Effect("big-door-open", BigDoorSeconds, () =>
    {
        // The sine shakes the rumble seven times a second, between 0.6 and 1 of its swell. Rumble,
        // rollers and mix share BigDoorSeconds, so they end together.
        var rumble = Kit.Noise(BigDoorSeconds, NoiseColor.Brown, 2803, 220, 0.8f, FilterMode.LowPass, t => Kit.Swell(t, BigDoorSeconds, 0.15f) * (0.8f + 0.2f * MathF.Sin(MathF.Tau * 7 * t)));
        var rollers = Doors.Creak(BigDoorSeconds, 70, 85, 2804);
        return Kit.Finish(Kit.Room(Kit.Lay(BigDoorSeconds, (0, rumble, 1), (0, rollers, 0.6f), (0, Kit.Knock(0.5f, 140, 0.1f, 2000, 2805), 0.6f)), 0.8f, 0.2f), -3, fadeOut: 0.4f);
    });

    public static readonly SoundRecipe BigDoorHold = SoundRecipe.Effect("big-door-hold", 1.5f, () => Kit.Finish(Kit.Room(Kit.Lay(1.5f,
        (0, Kit.Knock(1.2f, 75, 0.25f, 1500, 2806, 0.6f), 1),
        (0.01f, Kit.Bell(1.2f, 330, (1, 0.4f, 0.4f), (2.7f, 0.2f, 0.2f)), 0.3f)), 0.8f, 0.25f), -3, fadeOut: 0.3f));
}
