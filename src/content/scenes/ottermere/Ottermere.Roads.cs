/*
 * Lays Ottermere's road network on the region and sets sights and landmarks along it. Five roads
 * close a loop round the lake through shared junctions: Harbour Street, East Shore Road, North
 * Cut, Church Street and West Shore Road; Tunnel Road, Spit Street and Peak Road branch off it.
 * Plan calls Roads after Land and hands the returned RoadSet to Towns, which places buildings by
 * searching along these same roads. The direction each road is laid in matters, since Left, Right
 * and metres are all read along it.
 */
using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class Ottermere
{
    /// <summary>The roads the towns are strung along.</summary>
    internal sealed record RoadSet(Road Harbour, Road TunnelRoad, Road EastShore, Road Spit, Road WestShore, Road Church, Road Peak, Road NorthCut);

    static RoadSet Roads(Region region)
    {
        // The third number is the height, here the same 27 that Land gives this spot; move or
        // raise one with the other. Three roads meet at this junction, so a change shifts an end
        // of each.
        var gullWest = region.Junction("Gullhaven west end", (-220, -150, 27));
        var gullEast = region.Junction("Gullhaven east end", (120, -150, 26));
        var sallow = region.Junction("Sallow Point", (425, 60, 26));
        var square = region.Junction("Hollin square", (-320, 322, 41));
        var hollinEast = region.Junction("Hollin east end", (-150, 325, 44));

        // Laid west to east, so Right is the town side and Left the lake. Swapping the ends would
        // turn Gullhaven's houses onto the shore.
        var harbour = region.Road("Harbour Street", gullWest, gullEast, [(-120, -152), (-20, -152), (60, -152)], grade: 0.04f);
        harbour.IsStreet = true;
        var tunnelRoad = region.Road("Tunnel Road", (-460, -420, 36), gullWest, [Via.Bend(-420, -352, 40, 34), (-340, -262, 31), Via.Bend(-280, -190, 30, 28.5f)]);
        var eastShore = region.Road("East Shore Road", gullEast, sallow, [(220, -138, 26), (320, -100, 26), Via.Bend(395, -38, 40, 26), (426, 12, 26)], width: 8.5f)
            .Rails(30, 330, Left);
        // Runs westward from the junction, so Right is north here, where Towns stands the boat
        // sheds facing the ice.
        var spit = region.Road("Spit Street", sallow, (262, 76, 24.5f), [(380, 62), (330, 60), (292, 68)], width: 8.5f, grade: 0.04f);
        spit.IsStreet = true;

        // Round the south-west bay and over the Otter Beck's inlet to the foot of Hollin.
        var westShore = region.Road("West Shore Road", gullWest, square,
            [Via.Bend(-286, -126, 30), (-340, -60), (-366, 20), (-384, 60), (-383, 100), (-386, 150), Via.Bend(-360, 210, 40), Via.Bend(-334, 268, 30)])
            .Bridge("Beck Bridge", (-383, 100), length: 46, deck: 27);
        // Climbs from 41 at the square to 44 at the east end, 3 m in about 170, under 2 in 100.
        var church = region.Road("Church Street", square, hollinEast, [(-240, 324), (-200, 322)], grade: 0.05f);
        church.IsStreet = true;
        var peak = region.Road("Peak Road", square, (-460, 450, 55), [(-352, 346), Via.Bend(-410, 400, 30)]);

        // Two hairpins up the ridge above Hollin, the deep snow of the top, past the falls, and down the east shore to the spit.
        var up = new Vector2(0, 1);
        var northCut = region.Road("North Cut", hollinEast, sallow,
            [.. Via.Hairpin(-40, 375, up), .. Via.Hairpin(-175, 415, up), Via.Bend(-60, 468, 40), (40, 480), (160, 470), Via.Bend(300, 432, 60),
             Via.Bend(400, 360, 50), (444, 250), (440, 140)], grade: 0.1f);
        // The span is found from map points, not fixed metres, so it stays on the ridge top if the
        // hairpins below change the road's length.
        northCut.DeepSnow(northCut.Nearest(-60, 468).Metres, northCut.Nearest(120, 474).Metres);

        // Tunnel Road starts at its tunnel but Peak Road ends at one, hence Start here and End
        // below.
        region.Tunnel("Mountain Town", tunnelRoad.Start);
        region.Tunnel("High Quenlow", peak.End);
        harbour.Leads("GULLHAVEN");
        tunnelRoad.Leads("LAKE TUNNEL");
        eastShore.Leads("SALLOW POINT");
        spit.Leads("FERRY SLIP");
        westShore.Leads("HOLLIN");
        church.Leads("HOLLIN");
        peak.Leads("PEAK TUNNEL");
        northCut.Leads("NORTH CUT");
        region.PowerLine(eastShore, 20, eastShore.Length - 20, offset: -12);
        Sights(region, harbour, tunnelRoad, eastShore, westShore, church, peak, northCut);
        // All eight values are of type Road, so two in the wrong order would still compile and put
        // a town on the wrong road.
        return new RoadSet(harbour, tunnelRoad, eastShore, spit, westShore, church, peak, northCut);
    }

    /// <summary>What a driver passes, about every 150 m of road.</summary>
    static void Sights(Region region, Road harbour, Road tunnelRoad, Road eastShore, Road westShore, Road church, Road peak, Road northCut)
    {
        harbour.Sees("Upturned boat", harbour.Nearest(-150, -150).Metres, Left, setback: 6).Sees("Fish barrel", harbour.Nearest(-40, -150).Metres, Left, setback: 2)
            .Sees("Upturned boat", harbour.Nearest(90, -150).Metres, Left, setback: 7);
        // The woodpile's 60 counts from the tunnel mouth, which puts it before the first bend,
        // some 79 m along.
        tunnelRoad.Sees("Viewpoint bench", tunnelRoad.Nearest(-340, -262).Metres, Right, setback: 4).Sees("Woodpile", 60, Left);
        eastShore.Sees("Boathouse ruin", eastShore.Nearest(260, -125).Metres, Left, setback: 8).Sees("Snowed-in bench", eastShore.Nearest(395, -38).Metres, Right, setback: 3)
            .Sees("Old boat", eastShore.Nearest(330, -98).Metres, Left, setback: 6);
        // Going north the lake lies to the Right, while on East Shore Road it lies to the Left.
        westShore.Sees("Fire ring", westShore.Nearest(-340, -60).Metres, Right, setback: 6).Sees("Hermit's hut", westShore.Nearest(-362, 210).Metres, Left, setback: 8)
            .Sees("Loose logs", westShore.Nearest(-366, 20).Metres, Left, setback: 5);
        church.Sees("Sledge", church.Nearest(-260, 324).Metres, Left, setback: 1).Sees("Noticeboard", church.Nearest(-215, 323).Metres, Left, setback: 1);
        peak.Sees("Snowed-in bench", peak.Nearest(-380, 370).Metres, Left, setback: 3);
        northCut.Sees("Fire ring", northCut.Nearest(-60, 468).Metres, Left, setback: 6).Sees("Plough blade", northCut.Nearest(300, 432).Metres, Right, setback: 2)
            .Sees("Snowed-in bench", northCut.Nearest(40, 480).Metres, Right, setback: 4);

        // Landmarks take map points rather than metres; only the milestone is tied to a road, 8 m
        // east of it, across from the loose logs.
        region.Landmark("Spray Falls", LandmarkKind.FrozenWaterfall, (160, 488), size: 1.2f, facing: 180)
            .Landmark("Gull Rock", LandmarkKind.Crag, (130, 230), size: 1.1f, facing: 100)
            .Landmark("Shore Cairn", LandmarkKind.Cairn, (-300, -80), size: 1.1f)
            .Landmark("Milestone", LandmarkKind.Milestone, westShore.Nearest(-366, 20).Plan + new Vector2(8, 0), facing: 90, words: "HOLLIN 2")
            .Landmark(IslandMast, LandmarkKind.Mast, (80, 245))
            .Landmark("Gullhaven Light", LandmarkKind.Lighthouse, (140, -78), facing: 180);

        // The fishers' huts out on the near ice off Gullhaven, their doors to the shore.
        region.Landmark("Ice hut", LandmarkKind.IceHut, (-178, -72), facing: 190).Landmark("Ice hut 2", LandmarkKind.IceHut, (-160, -64), facing: 175)
            .Landmark("Ice hut by the holes", LandmarkKind.IceHut, (-192, -84), facing: 200).Landmark("Far ice hut", LandmarkKind.IceHut, (-140, -52), facing: 165);
    }
}
