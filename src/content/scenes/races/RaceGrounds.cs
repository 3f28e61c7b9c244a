using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The ground of scene 2: Harl Flats, a high frozen basin where the valley's drivers race on winter Sundays. The Rime
/// Ring runs round the flats with a crest on its south straight; the Cutback crosses the middle over an iced-over
/// mere; the Drover's Climb winds up to the north-west shoulder, and the Ford Run drops east across the frozen Harl.
/// </summary>
public static partial class RaceGrounds
{
    public const string Name = "Harl Flats";

    /// <summary>Sides of a road, as its sights stand.</summary>
    const int Right = 1, Left = -1;

    /// <summary>The roads that the courses are laid on.</summary>
    internal sealed record RoadSet(Road North, Road South, Road Cutback, Road Climb, Road Ford);

    internal static Region Plan(out RoadSet roads)
    {
        var region = new Region(Name, seed: 2);
        Land(region);
        roads = Roads(region);
        Sights(region, roads);
        return region;
    }

    static void Land(Region region)
    {
        // The flats themselves, a shallow dish, and the mere in its middle.
        region.Height(-220, 0, 50).Height(220, 0, 50).Height(0, 200, 52).Height(0, -200, 49).Height(0, 0, 47)
            .Height(-150, 150, 51).Height(150, 150, 51).Height(-150, -150, 50).Height(150, -150, 50)
            .Height(60, 60, 47).Height(60, -60, 47).Height(-80, 0, 48);

        // The north-west shoulder that the climb goes up, and the hills closing the flats in.
        region.Ridge((-470, 120, 90), (-420, 300, 112), (-300, 440, 120), (-100, 470, 105));
        region.Height(-330, 250, 80).Height(-380, 380, 100).Height(-300, 120, 62).Height(-260, 330, 86);
        region.Ridge((100, 470, 90), (300, 450, 95), (460, 300, 90));
        region.Ridge((-460, -120, 75), (-430, -330, 85), (-250, -460, 80), (-50, -470, 72));

        // East, the land falls to the Harl, frozen, and rises again beyond it.
        region.Height(330, -100, 42).Height(380, -260, 36).Height(300, -330, 38).Height(440, -420, 45);
        region.River("Harl", 14, (470, 200, 40), (400, 0, 37), (370, -180, 34), (330, -300, 33), (260, -470, 32));
    }

    static RoadSet Roads(Region region)
    {
        var west = region.Junction("Ring West", (-230, 0));
        var east = region.Junction("Ring East", (230, 0));

        var north = region.Road("Rime Ring North", west, east,
            [Via.Bend(-215, 135, 70), (-90, 205), (40, 208), Via.Bend(215, 140, 70)], width: 10, grade: 0.06f);

        // The south straight rises over a crest of the flats, steeper either side than the rest of the ring.
        var south = region.Road("Rime Ring South", east, west,
            [Via.Bend(215, -140, 70), (110, -200), (30, -204, 51.8f), (-60, -204), Via.Bend(-215, -140, 70)], width: 10, grade: 0.1f);

        // Straight across the flats: shorter than the east bend, but over the mere's ice.
        var cutback = region.Road("Cutback", north.Nearest(110, 195), south.Nearest(110, -200), [(112, 80), (110, -80)], width: 9);
        cutback.Ice(cutback.Nearest(112, 60).Metres, cutback.Nearest(110, -60).Metres);

        var climb = region.Road("Drover's Climb", west, (-420, 420, 108),
            [Via.Bend(-300, 60, 40), (-330, 160), Via.Bend(-300, 250, 30), Via.Bend(-380, 300, 30), (-370, 380)], width: 9, grade: 0.1f);
        climb.DeepSnow(climb.Nearest(-300, 250).Metres, climb.Nearest(-380, 300).Metres);

        var ford = region.Road("Ford Run", east, (430, -440, 44),
            [Via.Bend(320, -60, 50), (372, -180), (340, -300), Via.Bend(380, -380, 30)], width: 9, grade: 0.1f);
        ford.Ice(ford.Nearest(370, -170).Metres - 14, ford.Nearest(370, -170).Metres + 14, level: 34.2f);

        north.Leads("RIME RING");
        cutback.Leads("CUTBACK");
        climb.Leads("DROVER'S CLIMB");
        ford.Leads("FORD RUN");
        return new RoadSet(north, south, cutback, climb, ford);
    }

    /// <summary>Hay bales, flags and a timing hut: something to pass every stretch of each course.</summary>
    static void Sights(Region region, RoadSet roads)
    {
        var (north, south, cutback, climb, ford) = roads;
        north.Sees("Snowman", 60, Left).Sees("Sledge", 200, Right).Sees("Snowed-in bench", 330, Left).Sees("Woodpile", 420, Right);
        south.Sees("Milk churns", 90, Left).Sees("Fire ring", 260, Right, setback: 5).Sees("Woodpile", 420, Left);
        cutback.Sees("Ford marker poles", cutback.Nearest(112, 60).Metres, Left, setback: 0).Sees("Ford marker poles", cutback.Nearest(110, -60).Metres, Right, setback: 0);
        climb.Sees("Old wagon", 120, Left, setback: 2).Sees("Fallen fir", 260, Right, setback: 3).Sees("Hut ruin", climb.Length - 60, Left, setback: 6);
        ford.Sees("Plough blade", 100, Right, setback: 2).Sees("Shrine with a candle", ford.Length - 80, Left);
        region.Landmark("Harl Cairn", LandmarkKind.Cairn, (0, 40), size: 1.4f)
            .Landmark("Flats Crag", LandmarkKind.Crag, (-380, -200), size: 1.5f, facing: 40);

        // The flags stand back in the middle of the ring, clear of the corners where the roads meet.
        region.Flagpole(-150, 40, Color.Hex(0xa8342a), Color.Hex(0xe9e1cf)).Flagpole(-150, -40, Color.Hex(0x2f5a45), Color.Hex(0xe9e1cf));
    }
}
