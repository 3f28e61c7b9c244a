namespace quenlowDrive.Deliveries;

public sealed partial class PlayerManager
{
    /// <summary>
    /// Rig i's share of the screen, y up: one full screen, two side by side, three or four in quarters with rigs 0 and
    /// 1 on top.
    /// </summary>
    public static Rect Viewport(int index, int count)
    {
        float width = count == 1 ? 1 : 0.5f, height = count <= 2 ? 1 : 0.5f;
        return new Rect(width * (index % 2), 1 - height - height * (index / 2), width, height);
    }

    /// <summary>Gives each rig's camera its share of the screen; only the first keeps its ears.</summary>
    static void LayOut(List<SceneObject> rigs)
    {
        for (int i = 0; i < rigs.Count; i++)
        {
            if (rigs[i].InChildren<qCarController>(includeInactive: true)?.carCamera is not { } cam) continue;
            cam.Viewport = Viewport(i, rigs.Count);
            if (cam.Owner.GetOrNull<AudioListener>() is { } ears) ears.Enabled = i == 0;
        }
    }
}
