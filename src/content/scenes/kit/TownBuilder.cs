namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The towns' plots levelled and built on, and their street lamps.</summary>
internal static class TownBuilder
{
    static readonly Mesh LampPost = new MeshBuilder().Paint(Looks.PostBlack).Cylinder(Vector3.Zero, 0.09f, 4.6f, 6)
        .Box(new Vector3(0.45f, 4.55f, 0), new Vector3(0.9f, 0.08f, 0.08f)).Cylinder(new Vector3(0, -0.3f, 0), 0.2f, 0.5f, 6).Build("Lamp post");

    static readonly Mesh LampHead = new MeshBuilder().Paint(Color.White).Frustum(Vector3.Zero, 0.16f, 0.32f, 0.35f, 6).Build("Lamp head");

    /// <summary>Levels each plot: a floor a little above its road, and banks down or up to the land around.</summary>
    public static void Stamp(Region plan, Ground ground)
    {
        foreach (var town in plan.Towns)
        {
            foreach (var plot in town.Plots)
            {
                var (floor, _) = plot.Place();
                float reach = plot.Footprint.Length() / 2 + 1.5f;
                ground.Hold(floor.XZ, floor.Y - 0.15f, reach, cut: 0.8f, fill: 0.7f);
            }
        }
    }

    public static void Build(BuiltRegion built)
    {
        var buildings = built.Group("Buildings");
        int seed = built.Plan.Seed * 101;
        foreach (var town in built.Plan.Towns)
        {
            foreach (var plot in town.Plots) StandIns.Make(buildings, plot, seed++);
            foreach (var (street, from, to, every, side) in town.LampRuns)
            {
                for (float metres = from; metres <= to; metres += every) Lamp(built, street, metres, side);
            }
        }
    }

    static void Lamp(BuiltRegion built, Road street, float metres, int side)
    {
        var foot = RoadSides.Edge(street, metres, side, street.Width / 2 + 1.6f);
        if (built.FromRoads(foot.XZ) < 1.2f) return;
        foot.Y = built.Ground.HeightAt(foot.XZ);
        var item = built.Group("Street lamps").AddChild($"{street.Name} lamp {metres:0}", foot);
        var d = street.Path.DirectionAt(metres);
        item.Rotation = Quaternion.Facing(new Vector3(d.Y, 0, -d.X) * -side) * Quaternion.Euler(0, -90, 0);
        item.Add(new MeshRenderer { Mesh = LampPost, SharedMaterial = Looks.Painted });
        var head = item.AddChild("Head", new Vector3(0.9f, 4.15f, 0));
        var glass = head.Add(new MeshRenderer { Mesh = LampHead, SharedMaterial = Looks.Glowing, CastsBlob = false });
        var beam = head.AddChild("Light", new Vector3(0, -0.1f, 0));
        beam.LocalAngles = new Vector3(90, 0, 0);
        var light = beam.Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xffd49a), Range = 15, SpotAngle = 115, Intensity = 0 });
        item.Add(new Lamp { glass = glass, light = light, intensity = 1.5f });
        item.AddChild("Post", new Vector3(0, 2.3f, 0)).Add(new BoxCollider { Size = new Vector3(0.2f, 4.6f, 0.2f) });
    }
}
