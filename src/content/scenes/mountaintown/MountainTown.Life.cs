using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class MountainTown
{
    static readonly Color Rowan = Color.Hex(0xa8342a), Linen = Color.Hex(0xe9e1cf), Pine = Color.Hex(0x2f5a45);

    /// <summary>
    /// What moves in the valley: the timber train pulling out of Pinebank, deer in the firs along the Larch Road and the
    /// lake road, flags at the station, the square and the mill, split-rail fences at the farms that a careless truck
    /// sends flying, and the thin ice on the Quen below the ford, where the river runs out of the valley.
    /// </summary>
    static void Life(Region region, RoadSet roads)
    {
        region.Train(region.Railways[0], speed: 7, hidden: 420);

        var quen = region.Rivers.Find(river => river.Name == "Quen")!;
        region.Thin(quen, quen.Path.Nearest(new Vector2(60, -440)).Metres, quen.Path.Length);

        region.Deer((-178, -128), (-98, -22), (-190, 62), (-100, 128), (-250, 352), (-360, 280), (196, 292), (262, 372));

        region.Flagpole(-396, -286, Rowan, Linen).Flagpole(196, -250, Pine, Linen).Flagpole(-22, 262, Linen, Rowan);

        region.Fence(roads.BackLane, 20, 110, Left).Fence(roads.BackLane, 130, 190, Right);

        // The pond side of Mill Street, bare from the bridge: somewhere to sit and look at the ice, and the mill's winter fuel.
        var mill = roads.MillStreet;
        mill.Sees("Snowed-in bench", mill.Nearest(24, 242).Metres, Left, setback: 16).Sees("Sledge", mill.Nearest(34, 243).Metres, Left, setback: 19)
            .Sees("Woodpile", mill.Nearest(52, 243).Metres, Left, setback: 14).Sees("Snowman", mill.Nearest(4, 240).Metres, Left, setback: 21);
        region.Fence(roads.FordLoop, roads.FordLoop.Nearest(240, -326).Metres, roads.FordLoop.Nearest(276, -372).Metres, Left, setback: 2);
    }
}
