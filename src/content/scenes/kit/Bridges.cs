namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The bridges of the roads: a timber deck on stone piers with rails along both sides, or, covered, a red timber barn
/// of a bridge with a roof under snow. The deck itself is part of the road's surface, tagged as a bridge.
/// </summary>
internal static class Bridges
{
    static readonly Color Red = Color.Hex(0x8e3426), RedShade = Color.Hex(0x6d2a20), Shingles = Color.Hex(0x4b3a33);

    public static void Build(BuiltRegion built)
    {
        foreach (var road in built.Plan.Roads)
        {
            foreach (var span in road.Bridges) Bridge(built, road, span);
        }
    }

    static void Bridge(BuiltRegion built, Road road, BridgeSpan span)
    {
        var (a, b) = (road.SurfaceAt(span.From), road.SurfaceAt(span.To));
        var along = (b - a) with { Y = 0 };
        float length = along.Length();
        var middle = (a + b) / 2;
        var item = built.Group("Bridges").AddChild(span.Name, middle);
        item.Rotation = Quaternion.Facing(along);

        float half = road.Width / 2;
        var shape = new MeshBuilder(span.Name.Length).Vary(0.12f, 1.5f);
        shape.Paint(Looks.DarkTimber).Box(new Vector3(0, -0.45f, 0), new Vector3(road.Width + 0.6f, 0.8f, length));
        Piers(built, shape, item, span, length, half);
        if (span.Covered) Covered(shape, item, road, length, half);
        else Open(shape, item, length, half);

        item.Add(new MeshRenderer { Mesh = shape.Build(span.Name), SharedMaterial = Looks.Painted });
    }

    /// <summary>Stone piers from the deck down into the bed, one at each end and one every 15 m between.</summary>
    static void Piers(BuiltRegion built, MeshBuilder shape, SceneObject item, BridgeSpan span, float length, float half)
    {
        int gaps = Math.Max(1, (int)MathF.Round(length / 15));
        for (int k = 0; k <= gaps; k++)
        {
            float z = -length / 2 + length * k / gaps;
            float foot = built.Ground.HeightAt(item.PointToWorld(new Vector3(0, 0, z)).XZ) - 1.5f;
            float top = item.Position.Y - 0.8f;
            if (top - foot < 0.5f) continue;
            float height = top - foot;
            shape.Paint(Looks.Stone).Block(new Vector3(0, foot - item.Position.Y, z), new Vector3(half * 2 + 1.2f, height, 1.6f));
            shape.Paint(Looks.Snow).Block(new Vector3(0, top - item.Position.Y, z), new Vector3(half * 2 + 1.3f, 0.08f, 1.7f));
        }
    }

    static void Covered(MeshBuilder shape, SceneObject item, Road road, float length, float half)
    {
        const float wall = 3.4f, sill = 1.1f, lintel = 2.3f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float x = side * (half + 0.25f);
            shape.Paint(Red).Block(new Vector3(x, 0, 0), new Vector3(0.3f, sill, length));
            shape.Paint(RedShade).Block(new Vector3(x, lintel, 0), new Vector3(0.3f, wall - lintel, length));
            for (float z = -length / 2; z <= length / 2 + 0.01f; z += length / MathF.Round(length / 4))
            {
                shape.Paint(Looks.DarkTimber).Block(new Vector3(x, sill, z), new Vector3(0.32f, lintel - sill, 0.3f));
            }

            Solid(item, $"Wall {side}", new Vector3(x, wall / 2, 0), new Vector3(0.3f, wall, length));
        }

        shape.Paint(Shingles).GableRoof(new Vector3(0, wall, 0), road.Width + 0.5f, length, 2.4f, overhang: 0.6f, snow: 0.35f, snowColor: Looks.Snow);

        // Gables over the open ends, boarded red.
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
        {
            using (shape.At(0, wall, end * (length / 2 + 0.05f)))
            {
                shape.Paint(Red).Extrude([new(-half - 0.4f, 0), new(0, 2.35f), new(half + 0.4f, 0)], 0.12f);
                shape.Paint(RedShade).Block(new Vector3(0, -0.5f, 0), new Vector3(road.Width + 0.8f, 0.5f, 0.2f));
            }
        }
    }

    static void Open(MeshBuilder shape, SceneObject item, float length, float half)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float x = side * (half + 0.15f);
            shape.Paint(Looks.Stone).Block(new Vector3(x, 0, 0), new Vector3(0.45f, 0.85f, length + 1));
            shape.Paint(Looks.Snow).Block(new Vector3(x, 0.85f, 0), new Vector3(0.5f, 0.1f, length + 1.1f));
            Solid(item, $"Parapet {side}", new Vector3(x, 0.45f, 0), new Vector3(0.45f, 0.9f, length + 1));
        }
    }

    static void Solid(SceneObject item, string name, Vector3 centre, Vector3 size) =>
        item.AddChild(name, centre).Add(new BoxCollider { Size = size });
}
