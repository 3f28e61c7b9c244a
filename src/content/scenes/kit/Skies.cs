namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The light of a time of day: what the day's cycle moves between, and what the devkit's views are taken in.</summary>
public sealed record Daylight(string Name, Color Fog, float FogDensity, Color Ambient, Color SkyTop, float SkyHaze, Color Sun, float SunIntensity, Vector3 SunFrom, float Lamps)
{
    /// <summary>A clear winter noon: low sun from the south, blue shadows, fog far off.</summary>
    public static readonly Daylight Day = new("day", Color.Hex(0xa3b3c8), 0.0032f, Color.Hex(0x6f7d96), Color.Hex(0x5579a8), 2.2f, Color.Hex(0xfff1dc), 0.85f, new(-0.35f, 0.45f, -0.82f), 0);

    /// <summary>The sun on the ridges, the valley in blue shade, the first lamps lit.</summary>
    public static readonly Daylight Dusk = new("dusk", Color.Hex(0xb99aa0), 0.0042f, Color.Hex(0x5d5f7c), Color.Hex(0x45547f), 2.6f, Color.Hex(0xffa566), 0.8f, new(-0.78f, 0.17f, -0.6f), 0.8f);

    /// <summary>Moonlight and lamplight; the fog closes in.</summary>
    public static readonly Daylight Night = new("night", Color.Hex(0x161d2b), 0.0068f, Color.Hex(0x28334a), Color.Hex(0x070a13), 2, Color.Hex(0x8ea2c8), 0.2f, new(0.3f, 0.6f, -0.72f), 1);
}

/// <summary>The air and light of a region: its look, its sun and how brightly its lamps burn.</summary>
public static class Skies
{
    internal static void Make(BuiltRegion built, Daylight light)
    {
        var sky = built.Group("Sky");
        var look = sky.Add(new WorldLook());
        var sun = sky.AddChild("Sun").Add(new Light { Kind = LightKind.Sun });
        look.Sun = sun;
        Apply(built.Root, light);
    }

    /// <summary>Sets the running scene's look, sun and lamps to a time of day.</summary>
    public static void Apply(Daylight light) => Set(Scene.First<WorldLook>(), Scene.All<Lamp>(includeInactive: true), light);

    /// <summary>Sets the look, sun and lamps of a region still being built to a time of day.</summary>
    public static void Apply(SceneObject root, Daylight light) =>
        Set(root.InChildren<WorldLook>(includeInactive: true)!, root.AllInChildren<Lamp>(includeInactive: true), light);

    static void Set(WorldLook look, List<Lamp> lamps, Daylight light)
    {
        (look.FogColor, look.FogDensity, look.Ambient, look.SkyTop, look.SkyHaze) = (light.Fog, light.FogDensity, light.Ambient, light.SkyTop, light.SkyHaze);
        var sun = look.Sun!;
        (sun.Color, sun.Intensity) = (light.Sun, light.SunIntensity);
        sun.Owner.Forward = -light.SunFrom.Normalized;
        foreach (var lamp in lamps) lamp.Burn(light.Lamps);
    }
}
