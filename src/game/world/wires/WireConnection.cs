namespace quenlowDrive.World;

/// <summary>
/// A point on a pole or a building where wires are tied. Some seconds after the scene starts it strings a sagging wire
/// to each of its given partners, or else to the nearest free point of its own level; a building's wire to a pole
/// shows that pole's transformer.
/// </summary>
public sealed partial class WireConnection : Component
{
    /// <summary>Metres of x (or z) from the line's middle that delay the stringing by a second.</summary>
    const float SpreadPerSecond = 500;

    /// <summary>Seconds a building waits before it strings its line.</summary>
    const float BuildingDelay = 3;

    /// <summary>The point sits on a building, at the end of a line.</summary>
    public bool isBuilding;

    /// <summary>Hidden at start; shown when a building strings its line to this point.</summary>
    public SceneObject? transformer;

    public Color wireColor = Color.Hex(0x1b1b1d);

    /// <summary>Metres across a wire as it is drawn.</summary>
    public float wireWidth = 0.15f;

    /// <summary>The sag along the wire: 1 no sag, 0 the full <see cref="hangHeight"/>.</summary>
    public Curve wireCurve = new((0, 1), (0.5f, 0), (1, 1));

    /// <summary>Metres of sag; each wire made adds a little, so later wires from the same point hang lower.</summary>
    public float hangHeight = 1;

    public int segments = 5;

    /// <summary>Metres: the farthest partner found on its own.</summary>
    public float distanceCutoff = 40;

    /// <summary>Only points of the same level join, but a building joins any.</summary>
    public int level;

    /// <summary>The delay is measured along z rather than x.</summary>
    public bool useZ;

    /// <summary>Each wire gets a <see cref="PowerlineWobble"/>.</summary>
    public bool doWobble = true;

    /// <summary>The partners; the one found on its own is added here.</summary>
    public List<WireConnection> connections = [];

    protected override void OnFirstFrame()
    {
        if (transformer) transformer.Active = false;
        float along = useZ ? Owner.Position.Z : Owner.Position.X;
        CallLater(nameof(FormConnections), StringingDelay(isBuilding, along));
    }

    /// <summary>Seconds after start at which a point strings its wires: outward from the line's middle at 500 m.</summary>
    public static float StringingDelay(bool building, float along) =>
        building ? BuildingDelay : MathF.Abs((along - SpreadPerSecond) / SpreadPerSecond);

    /// <summary>Strings the wires: to every given partner, or to the nearest free point in reach.</summary>
    public void FormConnections()
    {
        if (connections.Count > 0)
        {
            foreach (var partner in connections)
            {
                if (partner) MakeWire(partner.Owner.Position);
            }

            return;
        }

        var closest = GetClosestConnection();
        if (closest is null) return;
        connections.Add(closest);
        MakeWire(closest.Owner.Position);
        if (isBuilding && closest.transformer) closest.transformer.Active = true;
    }
}
