using quenlowDrive.Content.Models;
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A post at the roadside beside every drop-off point, on the side of the house it serves or, for a point of its own,
/// on whichever side has room, facing the road.
/// </summary>
internal static class DropOffPosts
{
    /// <summary>Metres from the road's edge to the post, and the least room it must keep from any road.</summary>
    const float Out = 1.6f, Clear = 1.2f;

    public static void Build(BuiltRegion built)
    {
        foreach (var road in built.Plan.Roads)
        {
            foreach (var stop in road.Stops)
            {
                if (stop.Role == StopRole.DropOff) Place(built, road, stop);
            }
        }
    }

    static void Place(BuiltRegion built, Road road, Stop stop)
    {
        int preferred = SideOf(built.Plan, stop.Name);
        foreach (int side in (ReadOnlySpan<int>)[preferred, -preferred])
        {
            var foot = RoadSides.Edge(road, stop.Metres, side, road.Width / 2 + Out);
            if (built.FromRoads(foot.XZ) < Clear) continue;
            foot.Y = built.Ground.HeightAt(foot.XZ);
            var post = built.Group("Signs").AddChild(ModelAssembly.Build(DropOffPost.Draw(stop.Name)));
            var toRoad = road.SurfaceAt(stop.Metres) - foot;
            (post.Name, post.LocalPosition, post.LocalRotation) = ($"Drop-off post {stop.Name}", foot, Quaternion.Facing(new Vector3(toRoad.X, 0, toRoad.Z)));
            post.AddChild("Post", new Vector3(0, 0.9f, 0)).Add(new BoxCollider { Size = new Vector3(0.14f, 1.8f, 0.14f) });
            return;
        }
    }

    /// <summary>The side of the road that the house of a drop-off stands on; the right for a point of its own.</summary>
    static int SideOf(Region plan, string dropOff)
    {
        foreach (var town in plan.Towns)
        {
            foreach (var plot in town.Plots)
            {
                if (plot.DropOff == dropOff && plot.Side != 0) return plot.Side;
            }
        }

        return 1;
    }
}
