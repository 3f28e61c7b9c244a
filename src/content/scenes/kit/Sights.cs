namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The things worth a look that the plan puts beside its roads, each a small model chosen by a word in its name: a
/// wagon, a fallen fir, a fire ring, a plough blade, a ruin, a snowman, a bench, a woodpile, a noticeboard, a trough, a
/// skiff, a shrine, marker poles.
/// </summary>
internal static class Sights
{
    static readonly Color Yellow = Color.Hex(0xd9a62b), Carrot = Color.Hex(0xd8672a), Candle = Color.Hex(0xffcf7a);

    public static void Build(BuiltRegion built)
    {
        foreach (var road in built.Plan.Roads)
        {
            foreach (var sight in road.Sights)
            {
                var plan = RoadSides.Edge(road, sight.Metres, sight.Side, road.Width / 2 + 2 + sight.Setback).XZ;
                var foot = new Vector3(plan.X, built.Ground.HeightAt(plan) - 0.1f, plan.Y);
                var item = built.Group("Sights").AddChild(sight.What, foot);
                var d = road.Path.DirectionAt(sight.Metres);
                item.Rotation = Quaternion.Facing(new Vector3(d.X, 0, d.Y));
                var shape = new MeshBuilder(sight.What.Length).Vary(0.12f, 0.7f);
                var solid = Make(shape, sight.What.ToLowerInvariant(), item);
                item.Add(new MeshRenderer { Mesh = shape.Build(sight.What), SharedMaterial = Looks.Painted });
                if (solid.Y > 0) item.AddChild("Solid", new Vector3(0, solid.Y / 2, 0)).Add(new BoxCollider { Size = solid });
            }
        }
    }

