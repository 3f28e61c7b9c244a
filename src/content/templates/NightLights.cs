namespace quenlowDrive.Content.Templates;

/// <summary>
/// What lights up after dark. Every model keeps it under a child named <see cref="Night"/>, switched off by day: its lit
/// windows (a renderer named <see cref="Windows"/> with <see cref="ModelMaterials.WindowGlow"/>) and its lamps. In a
/// scene, <see cref="Add"/> puts a daylight sensor over those objects; <see cref="Switch"/> does the same by hand.
/// </summary>
public static class NightLights
{
    public const string Night = "Night";

    public const string Windows = "Windows";

    /// <summary>
    /// The day position below which lamps are lit: about a quarter past five in the evening to a quarter to seven in the morning,
    /// while the sun is down or barely up.
    /// </summary>
    public const float Dusk = 0.56f;

    /// <summary>Shows <paramref name="night"/> while it is dark and <paramref name="day"/> while it is light.</summary>
    public static DaylightSensor Add(SceneObject owner, SceneObject[] night, SceneObject[]? day = null) =>
        owner.Add(new DaylightSensor { nightTime = night, dayTime = day ?? [], threashold = Dusk });

    /// <summary>Lights or darkens every night set in a tree, and says how many it found.</summary>
    public static int Switch(SceneObject root, bool lit)
    {
        int found = 0;
        if (root.Name == Night)
        {
            root.Active = lit;
            found++;
        }

        foreach (var child in root.Children) found += Switch(child, lit);
        return found;
    }
}
