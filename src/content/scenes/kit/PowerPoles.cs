using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The models' wooden power poles beside a road, and three wires sagging from pole to pole.</summary>
internal static class PowerPoles
{
    const float Every = 42, Sag = 1.1f;

    public static void Build(BuiltRegion built)
    {
        foreach (var line in built.Plan.PowerLines)
        {
            var group = built.Group("Power lines").AddChild($"{line.Along.Name} power line");
            List<Vector3[]> hangers = [];
            for (float metres = line.From; metres <= line.To; metres += Every)
            {
                var plan = RoadSides.Edge(line.Along, metres, Math.Sign(line.Offset), MathF.Abs(line.Offset)).XZ;
                if (built.FromRoads(plan) < 2) continue;
                var d = line.Along.Path.DirectionAt(metres);
                var pole = group.AddChild(RoadFurniture.PowerPole().Build());
                (pole.Name, pole.LocalPosition, pole.LocalRotation) = ($"Pole {metres:0}", new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y), Quaternion.Facing(new Vector3(d.X, 0, d.Y)));
                pole.AddChild("Solid", new Vector3(0, 4, 0)).Add(new BoxCollider { Size = new Vector3(0.3f, 8, 0.3f) });
                hangers.Add([.. Enumerable.Range(1, 3).Select(k => pole.Find($"Wire {k}")!.Position)]);
            }

            for (int k = 0; k + 1 < hangers.Count; k++)
            {
                for (int wire = 0; wire < 3; wire++)
                {
                    var (from, to) = (hangers[k][wire], hangers[k + 1][wire]);
                    var points = new Vector3[8];
                    for (int i = 0; i < points.Length; i++)
                    {
                        float t = i / (points.Length - 1f);
                        points[i] = Vector3.Lerp(from, to, t) - new Vector3(0, Sag * 4 * t * (1 - t), 0);
                    }

                    group.AddChild("Wire").Add(new LineRenderer { Width = 0.04f, Color = Color.Hex(0x1b1b1d), Points = points });
                }
            }
        }
    }
}
