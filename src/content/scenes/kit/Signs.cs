namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>Fingerposts where roads meet, an arm pointing down each road; chevron boards on the outside of every hairpin.</summary>
internal static class Signs
{
    static readonly Color Board = Color.Hex(0xe8e2d2), Edge = Color.Hex(0x2e3a44), Warning = Color.Hex(0xe0b12a);

    public static void Build(BuiltRegion built)
    {
        foreach (var (name, centre, ways, width) in Meetings(built.Plan)) Fingerpost(built, name, centre, ways, width);
        foreach (var road in built.Plan.Roads) Chevrons(built, road);
    }

    /// <summary>Every place roads meet: its centre, the directions of the roads leaving it, and the widest road's width.</summary>
    static IEnumerable<(string Name, Vector3 Centre, List<Vector2> Ways, float Width)> Meetings(Region plan)
    {
        foreach (var junction in plan.Junctions)
        {
            var ways = new List<Vector2>();
            float width = 0;
            foreach (var road in plan.Roads)
            {
                if (road.From.Junction == junction) ways.Add(road.Path.DirectionAt(0));
                if (road.To.Junction == junction) ways.Add(-road.Path.DirectionAt(road.Length));
                if (road.From.Junction == junction || road.To.Junction == junction) width = MathF.Max(width, road.Width);
            }

            if (ways.Count >= 3) yield return (junction.Name, new Vector3(junction.Point.X, junction.Height, junction.Point.Z), ways, width);
        }

        foreach (var road in plan.Roads)
        {
            foreach (var (end, metres) in new[] { (road.From, 0f), (road.To, road.Length) })
            {
                if (end.Spot is not { } spot) continue;
                var main = spot.Road.Path.DirectionAt(spot.Metres);
                var branch = metres == 0 ? road.Path.DirectionAt(0) : -road.Path.DirectionAt(road.Length);
                yield return ($"{spot.Road.Name} at {road.Name}", spot.Surface, [main, -main, branch], MathF.Max(road.Width, spot.Road.Width));
            }
        }
    }

    static void Fingerpost(BuiltRegion built, string name, Vector3 centre, List<Vector2> ways, float width)
    {
        // Stands in the widest gap between the roads, clear of them all.
        var angles = ways.ConvertAll(way => MathF.Atan2(way.X, way.Y));
        angles.Sort();
        float best = 0, gapMiddle = 0;
        for (int i = 0; i < angles.Count; i++)
        {
            float from = angles[i], to = i + 1 < angles.Count ? angles[i + 1] : angles[0] + MathF.Tau;
            if (to - from > best) (best, gapMiddle) = (to - from, (from + to) / 2);
        }

        var outward = new Vector2(MathF.Sin(gapMiddle), MathF.Cos(gapMiddle));
        float reach = width / 2 + 3 + width / 2 / MathF.Max(MathF.Sin(best / 2), 0.35f);
        var plan = centre.XZ + outward * reach;
        var foot = new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y);
        var item = built.Group("Signs").AddChild($"{name} sign", foot);

        var shape = new MeshBuilder(name.Length).Paint(Looks.DarkTimber).Block(Vector3.Zero, new Vector3(0.14f, 3, 0.14f));
        shape.Paint(Looks.Snow).Block(new Vector3(0, 3, 0), new Vector3(0.2f, 0.08f, 0.2f));
        for (int k = 0; k < ways.Count && k < 4; k++)
        {
            float heading = MathF.Atan2(ways[k].X, ways[k].Y) * Calc.RadToDeg;
            using (shape.At(0, 2.65f - k * 0.36f, 0))
            using (shape.Turned(0, heading - 90, 0))
            using (shape.At(0.75f, 0, 0))
            {
                shape.Paint(Edge).Extrude(Outlines.Arrow(1.4f, 0.3f, 0.4f), 0.05f);
                using (shape.Scaled(0.9f, 0.7f, 1.3f)) shape.Paint(Board).Extrude(Outlines.Arrow(1.4f, 0.3f, 0.4f), 0.05f);
            }
        }

        item.Add(new MeshRenderer { Mesh = shape.Build($"{name} sign"), SharedMaterial = Looks.Painted });
        item.AddChild("Post", new Vector3(0, 1.5f, 0)).Add(new BoxCollider { Size = new Vector3(0.15f, 3, 0.15f) });
    }

    /// <summary>A hairpin is where the road turns round within 60 m; its chevrons stand on the outside of the turn.</summary>
    static void Chevrons(BuiltRegion built, Road road)
    {
        for (float metres = 30; metres < road.Length - 30; metres += 4)
        {
            var (before, after) = (road.Path.DirectionAt(metres - 30), road.Path.DirectionAt(metres + 30));
            if (Vector2.Dot(before, after) > -0.6f) continue;

            // The apex: where the road is turned round most sharply, in the stretch after the first sample that finds it.
            float apex = metres, sharpest = 1;
            for (float m = metres; m < Math.Min(road.Length - 20, metres + 60); m += 1)
            {
                float dot = Vector2.Dot(road.Path.DirectionAt(m - 20), road.Path.DirectionAt(m + 20));
                if (dot < sharpest) (apex, sharpest) = (m, dot);
            }

            var middle = road.Path.DirectionAt(apex);
            float turn = before.X * after.Y - before.Y * after.X;
            int outside = turn > 0 ? 1 : -1;
            var foot = RoadSides.Edge(road, apex, outside, road.Width / 2 + 2.2f);
            foot.Y = built.Ground.HeightAt(foot.XZ);
            var item = built.Group("Signs").AddChild($"{road.Name} hairpin {apex:0}", foot);
            item.Rotation = Quaternion.Facing(-new Vector3(middle.Y, 0, -middle.X) * outside);

            var shape = new MeshBuilder().Paint(Looks.PostBlack).Block(new Vector3(-0.7f, 0, 0), new Vector3(0.1f, 1.3f, 0.1f)).Block(new Vector3(0.7f, 0, 0), new Vector3(0.1f, 1.3f, 0.1f));
            shape.Paint(Warning).Box(new Vector3(0, 1.55f, 0), new Vector3(1.8f, 0.6f, 0.06f));
            for (int k = -1; k <= 1; k++)
            {
                using (shape.At(k * 0.55f, 1.55f, 0.05f)) shape.Paint(Looks.PostBlack).Extrude([new(-0.15f * outside, 0.22f), new(0.12f * outside, 0), new(-0.15f * outside, -0.22f), new(-0.02f * outside, 0),], 0.03f);
            }

            item.Add(new MeshRenderer { Mesh = shape.Build($"{road.Name} hairpin sign"), SharedMaterial = Looks.Painted });
            metres += 60;
        }
    }
}