    static Vector3 Make(MeshBuilder s, string what, SceneObject item)
    {
        if (what.Contains("wagon") || what.Contains("cart"))
        {
            s.Paint(Looks.Timber).Box(new Vector3(0, 1.1f, 0), new Vector3(1.8f, 0.5f, 3.4f)).Paint(Looks.Snow).Box(new Vector3(0, 1.4f, 0), new Vector3(1.7f, 0.15f, 3.3f));
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1.1f), (1, -1.1f), (-1, 1.1f), (1, 1.1f)])
            {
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
            for (int k = 0; k < 4; k++) s.Paint(Color.Hex(0x24372e)).Cone(new Vector3(-0.4f + k * 0.3f, 0.2f, -2 + k * 1.7f), 1.1f - k * 0.15f, 1.2f, 5);
            return new Vector3(1, 0.8f, 9);
        }

        if (what.Contains("fire ring"))
        {
            for (int k = 0; k < 9; k++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * k / 9);
                using (s.At(sin * 0.9f, 0.15f, cos * 0.9f))
                using (s.Turned(0, k * 40, 0)) s.Paint(Looks.Stone.Shaded(0.8f + 0.1f * (k % 3))).Box(Vector3.Zero, new Vector3(0.4f, 0.3f, 0.35f));
            }

            for (int k = 0; k < 3; k++)
            {
                using (s.At(0, 0.15f, 0))
                using (s.Turned(90, k * 60, 0)) s.Paint(Looks.Timber).Cylinder(new Vector3(0, -0.6f, 0), 0.09f, 1.2f, 5);
            }

            return default;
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

        if (what.Contains("snowman"))
        {
            s.Paint(Looks.Snow).Sphere(new Vector3(0, 0.5f, 0), 0.6f, 4).Sphere(new Vector3(0, 1.3f, 0), 0.42f, 4).Sphere(new Vector3(0, 1.9f, 0), 0.28f, 4);
            s.Paint(Looks.PostBlack).Cylinder(new Vector3(0, 2.12f, 0), 0.2f, 0.3f, 6).Cylinder(new Vector3(0, 2.1f, 0), 0.3f, 0.04f, 8);
            using (s.At(0, 1.92f, 0.25f))
            using (s.Turned(90, 0, 0)) s.Paint(Carrot).Cone(Vector3.Zero, 0.05f, 0.25f, 4);
            return new Vector3(1.1f, 2.2f, 1.1f);
        }

        if (what.Contains("bench"))
        {
            s.Paint(Looks.Timber).Box(new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.08f, 0.45f)).Box(new Vector3(0, 0.75f, -0.22f), new Vector3(1.8f, 0.35f, 0.06f));
            s.Paint(Looks.PostBlack).Block(new Vector3(-0.8f, 0, 0), new Vector3(0.08f, 0.45f, 0.4f)).Block(new Vector3(0.8f, 0, 0), new Vector3(0.08f, 0.45f, 0.4f));
            s.Paint(Looks.Snow).Box(new Vector3(0, 0.52f, 0), new Vector3(1.8f, 0.08f, 0.42f));
            return new Vector3(1.8f, 0.9f, 0.5f);
        }

        if (what.Contains("woodpile") || what.Contains("logs"))
        {
            s.Paint(Looks.Timber.Shaded(1.2f)).Block(Vector3.Zero, new Vector3(2.6f, 1.2f, 1)).Paint(Looks.Snow).Block(new Vector3(0, 1.2f, 0), new Vector3(2.7f, 0.18f, 1.1f));
            return new Vector3(2.6f, 1.3f, 1);
        }

        if (what.Contains("notice") || what.Contains("board"))
        {
            s.Paint(Looks.DarkTimber).Block(new Vector3(-0.7f, 0, 0), new Vector3(0.12f, 1.9f, 0.12f)).Block(new Vector3(0.7f, 0, 0), new Vector3(0.12f, 1.9f, 0.12f));
            s.Paint(Looks.Timber).Box(new Vector3(0, 1.35f, 0), new Vector3(1.6f, 0.9f, 0.08f)).Paint(Color.Hex(0xe8e2d2)).Box(new Vector3(-0.3f, 1.4f, 0.05f), new Vector3(0.4f, 0.5f, 0.02f)).Box(new Vector3(0.35f, 1.3f, 0.05f), new Vector3(0.35f, 0.4f, 0.02f));
            s.Paint(Looks.Snow).Box(new Vector3(0, 1.95f, 0), new Vector3(1.8f, 0.1f, 0.3f));
            return new Vector3(1.6f, 2, 0.2f);
        }

        if (what.Contains("trough"))
        {
            s.Paint(Looks.Stone).Block(Vector3.Zero, new Vector3(2.2f, 0.7f, 0.8f)).Paint(Looks.Ice).Block(new Vector3(0, 0.7f, 0), new Vector3(1.9f, 0.02f, 0.55f));
            return new Vector3(2.2f, 0.7f, 0.8f);
        }

        if (what.Contains("skiff") || what.Contains("boat"))
        {
            s.Paint(Color.Hex(0x3f5a6b)).Taper(new Vector3(0, 0, 0), new Vector2(0.6f, 3.6f), new Vector2(1.4f, 4.2f), 0.6f);
            s.Paint(Looks.Snow).Taper(new Vector3(0, 0.6f, 0), new Vector2(1.3f, 4), new Vector2(0.9f, 3.4f), 0.12f);
            return new Vector3(1.4f, 0.7f, 4.2f);
        }

        if (what.Contains("shrine"))
        {
            s.Paint(Looks.DarkTimber).Block(Vector3.Zero, new Vector3(0.15f, 1.3f, 0.15f)).Paint(Looks.Timber).Block(new Vector3(0, 1.3f, 0), new Vector3(0.6f, 0.55f, 0.4f));
            s.Paint(Looks.RedTimber).Taper(new Vector3(0, 1.85f, 0), new Vector2(0.8f, 0.6f), new Vector2(0.02f, 0.6f), 0.4f);
            var flame = item.AddChild("Candle", new Vector3(0, 1.45f, 0.21f));
            flame.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(Candle).Box(Vector3.Zero, new Vector3(0.06f, 0.12f, 0.02f)).Build("Candle"), SharedMaterial = Looks.Glowing, CastsBlob = false });
            item.Add(new Lamp { light = flame.Add(new Light { Color = Candle, Range = 4, Intensity = 0 }), intensity = 0.8f });
            return new Vector3(0.6f, 2.2f, 0.4f);
        }

        if (what.Contains("marker poles"))
        {
            for (int k = 0; k < 4; k++) s.Paint(k % 2 == 0 ? Looks.Marker : Color.Hex(0x24372e)).Block(new Vector3(0, 0, -6 + k * 4), new Vector3(0.12f, 2.4f, 0.12f));
            return default;
        }

        s.Paint(Looks.Timber).Block(Vector3.Zero, new Vector3(1, 0.8f, 1)).Block(new Vector3(0.9f, 0, 0.3f), new Vector3(0.8f, 0.6f, 0.8f));
        s.Paint(Looks.Snow).Block(new Vector3(0, 0.8f, 0), new Vector3(1.05f, 0.1f, 1.05f));
        return new Vector3(1.8f, 0.9f, 1.2f);
    }
}
