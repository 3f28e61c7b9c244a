namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>Things of the land itself: a waterfall frozen down a rock face, cairns, crags and milestones.</summary>
internal static class LandFeatures
{
    public static void Build(BuiltRegion built)
    {
        foreach (var landmark in built.Plan.Landmarks)
        {
            var plan = landmark.At.Plan;
            var foot = new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y);
            var item = built.Group("Landmarks").AddChild(landmark.Name, foot);
            item.LocalAngles = new Vector3(0, landmark.Facing, 0);
            var shape = new MeshBuilder(landmark.Name.Length).Vary(0.2f, 0.8f);
            Vector3 solid;
            switch (landmark.Kind)
            {
                case LandmarkKind.FrozenWaterfall: solid = Waterfall(shape, landmark.Size); break;
                case LandmarkKind.Cairn: solid = Cairn(shape, landmark.Size); break;
                case LandmarkKind.Crag: solid = Crag(shape, landmark.Size); break;
                case LandmarkKind.Mast: solid = Mast(shape, item); break;
                default: solid = Milestone(shape); break;
            }

            item.Add(new MeshRenderer { Mesh = shape.Build(landmark.Name), SharedMaterial = Looks.Painted });
            item.AddChild("Solid", new Vector3(0, solid.Y / 2, 0)).Add(new BoxCollider { Size = solid });
        }
    }

    /// <summary>A dark face of rock with a cascade of ice down it, fanning into icicles and a frozen pool at its foot.</summary>
    static Vector3 Waterfall(MeshBuilder shape, float size)
    {
        float height = 14 * size, width = 12 * size;
        shape.Paint(Looks.DarkStone).Extrude([new(-width / 2, -1), new(-width * 0.4f, height * 0.8f), new(-width * 0.1f, height), new(width * 0.3f, height * 0.9f), new(width / 2, -1)], 3);
        shape.Vary(0.25f, 0.6f, Looks.IceDeep);
        for (int k = 0; k < 7; k++)
        {
            float x = (k - 3) * width * 0.09f, top = height * (0.95f - MathF.Abs(k - 3) * 0.08f);
            shape.Paint(Looks.Ice.Shaded(1.05f + 0.05f * (k % 2))).Frustum(new Vector3(x, -0.5f, 1.7f), 0.5f + 0.1f * (k % 3), 0.25f, top, 6);
        }

        shape.Paint(Looks.Ice).Cylinder(new Vector3(0, -0.3f, 3.5f), width * 0.4f, 0.45f, 10);
        return new Vector3(width, height, 3);
    }

    static Vector3 Cairn(MeshBuilder shape, float size)
    {
        for (int k = 0; k < 5; k++)
        {
            float r = (1.1f - k * 0.18f) * size;
            shape.Paint(Looks.Stone.Shaded(0.85f + 0.07f * (k % 3))).BevelBox(new Vector3(0.1f * (k % 2), (0.35f + k * 0.55f) * size, 0), new Vector3(r * 2, 0.6f * size, r * 1.7f), 0.15f * size);
        }

        shape.Paint(Looks.Snow).BevelBox(new Vector3(0, 3 * size, 0), new Vector3(0.5f * size, 0.2f * size, 0.45f * size), 0.08f);
        return new Vector3(2 * size, 3 * size, 2 * size);
    }

    static Vector3 Crag(MeshBuilder shape, float size)
    {
        shape.Paint(Looks.DarkStone).BevelBox(new Vector3(0, 2.5f * size, 0), new Vector3(7 * size, 6 * size, 5 * size), 1.2f * size);
        shape.Paint(Looks.Stone).BevelBox(new Vector3(2.5f * size, 4.5f * size, 1), new Vector3(4 * size, 5 * size, 3.5f * size), 0.9f * size);
        shape.Paint(Looks.Snow).BevelBox(new Vector3(0.5f * size, 5.6f * size, 0), new Vector3(5.5f * size, 0.5f * size, 4 * size), 0.2f * size);
        return new Vector3(7 * size, 6 * size, 5 * size);
    }

    /// <summary>Four legs leaning in to a point 30 m up, braced every few metres, a hut at the foot and a lamp on top.</summary>
    static Vector3 Mast(MeshBuilder shape, SceneObject item)
    {
        const float height = 30, foot = 2.2f;
        var steel = Color.Hex(0x9a3b2f);
        for (int k = 0; k < 4; k++)
        {
            var corner = new Vector3(k % 2 == 0 ? -foot : foot, 0, k < 2 ? -foot : foot);
            var top = corner * 0.12f + new Vector3(0, height, 0);
            var middle = (corner + top) / 2;
            var along = top - corner;
            using (shape.At(middle))
            using (shape.Turned(Quaternion.Between(Vector3.Up, along))) shape.Paint(steel).Box(Vector3.Zero, new Vector3(0.16f, along.Length(), 0.16f));
        }

        for (float y = 3; y < height - 2; y += 3.5f)
        {
            float half = foot * (1 - 0.88f * y / height);
            shape.Paint(Color.Hex(0xd8d4cc)).Box(new Vector3(0, y, -half), new Vector3(half * 2, 0.08f, 0.08f)).Box(new Vector3(0, y, half), new Vector3(half * 2, 0.08f, 0.08f))
                .Box(new Vector3(-half, y, 0), new Vector3(0.08f, 0.08f, half * 2)).Box(new Vector3(half, y, 0), new Vector3(0.08f, 0.08f, half * 2));
        }

        shape.Paint(Color.Hex(0x6b6f73)).Block(new Vector3(4, 0, 2), new Vector3(2.4f, 2.3f, 2));
        shape.Paint(Looks.Snow).Block(new Vector3(4, 2.3f, 2), new Vector3(2.6f, 0.2f, 2.2f));
        var lamp = item.AddChild("Beacon", new Vector3(0, height + 0.3f, 0));
        lamp.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(Color.White).Sphere(Vector3.Zero, 0.35f, 3).Build("Beacon"), SharedMaterial = Looks.Glowing, CastsBlob = false });
        item.Add(new Lamp { glass = lamp.Get<MeshRenderer>(), glow = Color.Hex(0xff3a2a) });
        return new Vector3(foot * 2, height, foot * 2);
    }

    static Vector3 Milestone(MeshBuilder shape)
    {
        shape.Paint(Looks.Stone.Shaded(1.15f)).BevelBox(new Vector3(0, 0.45f, 0), new Vector3(0.55f, 1, 0.3f), 0.1f);
        shape.Paint(Looks.Snow).Box(new Vector3(0, 0.97f, 0), new Vector3(0.5f, 0.06f, 0.28f));
        shape.Paint(Looks.PostBlack).Box(new Vector3(0, 0.55f, 0.16f), new Vector3(0.3f, 0.12f, 0.02f));
        return new Vector3(0.55f, 1, 0.3f);
    }
}
