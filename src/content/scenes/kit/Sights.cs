/*
 * Walks the plan's roads twice, first to hang the gates that cross them, then to stand a sight at
 * each marked place along their sides. A sight's name is tested against Model first, which hands
 * back a ready template; if nothing matches, Make draws the shape into a fresh mesh and returns
 * the size of its collider. Both paths set the item on the ground and turn it to the road's
 * heading, so in Make local Z runs along the road and Y is up.
 */
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The things worth a look that the plan puts beside its roads, each chosen by a word in its name: the models' clutter
/// (a snowman, a bench, a woodpile, a fire ring, a noticeboard, a trough, a shrine and more), or drawn here: a wagon, a
/// fallen fir, a plough blade, a hut ruin, a skiff, marker poles.
/// </summary>
internal static class Sights
{
    static readonly Color Yellow = Color.Hex(0xd9a62b);

    public static void Build(BuiltRegion built)
    {
        foreach (var road in built.Plan.Roads)
        {
            foreach (var (name, metres) in road.Gates) Gate(built, road, name, metres);
        }

        foreach (var road in built.Plan.Roads)
        {
            foreach (var sight in road.Sights)
            {
                // The offset adds half the road's width, 2 and the sight's own setback: a road 6
                // wide with a setback of 1 gives 6. Only the plan position is kept, as the height
                // is read from the ground on the next line.
                var plan = RoadSides.Edge(road, sight.Metres, sight.Side, road.Width / 2 + 2 + sight.Setback).XZ;
                // Sunk by 0.1 so that drawn shapes show no gap on uneven ground. Templates have
                // that 0.1 added back below and stand at ground height.
                var foot = new Vector3(plan.X, built.Ground.HeightAt(plan) - 0.1f, plan.Y);
                var d = road.Path.DirectionAt(sight.Metres);
                // The heading's height is left at zero, so items stay upright where the road
                // climbs.
                var facing = Quaternion.Facing(new Vector3(d.X, 0, d.Y));
                // Model and Make search for lower-case words and Contains minds case, hence the
                // lowering here. Model wins over Make: "bench by the boat" becomes a bench.
                if (Model(sight.What.ToLowerInvariant()) is { } template)
                {
                    var placed = built.Group("Sights").AddChild(template.Build());
                    (placed.Name, placed.LocalPosition, placed.LocalRotation) = (sight.What, foot + new Vector3(0, 0.1f, 0), facing);
                    TownBuilder.Solid(placed, BuildingModels.Extent(template.Root));
                    continue;
                }

                var item = built.Group("Sights").AddChild(sight.What, foot);
                item.Rotation = facing;
                // The seed is the length of the name, so a sight starts from the same seed at each
                // build, and names of equal length share one.
                var shape = new MeshBuilder(sight.What.Length).Vary(0.12f, 0.7f);
                // Make must run before shape.Build below, since it fills the mesh as well as
                // giving the collider's size.
                var solid = Make(shape, sight.What.ToLowerInvariant(), item);
                item.Add(new MeshRenderer { Mesh = shape.Build(sight.What), SharedMaterial = Looks.Painted });
                // The box is centred at half its height so that its base meets the item's origin:
                // a wagon's 1.5 puts the centre at 0.75. A height of zero means no collider.
                if (solid.Y > 0) item.AddChild("Solid", new Vector3(0, solid.Y / 2, 0)).Add(new BoxCollider { Size = solid });
            }
        }
    }

    /// <summary>The models' gate across the road, its bar solid wherever it swings.</summary>
    static void Gate(BuiltRegion built, Road road, string name, float metres)
    {
        var d = road.Path.DirectionAt(metres);
        var gate = built.Group("Gates").AddChild(Props.Gate(name.ToUpperInvariant(), road.Width).Build());
        (gate.Name, gate.LocalPosition, gate.LocalRotation) = (name, road.SurfaceAt(metres), Quaternion.Facing(new Vector3(d.X, 0, d.Y)));
        // The collider goes on the bar's own object, so it moves with the bar. A template with no
        // "Bar", or a bar without a mesh, gets none.
        if (gate.Find("Bar") is { } bar && bar.GetOrNull<MeshRenderer>()?.Mesh is { } mesh) TownBuilder.Solid(bar, mesh.Bounds);
    }

    /// <summary>The clutter the models draw, chosen by a word in the sight's name.</summary>
    static Template? Model(string what) =>
        what.Contains("snowman") ? Props.Snowman()
        : what.Contains("bench") ? Props.Bench()
        : what.Contains("woodpile") ? Props.Woodpile()
        : what.Contains("loose logs") || what.Contains("log pile") ? Props.LogPile()
        : what.Contains("fire ring") ? Props.FireRing()
        : what.Contains("notice") ? Props.Noticeboard()
        : what.Contains("trough") ? Props.Trough()
        : what.Contains("shrine") ? Props.Shrine()
        : what.Contains("sledge") ? Props.Sled()
        : what.Contains("churn") ? Props.MilkChurn()
        : what.Contains("trolley") ? Props.LuggageTrolley()
        : what.Contains("mailbox") ? Props.Mailbox()
        : what.Contains("barrel") ? Props.Barrel()
        : null;

