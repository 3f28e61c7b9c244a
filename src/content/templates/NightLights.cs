namespace quenlowDrive.Content.Templates;

/// <summary>
/// Every model keeps what lights up after dark under a child named <see cref="Night"/>, switched off by day: its lit
/// windows (a renderer named <see cref="Windows"/> with <see cref="ModelMaterials.WindowGlow"/>) and its lamps. A
/// day-and-night component lists those objects as its night set; <see cref="Switch"/> does the same by hand.
/// </summary>
public static class NightLights
{
    public const string Night = "Night";

    public const string Windows = "Windows";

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
