namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>Wooden poles beside a road, and three wires sagging from pole to pole.</summary>
internal static class PowerPoles
{
    const float Every = 42, PoleHeight = 8.5f, Sag = 1.1f;

    static readonly Mesh Pole = new MeshBuilder().Paint(Color.Hex(0x4a3828)).Frustum(new Vector3(0, -0.5f, 0), 0.17f, 0.12f, PoleHeight + 0.5f, 6)
        .Box(new Vector3(0, PoleHeight - 0.35f, 0), new Vector3(2.2f, 0.14f, 0.14f))
        .Paint(Color.Hex(0x9aa6a0)).Box(new Vector3(-0.9f, PoleHeight - 0.2f, 0), new Vector3(0.08f, 0.18f, 0.08f))
        .Box(new Vector3(0.9f, PoleHeight - 0.2f, 0), new Vector3(0.08f, 0.18f, 0.08f)).Box(new Vector3(0, PoleHeight + 0.05f, 0), new Vector3(0.08f, 0.18f, 0.08f)).Build("Power pole");

    public static void Build(BuiltRegion built)
    {
        foreach (var line in built.Plan.PowerLines)
        {
            var group = built.Group("Power lines").AddChild($"{line.Along.Name} power line");
            var poles = group.Add(new InstancedMeshes { Mesh = Pole, Material = Looks.Painted });
            var tops = new List<(Vector3 Foot, Vector3 Across)>();
            for (float metres = line.From; metres <= line.To; metres += Every)
            {
                var plan = RoadSides.Edge(line.Along, metres, Math.Sign(line.Offset), MathF.Abs(line.Offset)).XZ;
                var foot = new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y);
                var d = line.Along.Path.DirectionAt(metres);
                var across = new Vector3(d.Y, 0, -d.X);
                poles.Add(foot, Quaternion.Facing(new Vector3(d.X, 0, d.Y)), Vector3.One);
                tops.Add((foot, across));
                group.AddChild($"Pole {metres:0}", foot + new Vector3(0, PoleHeight / 2, 0)).Add(new BoxCollider { Size = new Vector3(0.3f, PoleHeight, 0.3f) });
            }

            for (int k = 0; k + 1 < tops.Count; k++)
            {
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.9f, PoleHeight - 0.1f), (0.9f, PoleHeight - 0.1f), (0, PoleHeight + 0.15f)])
                {
                    var from = tops[k].Foot + tops[k].Across * x + new Vector3(0, y, 0);
                    var to = tops[k + 1].Foot + tops[k + 1].Across * x + new Vector3(0, y, 0);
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
