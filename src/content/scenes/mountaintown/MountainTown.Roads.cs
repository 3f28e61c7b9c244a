/*
 * Lays the valley's roads into the region's plan and returns them as a set, by which the towns and
 * moving things find their places. Plan calls Roads once the land has its heights and before the
 * towns go up. Junctions come first because roads take them as ends, and lanes that branch off
 * another road come after it. Sights then measures along the finished roads, and tunnels, the
 * railway, signs and the gate follow.
 */
using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class MountainTown
{
    /// <summary>The roads the towns are strung along.</summary>
    internal sealed record RoadSet(Road Station, Road BackLane, Road Ford, Road Chapel, Road FordLoop, Road Larch, Road MillStreet, Road MillLoop, Road Lake, Road Greyback);

    /// <summary>What a driver passes, about every 150 m of road.</summary>
    static void Sights(Region region, Road station, Road backLane, Road ford, Road chapel, Road fordLoop, Road larch, Road lake, Road greyback)
    {
        // Nearest turns a plan point into metres along the road, so a sight stays beside its place
        // when a bend changes the road's length. Station Road ends at Pinebank junction, so the
        // snowman at Length - 14 stands 14 m short of it.
        station.Sees("Snowman", station.Length - 14, Left).Sees("Luggage trolley", station.Nearest(-390, -300).Metres, Right, setback: 1)
            .Sees("Milk churns", station.Nearest(-378, -300).Metres, Right, setback: 1).Sees("Snowed-in bench", station.Nearest(-300, -300).Metres, Left, setback: 1)
            .Sees("Sledge", station.Nearest(-228, -300).Metres, Right, setback: 0.5f);
        backLane.Sees("Woodpile", 60, Right).Sees("Woodpile", 150, Left);
        ford.Sees("Bench by the river", ford.Nearest(20, -288).Metres, Right);
        chapel.Sees("Noticeboard", 55, Left, setback: 1).Sees("Frozen trough", 80, Left);
        // The same distance on both sides with no setback makes the poles a pair, framing the road
        // where it meets the river.
        fordLoop.Sees("Ford marker poles", fordLoop.Nearest(60, -421).Metres, Right, setback: 0).Sees("Ford marker poles", fordLoop.Nearest(60, -421).Metres, Left, setback: 0)
            .Sees("Shrine with a candle", fordLoop.Nearest(-40, -408).Metres, Left).Sees("Woodpile", fordLoop.Nearest(180, -424).Metres, Left);
        larch.Sees("Old wagon", larch.Nearest(-135, -170).Metres, Left, setback: 2);
        lake.Sees("Fallen fir", 90, Right, setback: 3).Sees("Fire ring", lake.Nearest(-300, 285).Metres, Left, setback: 4).Sees("Loose logs", lake.Nearest(-300, 285).Metres + 4, Left, setback: 6);
        greyback.Sees("Plough blade", 190, Right, setback: 2).Sees("Hut ruin", greyback.Nearest(360, 292).Metres, Left, setback: 6).Sees("Fire ring", greyback.Nearest(360, 292).Metres + 8, Left, setback: 6);

        // The mast must keep the KnollMast name: Build looks it up to find the beacon, and without
        // one the Quiet Channel is left out.
        region.Landmark("Milestone", LandmarkKind.Milestone, ford.Nearest(-70, -292).Plan + new Vector2(0, 8), facing: 180, words: "COPPER FORD 1")
            .Landmark("Cairn", LandmarkKind.Cairn, (-106, 24), size: 1.2f)
            .Landmark("Frozen Waterfall", LandmarkKind.FrozenWaterfall, (-188, 78), size: 1.3f, facing: 75)
            .Landmark("Grey Crag", LandmarkKind.Crag, (-175, -40), size: 1.6f, facing: 80)
            .Landmark(KnollMast, LandmarkKind.Mast, (356, 421));
        region.PowerLine(larch, 30, larch.Length - 20, offset: -13);
    }

    static RoadSet Roads(Region region)
    {
        var pinebank = region.Junction("Pinebank junction", (-110, -300, 43));
        var square = region.Junction("Copper Ford square", (180, -265, 40));
        var millCorner = region.Junction("Mill Corner", (-110, 235));
        var eastCorner = region.Junction("Mill East Corner", (88, 245));
        // No road ends here. Mill Loop passes through its point, and Lake Road branches off the
        // loop at the same coordinates.
        var northCorner = region.Junction("Mill North Corner", (-100, 350));

        var station = region.Road("Station Road", (-440, -300, 42), pinebank, [(-360, -303), (-250, -302), (-170, -301)], grade: 0.04f);
        station.IsStreet = true;
        // Both ends are spots on Station Road, so the lane leaves it near x -422 and rejoins it
        // near x -282.
        var backLane = region.Road("Back Lane", station.Nearest(-422, -300), station.Nearest(-282, -300),
            [Via.Bend(-420, -258, 14), Via.Bend(-390, -244, 20), (-330, -250), Via.Bend(-290, -255, 16)], width: 8);
        var ford = region.Road("Ford Road", pinebank, square, [(-30, -292), (10, -282), (110, -270)], width: 8.5f, grade: 0.06f)
            .Bridge("Covered Bridge", (60, -277), length: 44, deck: 40.5f, covered: true);
        var chapel = region.Road("Chapel Street", square, (262, -244, 41), [(220, -258)], grade: 0.05f);
        chapel.IsStreet = true;
        // The via at (60, -421) is pinned to 34.6, close to the river's own 34.5 at (60, -420), so
        // this road meets the Quen at its surface while Ford Road crosses on a deck at 40.5.
        var fordLoop = region.Road("Ford Loop", square, pinebank,
            [Via.Bend(182, -310, 22), Via.Bend(240, -326, 30), (272, -352), Via.Bend(278, -395, 25), (200, -424), (120, -424), (60, -421, 34.6f), (0, -416), Via.Bend(-70, -392, 30), Via.Bend(-100, -350, 30)]);
        fordLoop.Ice(fordLoop.Nearest(30, -420).Metres, fordLoop.Nearest(92, -422).Metres, level: 34.62f);

        var larch = region.Road("Larch Road", pinebank, millCorner,
            [(-118, -230), (-137, -165), (-141, -100), (-140, -60, 50), (-128, 0), Via.Bend(-122, 40, 40), Via.Bend(-150, 95, 35), Via.Bend(-142, 160, 40)]);
        var millStreet = region.Road("Mill Street", millCorner, eastCorner, [(-40, 238), (40, 240)], grade: 0.05f)
            .Bridge("Mill Bridge", (20, 239), length: 18, deck: 72.6f);
        millStreet.IsStreet = true;
        // Runs back from where Mill Street ends to where it begins, closing a ring round the pond,
        // with the water on the left of both.
        var millLoop = region.Road("Mill Loop", eastCorner, millCorner, [Via.Bend(92, 300, 30), Via.Bend(90, 352, 20), (20, 352), northCorner.Point, Via.Bend(-112, 300, 20)], grade: 0.05f);
        var lake = region.Road("Lake Road", millLoop.Nearest(-100, 350), (-462, 330, 80), [(-200, 336), (-300, 298), (-390, 316)]);

        // Five hairpins up the knoll's south-east face, making headway toward the mast; the road passes under it.
        var up = new Vector2(0.612f, 0.791f);
        // Each Hairpin gives several vias, hence the spreads. They share one uphill heading of
        // about unit length (0.612² + 0.791² ≈ 1), pointing north-east, while the turns swing
        // between east and west.
        var greyback = region.Road("Greyback Climb", millLoop.Nearest(91, 265), (448, 458, 150),
            [Via.Bend(150, 262, 60), Via.Bend(215, 258, 40), .. Via.Hairpin(304, 221, up), .. Via.Hairpin(245, 324, up), .. Via.Hairpin(360, 292, up),
             .. Via.Hairpin(300, 395, up), .. Via.Hairpin(407, 362, up), Via.Bend(322, 418, 22), Via.Bend(378, 452, 40)], grade: 0.1f)
            .DeepSnow();

        Sights(region, station, backLane, ford, chapel, fordLoop, larch, lake, greyback);
        region.Tunnel("Ottermere", lake.End);
        region.Tunnel("High Quenlow", greyback.End);
        // Life runs its train on Railways[0], so a line laid before this one would take the train.
        region.Railway("Pinebank line", (-486, -333, 44), (-400, -331), (-250, -334), (-150, -340));
        station.Leads("PINEBANK");
        ford.Leads("COPPER FORD");
        chapel.Leads("CHAPEL");
        fordLoop.Leads("FORD FARM");
        larch.Leads("LARCHWOOD");
        millLoop.Leads("SAWMILL");
        lake.Leads("LAKE TUNNEL");
        greyback.Leads("GREYBACK");
        // Larch Road is the one link between the southern roads and those round Larchwood, so the
        // gate divides the valley. Ford Hardware, which sells the Gate Key, stands on the southern
        // side with Pinebank.
        larch.Gate("Winter Gate", larch.Nearest(-140, -60).Metres);
        // Ten values of one type go in by position, so two swapped roads would still compile and
        // put buildings on the wrong street.
        return new RoadSet(station, backLane, ford, chapel, fordLoop, larch, millStreet, millLoop, lake, greyback);
    }
}
