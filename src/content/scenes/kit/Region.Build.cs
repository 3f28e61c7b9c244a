/*
 * Derives a region's scene from its plan, in an order the steps depend on. Roads and railway beds
 * first work out their heights from the lie of the land; Stamp then carves the water and fits the
 * ground to those heights, and the finished ground becomes the terrain. The builders that follow
 * share one BuiltRegion, which carries the plan, the ground and the scene's root.
 */
using quenlowDrive.Content.Templates;
using System.Diagnostics;

namespace quenlowDrive.Content.Scenes.Kit;

public sealed partial class Region
{
    /// <summary>How far the road's surface stands above the levelled ground under it.</summary>
    public const float RoadLift = 0.12f;

    /// <summary>Derives the whole scene from the plan, under <paramref name="root"/>. It runs off the main thread.</summary>
    public BuiltRegion Build(SceneObject root)
    {
        var clock = Stopwatch.StartNew();
        var built = new BuiltRegion(this, root);
        var ground = new Ground(Spots, Seed);
        // List order matters: a road that starts or ends on another takes its end height from that
        // road's surface, and Road() refuses such an end unless the other road is planned first.
        foreach (var road in Roads) road.Profile(p => ground.Lie(p.X, p.Y), built.Problems);
        foreach (var railway in Railways) railway.Bed.Profile(p => ground.Lie(p.X, p.Y), built.Problems);
        Stamp(ground);
        ground.Finish();
        built.Ground = ground;

        built.Terrain = GroundTerrain.Make(root, ground, Seed);
        RoadMeshes.Build(built);
        Forest.Plant(built);
        RoadNodes.Build(built);
        RoadSides.Build(built);
        Signs.Build(built);
        Waters.Build(built);
        Bridges.Build(built);
        Portals.Build(built);
        RailwayTrack.Build(built);
        TownBuilder.Build(built);
        ShopFittings.Build(built);
        DropOffPosts.Build(built);
        TownSigns.Build(built);
        PowerPoles.Build(built);
        LandFeatures.Build(built);
        Sights.Build(built);
        Living.Build(built);
        built.Map = MapPicture.Paint(built);
        // This comes after the builders because it gathers by name what is already in the tree; a
        // night object added later would be missed.
        NightSets(built, SkyObject.Add(root));
        built.Finish(clock);
        return built;
    }

    /// <summary>Everything that lights up after dark, under one sensor on the sky.</summary>
    static void NightSets(BuiltRegion built, SceneObject sky)
    {
        var night = new List<SceneObject>();
        foreach (var item in built.Root.Tree())
        {
            if (item.Name == NightLights.Night) night.Add(item);
        }

        NightLights.Add(sky, [.. night]);
    }

    void Stamp(Ground ground)
    {
        foreach (var river in Rivers)
        {
            for (int i = 0; i < river.Path.Count; i += 2) ground.Carve(river.Path[i], river.Ice[i] - 0.6f, river.Width / 2, 0.45f);
        }

        // Under thin ice the water is deep, so that a truck that goes through falls well below the ice.
        foreach (var thin in ThinIces)
        {
            var river = thin.River;
            for (int i = 0; i < river.Path.Count; i++)
            {
                float metres = river.Path.MetresAt(i);
                // The bed goes 9 m below the ice instead of 0.6, half a metre narrower to each
                // side: 9.5 m out rather than 10 on a 20 m river.
                if (metres >= thin.From && metres <= thin.To) ground.Carve(river.Path[i], river.Ice[i] - 9, river.Width / 2 - 0.5f, 4);
            }
        }

        foreach (var pond in Ponds) ground.Carve(pond.Centre, pond.Level - 0.8f, pond.Radius, 0.35f);
        foreach (var road in Roads) StampRoad(ground, road);
        foreach (var railway in Railways) StampRoad(ground, railway.Bed);
        Portals.Stamp(this, ground);
        TownBuilder.Stamp(this, ground);
    }

    static void StampRoad(Ground ground, Road road)
    {
        float flat = road.Width / 2 + 3;
        for (int i = 0; i < road.Path.Count; i++)
        {
            float metres = road.Path.MetresAt(i);
            var span = road.BridgeAt(metres);
            // Points well inside a bridge are skipped, so the road does not fill the gap under it.
            // For a span from 100 to 120 m the ground is still held up to 101 and from 119, where
            // the deck meets its banks.
            if (span is not null && metres > span.From + 1 && metres < span.To - 1) continue;
            ground.Hold(road.Path[i], road.Heights[i] - RoadLift, flat, cut: 0.9f, fill: 0.8f);
        }
    }
}
