namespace quenlowDrive.Content.Templates;

/// <summary>
/// What the region's roads are dressed with. Things placed one by one come as templates; things laid along a road
/// come as meshes (for <see cref="ModelMaterials.Painted"/>), to be merged or drawn as copies by the region.
/// </summary>
public static class RoadFurniture
{
    /// <summary>A snow pole, black with a red top: 1.5 m on y = 0.</summary>
    public static Template MarkerPost() => ModelAssembly.Template(Roadworks.MarkerPost());

    /// <summary>The snow pole's mesh alone, for drawing hundreds as copies.</summary>
    public static Mesh MarkerPostMesh() => Roadworks.MarkerPost().Body.Build("Marker post");

    /// <summary>A signpost, its board's words facing +z, pointing left or right (as seen from in front) or square.</summary>
    public static Template RoadSign(string text, SignArrow arrow = SignArrow.None) => ModelAssembly.Template(Roadworks.RoadSign(text, arrow));

    /// <summary>The guard rail's beam in cross-section (x across, y up, its ridges toward +x), for sweeping along a spline.</summary>
    public static ReadOnlySpan<Vector2> GuardRailSection => Roadworks.GuardRailSection;

    /// <summary>One guard-rail post, to set along a swept beam.</summary>
    public static Mesh GuardRailPost() => Roadworks.GuardRailPost().Body.Build("Guard rail post");

    /// <summary>A finished guard rail along points at the road's edge, with its posts; ridges to the path's right.</summary>
    public static Mesh GuardRail(ReadOnlySpan<Vector3> path, float postSpacing = 4) => Roadworks.GuardRail(path, postSpacing);

    /// <summary>A bridge deck along z, its top at y = 0.</summary>
    public static Mesh BridgeDeck(float length, float width = 9) => Roadworks.BridgeDeck(length, width);

    /// <summary>A bridge railing along z, standing on y = 0.</summary>
    public static Mesh BridgeRailing(float length) => Roadworks.BridgeRailing(length);

    /// <summary>A stone bridge pier <paramref name="height"/> tall.</summary>
    public static Template BridgePier(float height) => ModelAssembly.Template(Roadworks.BridgePier(height));

    /// <summary>A tunnel mouth, the road running in toward -z through an arch on y = 0, its name over the arch.</summary>
    public static Template TunnelPortal(string name, float width = 9.5f, float height = 6) => ModelAssembly.Template(Roadworks.TunnelPortal(name, width, height));

    /// <summary>A power pole with a crossarm; points "Wire 1" to "Wire 3" where the wires hang from it.</summary>
    public static Template PowerPole(float height = 8) => ModelAssembly.Template(Roadworks.PowerPole(height));

    /// <summary>A straight length of railway along z in snowy ballast, its rails 0.4 m above y = 0.</summary>
    public static Mesh RailTrack(float length) => Roadworks.RailTrack(length);
}