    /// <summary>
    /// Draws the first kind whose word occurs anywhere in the lower-case name, so the order of the
    /// tests decides between names that hold two words. Box is placed by its centre, Block by the
    /// middle of its base.
    /// </summary>
    static Vector3 Make(MeshBuilder s, string what, SceneObject item)
    {
        if (what.Contains("wagon") || what.Contains("cart"))
        {
            s.Paint(Looks.Timber).Box(new Vector3(0, 1.1f, 0), new Vector3(1.8f, 0.5f, 3.4f)).Paint(Looks.Snow).Box(new Vector3(0, 1.4f, 0), new Vector3(1.7f, 0.15f, 3.3f));
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1.1f), (1, -1.1f), (-1, 1.1f), (1, 1.1f)])
            {
                // A cylinder stands along Y from its base, so starting at -0.06 centres its 0.12
                // on the hub, and the turn lays the axle across the wagon. Hub height and radius
                // are both 0.6, which rests the wheel on the item's origin.
                using (s.At(x, 0.6f, z))
                using (s.Turned(0, 0, 90)) s.Paint(Looks.DarkTimber).Cylinder(new Vector3(0, -0.06f, 0), 0.6f, 0.12f, 10);
            }

            s.Paint(Looks.DarkTimber).Box(new Vector3(0, 0.9f, 2.3f), new Vector3(0.12f, 0.12f, 1.6f));
            return new Vector3(2.2f, 1.5f, 3.5f);
        }

        if (what.Contains("fallen"))
        {
            using (s.At(0, 0.4f, 0))
            using (s.Turned(90, 20, 0)) s.Paint(Color.Hex(0x3a2b22)).Frustum(new Vector3(0, -5, 0), 0.35f, 0.1f, 10, 6);
            // Drawn outside the trunk's turn, so these cones stand upright. Their radius shrinks
            // toward the thin end: 1.1, 0.95, 0.8, 0.65.
            for (int k = 0; k < 4; k++) s.Paint(Color.Hex(0x24372e)).Cone(new Vector3(-0.4f + k * 0.3f, 0.2f, -2 + k * 1.7f), 1.1f - k * 0.15f, 1.2f, 5);
            return new Vector3(1, 0.8f, 9);
        }

        if (what.Contains("plough"))
        {
            using (s.Turned(0, 30, 12)) s.Paint(Yellow).Extrude([new(-1.6f, 0), new(-1.6f, 0.9f), new(-1.2f, 1.3f), new(1.2f, 1.3f), new(1.6f, 0.9f), new(1.6f, 0)], 0.2f);
            s.Paint(Looks.Snow).Block(new Vector3(0, 0, 0.5f), new Vector3(3.2f, 0.5f, 1));
            return new Vector3(3.2f, 1.3f, 0.8f);
        }

        if (what.Contains("ruin") || what.Contains("hut"))
        {
            s.Paint(Looks.Stone).Block(new Vector3(0, 0, -2), new Vector3(5, 1.6f, 0.5f)).Block(new Vector3(-2.3f, 0, 0), new Vector3(0.5f, 1.1f, 4)).Block(new Vector3(2.3f, 0, 0.6f), new Vector3(0.5f, 0.7f, 3));
            using (s.Turned(0, 0, 25)) s.Paint(Looks.DarkTimber).Box(new Vector3(0.5f, 1.6f, -0.8f), new Vector3(4.2f, 0.18f, 0.18f));
            s.Paint(Looks.Snow).Block(new Vector3(0, 1.6f, -2), new Vector3(5.1f, 0.15f, 0.6f));
            return new Vector3(5, 1.6f, 4);
        }

        if (what.Contains("skiff") || what.Contains("boat"))
        {
            s.Paint(Color.Hex(0x3f5a6b)).Taper(new Vector3(0, 0, 0), new Vector2(0.6f, 3.6f), new Vector2(1.4f, 4.2f), 0.6f);
            s.Paint(Looks.Snow).Taper(new Vector3(0, 0.6f, 0), new Vector2(1.3f, 4), new Vector2(0.9f, 3.4f), 0.12f);
            return new Vector3(1.4f, 0.7f, 4.2f);
        }

        if (what.Contains("marker poles"))
        {
            // The poles stand at -6, -2, 2 and 6 along the road. The zero size returned next tells
            // Build to add no collider.
            for (int k = 0; k < 4; k++) s.Paint(k % 2 == 0 ? Looks.Marker : Color.Hex(0x24372e)).Block(new Vector3(0, 0, -6 + k * 4), new Vector3(0.12f, 2.4f, 0.12f));
            return default;
        }

        // A name that matches no word still gets something to look at: two timber blocks, the
        // larger under snow.
        s.Paint(Looks.Timber).Block(Vector3.Zero, new Vector3(1, 0.8f, 1)).Block(new Vector3(0.9f, 0, 0.3f), new Vector3(0.8f, 0.6f, 0.8f));
        s.Paint(Looks.Snow).Block(new Vector3(0, 0.8f, 0), new Vector3(1.05f, 0.1f, 1.05f));
        return new Vector3(1.8f, 0.9f, 1.2f);
    }
}
