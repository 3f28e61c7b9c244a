/*
 * Turns a building kind, seed and optional sign into a template and the box that encloses its
 * meshes. Model looks the combination up in a shared table; on a miss it has Template choose the
 * shape, measures the result with Extent and stores both together. Later calls with an equal key
 * get the same template back.
 */
using quenlowDrive.Content.Models;
using quenlowDrive.Content.Templates;
using Shapes = quenlowDrive.Content.Templates.Buildings;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The model that each kind of building is, and the ground each model needs.</summary>
internal static class BuildingModels
{
    /// <summary>
    /// Keyed by all three inputs, even for kinds that ignore some: two barns with one seed but
    /// different signs take two entries.
    /// </summary>
    static readonly Dictionary<(Building, int, string?), (Template Template, Bounds Bounds)> Known = [];

    /// <summary>The model of a kind, seeded so that two houses of one style differ, with its words on a shop's sign.</summary>
    public static (Template Template, Bounds Bounds) Model(Building kind, int seed, string? sign)
    {
        // Held through the build as well as the lookup, so two threads asking for one new key
        // cannot both build it.
        lock (Known)
        {
            if (Known.TryGetValue((kind, seed, sign), out var found)) return found;
            var template = Template(kind, seed, sign);
            return Known[(kind, seed, sign)] = (template, Extent(template.Root));
        }
    }

    /// <summary>
    /// An even seed gives a cottage and an odd one a cabin: 4 is a cottage, 7 a cabin. Kinds not
    /// listed become sheds.
    /// </summary>
    static Template Template(Building kind, int seed, string? sign) => kind switch
    {
        Building.House => Shapes.House(seed % 2 == 0 ? HouseStyle.Cottage : HouseStyle.Cabin, seed),
        Building.Chalet => Shapes.Chalet(seed),
        Building.Farm => Shapes.Farmhouse(seed),
        Building.RowHouse => Shapes.RowHouse(seed),
        Building.Bakery => Shapes.Shop(Trade.Bakery, sign, seed),
        Building.PostOffice => Shapes.Shop(Trade.PostOffice, sign, seed),
        Building.Hardware => Shapes.Shop(Trade.Hardware, sign, seed),
        Building.Garage => Shapes.Shop(Trade.Garage, sign, seed),
        Building.Canteen => Shapes.Shop(Trade.Canteen, sign, seed),
        Building.Station => Shapes.Station(sign ?? "STATION"),
        Building.Bunkhouse => Shapes.Bunkhouse(),
        Building.SignalBox => Shapes.SignalBox(),
        Building.WaterTower => Landmarks.WaterTower(),
        Building.Chapel => Landmarks.Chapel(),
        Building.Windmill => Landmarks.Windmill(),
        Building.Sawmill => Shapes.Sawmill(),
        Building.Barn => Shapes.Barn(seed),
        Building.Shelter => Shapes.Shelter(),
        Building.BoatShed => LakesideLandmarks.BoatShed(seed),
        _ => Shapes.Shed(seed),
    };

    /// <summary>The box round everything a model draws, in its own space.</summary>
    public static Bounds Extent(SceneObject root)
    {
        var box = Bounds.Empty;
        foreach (var renderer in root.AllInChildren<MeshRenderer>(includeInactive: true))
        {
            // Meshes that are missing or have no triangles are skipped. WorldMatrix includes the
            // root's own placement, so the box is in model space only while the root is unmoved.
            if (renderer.Mesh is { TriangleCount: > 0 } mesh) box = box.Including(mesh.Bounds.Transformed(renderer.Owner.WorldMatrix));
        }

        return box;
    }
}
