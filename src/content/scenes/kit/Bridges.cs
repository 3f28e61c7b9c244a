using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The bridges of the roads. A covered one is the models' red timber bridge; an open one is the road's own deck on
/// stone piers with iron railings. Either way the running surface is part of the road's, tagged as a bridge.
/// </summary>
internal static class Bridges
{
    // Below the deck, to the bed: the least a bridge stands over its gap.
    const float LeastDrop = 1.5f;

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
        float bed = built.Ground.HeightAt(middle.XZ);
        float drop = MathF.Max(LeastDrop, middle.Y - bed + 1);
        var turn = Quaternion.Facing(along);

        SceneObject item;
        if (span.Covered)
        {
            item = built.Group("Bridges").AddChild(Landmarks.CoveredBridge(length, drop).Build());
            item.Name = span.Name;
            (item.LocalPosition, item.LocalRotation) = (middle, turn);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1]) item.AddChild($"Wall {side}", new Vector3(side * 4.5f, 1.7f, 0)).Add(new BoxCollider { Size = new Vector3(0.4f, 3.4f, length) });
            return;
        }

        item = built.Group("Bridges").AddChild(span.Name, middle);
        item.LocalRotation = turn;
        var railing = RoadFurniture.BridgeRailing(length + 1);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var rail = item.AddChild($"Railing {side}", new Vector3(side * (road.Width / 2 + 0.15f), 0, 0));
            rail.Add(new MeshRenderer { Mesh = railing, SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
            rail.AddChild("Solid", new Vector3(0, 0.55f, 0)).Add(new BoxCollider { Size = new Vector3(0.15f, 1.1f, length + 1) });
        }

        var deck = new MeshBuilder(span.Name.Length).Paint(Looks.DarkTimber).Box(new Vector3(0, -0.45f, 0), new Vector3(road.Width + 0.6f, 0.8f, length));
        item.AddChild("Deck").Add(new MeshRenderer { Mesh = deck.Build($"{span.Name} deck"), SharedMaterial = Looks.Painted, CastsBlob = false });
        foreach (float z in (ReadOnlySpan<float>)[-length / 2 + 1, length / 2 - 1])
        {
            var foot = item.PointToWorld(new Vector3(0, 0, z));
            float ground = built.Ground.HeightAt(foot.XZ) - 0.8f;
            float height = foot.Y - 0.85f - ground;
            if (height < 0.5f) continue;
            var pier = item.AddChild(RoadFurniture.BridgePier(height).Build());
            pier.LocalPosition = new Vector3(0, ground - foot.Y, z);
        }
    }
}
