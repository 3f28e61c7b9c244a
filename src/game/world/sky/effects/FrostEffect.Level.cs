namespace quenlowDrive.World;

public sealed partial class FrostEffect
{
    /// <summary>The frost level of a warm player: no frost at all.</summary>
    public const float NoFrost = 1000;

    /// <summary>Hz: the cutoff that leaves the sound as it is.</summary>
    const float OpenCutoff = 22000;

    /// <summary>
    /// The frost level for a cold intensity: frostStart + 1 / intensity², large while warm and falling quickly as the
    /// cold bites. A warm player (0 or less) has no frost, rather than a division by zero.
    /// </summary>
    public static float FrostLevel(float intensity, float frostStart) =>
        intensity > 0 ? frostStart + 1 / (intensity * intensity) : NoFrost;

    /// <summary>
    /// The one conversion from the frost level, which is large when warm, to the screen's frost, which runs from 0 none
    /// to 1 frozen: the level at full cold over the level now. So half cold (level 7 of 4) shows about half the frost,
    /// a quarter cold a fifth of it, and the screen stays clear until the cold is well under way.
    /// </summary>
    public static float ScreenFrost(float level, float frostStart) =>
        level >= NoFrost || float.IsNaN(level) ? 0 : Calc.Clamp01((frostStart + 1) / level);
}
