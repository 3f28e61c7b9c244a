using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The lower valley that the evening train climbs on its way up to Pinebank: a straight double track on a shelf of the
/// north-west slope, firs close by the line, the frozen Quen far below, and a few lit farms on the far side.
/// </summary>
internal static class TrainValley
{
    /// <summary>Up the valley, and across it toward the river: the plan's diagonal and its other diagonal.</summary>
    public static readonly Vector2 Along = Vector2.Normalize(new Vector2(1, 1)), Across = Vector2.Normalize(new Vector2(1, -1));

    /// <summary>Where the line leaves its tunnel, and how far it runs to its buffers.</summary>
    public static readonly Vector2 Portal = new(-440, -440);

    public const float LineLength = 1230;

    /// <summary>Metres between the middles of the two tracks; the down track lies nearer the river.</summary>
    public const float TrackSpacing = 4.6f;

    const float PortalHeight = 42, TopHeight = 76;

    /// <summary>The farms across the river, as distances along the valley and across it from the up track.</summary>
    public static readonly (float Along, float Across, int Seed)[] Farms =
    [
        (190, 250, 1), (215, 262, 2), (430, 232, 3), (610, 270, 4), (640, 248, 5), (820, 240, 6),
    ];

    /// <summary>A plan point by its distance up the line and across from it.</summary>
    public static Vector2 At(float along, float across) => Portal + Along * along + Across * across;

    /// <summary>The height of the line at a distance up it.</summary>
    public static float LineHeight(float along) => Calc.Lerp(PortalHeight, TopHeight, along / LineLength);

    public static Region Plan()
    {
        var region = new Region("Lower Quen", seed: 4);
        Land(region);
        var end = At(LineLength, 0);
        var downStart = At(0, TrackSpacing);
        var downEnd = At(LineLength, TrackSpacing);
        region.Railway("Up line", (Portal.X, Portal.Y, PortalHeight), (end.X, end.Y, TopHeight));
        region.Railway("Down line", (downStart.X, downStart.Y, PortalHeight), (downEnd.X, downEnd.Y, TopHeight));
        return region;
    }

    static void Land(Region region)
    {
        for (float along = -60; along <= LineLength + 200; along += 90)
        {
            float rail = LineHeight(Math.Clamp(along, 0, LineLength));

            // The shelf the line is cut into, and the slope above it up to the ridge.
            Spot(region, along, -14, rail + 3);
            Spot(region, along, -70, rail + 24);
            Spot(region, along, -170, rail + 62 + 14 * MathF.Sin(along / 130));

            // Down to the river, and up the far side to the farms' meadows and the hills behind them.
            Spot(region, along, 30, rail - 4);
            Spot(region, along, 90, rail - 22);
            Spot(region, along, 180, rail - 26);
            Spot(region, along, 250, rail - 14 + 4 * MathF.Sin(along / 90));
            Spot(region, along, 360, rail + 30);
        }

        var course = new List<Via>();
        for (float along = -100; along <= LineLength + 220; along += 110)
        {
            var at = At(along, 140 + 12 * MathF.Sin(along / 160));
            course.Add(new Via(at.X, at.Y, LineHeight(Math.Clamp(along, 0, LineLength)) - 32));
        }

        region.River("Quen", 18, [.. course]);
    }

    /// <summary>Pins the ground at a point of the valley, where the point lies inside the region's square.</summary>
    static void Spot(Region region, float along, float across, float height)
    {
        var at = At(along, across);
        const float Edge = Region.Corner + Region.Side - 4;
        if (MathF.Abs(at.X) > Edge || MathF.Abs(at.Y) > Edge) return;
        region.Height(at.X, at.Y, height);
    }
}
