namespace quenlowDrive.World;

/// <summary>
/// The tracks pressed into the snow by the truck's wheels and the walker's feet. They are not geometry: a list of stamps
/// in the world, drawn every frame as small sprites into the height map of the pixel renderer on the same object, a
/// square of the world centred on it. The snow surface sinks where that map is bright.
/// </summary>
public sealed partial class SnowTracks : Component, IMiniRenderable
{
    /// <summary>The kind marker in a stamp's y: a wheel's; a footprint's is 0.</summary>
    public const float WheelMark = 2;

    /// <summary>Where the two stamps lie on the renderer's sheet, and their sizes in pixels.</summary>
    public static readonly (int X, int Y, int Size) WheelStamp = (48, 0, 32), FootStamp = (96, 0, 16);

    /// <summary>Metres a wheel or the walker must move before it stamps again, and the spring travel that counts as touching.</summary>
    const float WheelStep = 0.05f, FootStep = 0.1f, Pressed = 0.01f;

    /// <summary>Metres above the ground within which a fixed depression presses the snow.</summary>
    const float DepressionReach = 0.5f;

    public SceneObject? _transform;
    public MiniRenderer? R;
    public qCarController? car;

    /// <summary>The walking player.</summary>
    public SceneObject? guy;

    /// <summary>Stamps in world x and z; y is <see cref="WheelMark"/> for a wheel and 0 for a foot.</summary>
    public List<Vector3> positions = [];

    /// <summary>Fixed stamps of this frame.</summary>
    public List<Vector3> staticPositions = [];

    public Vector3[] wheelPositions = [];
    public Vector3 guyPosition;
    public int maxPositions = 4000;

    /// <summary>Metres of the world across the map.</summary>
    public float diameter = 20;

    public Terrain? terrain;

    /// <summary>Physics steps counted toward the next gathering, every second step.</summary>
    public int t;

    /// <summary>Set when the tracks cannot be shown; all work stops.</summary>
    public bool unsupported;

    SceneObject Self => _transform ??= Owner;

    FollowRounded? follow;

    protected override void OnFirstFrame()
    {
        terrain ??= qTerrainHeightSampler.instance?.terrain;
        if (!terrain)
        {
            Log.Error("No texture found");
            unsupported = true;
            return;
        }

        wheelPositions = new Vector3[4];
        follow = Owner.GetOrNull<FollowRounded>();
    }

    /// <summary>The map goes with the player: with the truck while driving, with the walker on foot.</summary>
    protected override void OnFrame()
    {
        if (follow is not null && car) follow.target = car.guyActive && guy ? guy : car.Owner;
    }

    public void Init(MiniRenderer renderer)
    {
        R = renderer;
        positions = [];
        staticPositions = [];
    }

    protected override void OnPhysicsStep()
    {
        if (unsupported) return;
        if (t++ < 1) return;
        t = 0;
        StampWheels();
        if (car && car.guyActive && guy)
        {
            var at = guy.Position;
            if (Flat(at - guyPosition).Length() > FootStep)
            {
                positions.Add(new Vector3(at.X, 0, at.Z));
                guyPosition = at;
            }
        }
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>Each wheel once, in a random order, stamping where it presses and has moved on since its last stamp.</summary>
    void StampWheels()
    {
        if (!car || car.wheels.Length == 0) return;
        Span<int> left = stackalloc int[Math.Min(4, car.wheels.Length)];
        for (int i = 0; i < left.Length; i++) left[i] = i;
        for (int count = left.Length; count > 0; count--)
        {
            int pick = Rng.Shared.Range(0, count);
            int w = left[pick];
            left[pick] = left[count - 1];
            var wheel = car.wheels[w];
            if (wheel.suspention.offset <= Pressed) continue;
            var at = wheel.view.Position;
            if (Flat(at - wheelPositions[w]).Length() <= WheelStep) continue;
            positions.Add(new Vector3(at.X, WheelMark, at.Z));
            wheelPositions[w] = at;
        }
    }

    /// <summary>The player is in the loose snow: on foot, or with a wheel of the truck off the road or in deep snow.</summary>
    public bool InSnow
    {
        get
        {
            if (!car) return false;
            if (car.guyActive) return true;
            foreach (var wheel in car.wheels)
            {
                if (wheel.suspention.contactTag is Tags.OffRoad or Tags.DeepSnow) return true;
            }

            return false;
        }
    }

    /// <summary>A fixed stamp for this frame, when the point lies within half a metre of the ground's height there.</summary>
    public void AddDepression(Vector3 point, float size = 1)
    {
        if (unsupported) return;
        if (MathF.Abs(point.Y - qTerrainHeightSampler.Sample(point)) < DepressionReach) staticPositions.Add(point);
    }
}
