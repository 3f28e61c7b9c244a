using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>Signs where roads meet, naming and pointing down each of the other roads; chevron boards on the outside of every hairpin.</summary>
internal static class Signs
{
    static readonly Color Warning = Color.Hex(0xe0b12a);

    // Metres back from a junction that its signs stand, and between two signs on one approach.
    const float Ahead = 16, Apart = 2.6f;

    public static void Build(BuiltRegion built)
    {
        foreach (var (name, ways) in Meetings(built.Plan)) Waymarks(built, name, ways);
        foreach (var road in built.Plan.Roads) Chevrons(built, road);
    }

    /// <summary>A road at a meeting: how far along it the meeting lies, and whether the distance grows toward it (1) or falls (-1).</summary>
    readonly record struct Way(Road Road, float Metres, int Toward)
    {
        /// <summary>The way a driver leaving the meeting along it heads.</summary>
        public Vector2 Leaving => Road.DirectionAt(Metres) * -Toward;
    }

    /// <summary>Every place roads meet, and the roads that meet there.</summary>
    static IEnumerable<(string Name, List<Way> Ways)> Meetings(Region plan)
    {
        foreach (var junction in plan.Junctions)
        {
            var ways = new List<Way>();
            foreach (var road in plan.Roads)
            {
                if (road.From.Junction == junction) ways.Add(new Way(road, 0, -1));
                if (road.To.Junction == junction) ways.Add(new Way(road, road.Length, 1));
            }

            if (ways.Count >= 3) yield return (junction.Name, ways);
        }

        foreach (var road in plan.Roads)
        {
            foreach (var (end, metres) in new[] { (road.From, 0f), (road.To, road.Length) })
            {
                if (end.Spot is not { } spot) continue;
                yield return ($"{spot.Road.Name} at {road.Name}", [new Way(spot.Road, spot.Metres, 1), new Way(spot.Road, spot.Metres, -1), new Way(road, metres, metres == 0 ? -1 : 1)]);
            }
        }
    }

    /// <summary>On each road into a meeting, on the driver's right, a sign for each of the other roads with its arrow.</summary>
    static void Waymarks(BuiltRegion built, string name, List<Way> ways)
    {
        foreach (var coming in ways)
        {
            var heading = -coming.Leaving;
            float back = Ahead;
            RoadSign? words = null;
            foreach (var going in ways)
            {
                if (going.Equals(coming)) continue;
                float metres = coming.Metres - coming.Toward * back;
                if (metres < 0 || metres > coming.Road.Length) continue;
                var foot = RoadSides.Edge(coming.Road, metres, coming.Toward, coming.Road.Width / 2 + 2.2f);
                if (built.FromRoads(foot.XZ) < 1.5f) continue;
                foot.Y = built.Ground.HeightAt(foot.XZ);

                var leaving = going.Leaving;
                float turn = heading.X * leaving.Y - heading.Y * leaving.X;
                var arrow = Vector2.Dot(heading, leaving) > 0.85f ? SignArrow.None : turn > 0 ? SignArrow.Left : SignArrow.Right;
                var sign = built.Group("Signs").AddChild(RoadFurniture.RoadSign(going.Road.SignText, arrow).Build());
                (sign.Name, sign.LocalPosition, sign.LocalRotation) = ($"{name} sign to {going.Road.Name}", foot, Quaternion.Facing(new Vector3(-heading.X, 0, -heading.Y)));
                sign.AddChild("Post", new Vector3(0, 1.05f, 0)).Add(new BoxCollider { Size = new Vector3(0.1f, 2.1f, 0.1f) });
                back += Apart;

                // The first sign of an approach says where each road goes, and from behind where this one leads.
                if (words is null) words = sign.Add(new RoadSign { enterLabel = "to " + going.Road.SignText, exitLabel = "to " + coming.Road.SignText });
                else if (!words.enterLabel.Contains('\n')) words.enterLabel += "\nto " + going.Road.SignText;
            }
        }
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
