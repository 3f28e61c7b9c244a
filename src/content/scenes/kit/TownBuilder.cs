using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The towns' plots levelled and built on, and their street lamps.</summary>
internal static class TownBuilder
{
    /// <summary>Levels each plot: a floor a little above its road, and banks down or up to the land around.</summary>
    public static void Stamp(Region plan, Ground ground)
    {
        foreach (var town in plan.Towns)
        {
            foreach (var plot in town.Plots)
            {
                var (centre, reach) = plot.Ground();
                ground.Hold(centre, plot.Place().Origin.Y - 0.1f, reach, cut: 0.8f, fill: 0.7f);
            }
        }
    }

    public static void Build(BuiltRegion built)
    {
        var buildings = built.Group("Buildings");
        foreach (var town in built.Plan.Towns)
        {
            foreach (var plot in town.Plots) Place(buildings, plot);
            foreach (var (street, from, to, every, side) in town.LampRuns)
            {
                for (float metres = from; metres <= to; metres += every) Lamp(built, street, metres, side);
            }
        }
    }

    static void Place(SceneObject buildings, Plot plot)
    {
        var (template, extent) = BuildingModels.Model(plot.Kind, plot.Seed, plot.Sign);
        var (origin, facing) = plot.Place();
        var item = buildings.AddChild(template.Build());
        item.Name = plot.Name;
        (item.LocalPosition, item.LocalAngles) = (origin, new Vector3(0, facing, 0));
        Solid(item, extent);
        if (plot.Kind == Building.Sawmill)
        {
            // Its great wheel stands in the race against the mill's east end.
            var model = Landmarks.Waterwheel();
            var wheel = item.AddChild(model.Build());
            wheel.LocalPosition = new Vector3(extent.Max.X + 1.6f, 0, 0);
            Solid(wheel, BuildingModels.Extent(model.Root));
        }
    }

    static void Lamp(BuiltRegion built, Road street, float metres, int side)
    {
        var foot = RoadSides.Edge(street, metres, side, street.Width / 2 + 1.6f);
        if (built.FromRoads(foot.XZ) < 1.2f) return;
        foot.Y = built.Ground.HeightAt(foot.XZ);
        var item = built.Group("Street lamps").AddChild(Props.StreetLamp().Build());
        item.Name = $"{street.Name} lamp {metres:0}";
        item.LocalPosition = foot;
        item.AddChild("Post", new Vector3(0, 2.2f, 0)).Add(new BoxCollider { Size = new Vector3(0.25f, 4.4f, 0.25f) });
    }

    /// <summary>A box collider round what an object draws, in its own space.</summary>
    internal static void Solid(SceneObject item, Bounds local)
    {
        if (local == Bounds.Empty) return;
        item.AddChild("Walls", local.Center).Add(new BoxCollider { Size = local.Size });
    }
}
