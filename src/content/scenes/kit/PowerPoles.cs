using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The models' wooden power poles beside a road, and three wires sagging from pole to pole.</summary>
internal static class PowerPoles
{
    const float Every = 42, Sag = 1.1f;

    /// <summary>The wires' sag over the span: none at the poles, the full sag half way.</summary>
    static readonly Curve Span = Curve.Smooth((0, 1), (0.5f, 0), (1, 1));

    public static void Build(BuiltRegion built)
    {
        foreach (var line in built.Plan.PowerLines)
        {
            var group = built.Group("Power lines").AddChild($"{line.Along.Name} power line");
            WireConnection[]? previous = null;
            for (float metres = line.From; metres <= line.To; metres += Every)
            {
                var plan = RoadSides.Edge(line.Along, metres, Math.Sign(line.Offset), MathF.Abs(line.Offset)).XZ;
                if (built.FromRoads(plan) < 2) continue;
                var d = line.Along.Path.DirectionAt(metres);
                var pole = group.AddChild(RoadFurniture.PowerPole().Build());
                (pole.Name, pole.LocalPosition, pole.LocalRotation) = ($"Pole {metres:0}", new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y), Quaternion.Facing(new Vector3(d.X, 0, d.Y)));
                pole.AddChild("Solid", new Vector3(0, 4, 0)).Add(new BoxCollider { Size = new Vector3(0.3f, 8, 0.3f) });

                // Each insulator ties its wire to the same one on the pole before; the wires are strung as the scene starts.
                var points = new WireConnection[3];
                for (int k = 0; k < 3; k++)
                {
                    points[k] = pole.Find($"Wire {k + 1}")!.Add(new WireConnection
                    {
                        level = k,
                        hangHeight = Sag,
                        wireCurve = Span,
                        segments = 7,
                        wireWidth = 0.04f,
                        wireColor = Color.Hex(0x1b1b1d),
                        doWobble = false,

                        // Poles are strung only to their given partners: the first of a line looks for none.
                        distanceCutoff = 0,
                    });
                    if (previous is not null) points[k].connections.Add(previous[k]);
                }

                previous = points;
            }
        }
    }
}
