using quenlowDrive.Content.Models;
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A board with the town's name where its street begins and where it ends, on the right of whoever drives in, that
/// types "welcome to" the town on the HUD, and from behind "leaving" it.
/// </summary>
internal static class TownSigns
{
    /// <summary>How far in from a street's end the board stands, as a share of the street and at most in metres.</summary>
    const float Share = 0.18f, Furthest = 40;

    /// <summary>Metres from the road's edge to the board, and the least room it keeps from roads and plots.</summary>
    const float Out = 2.4f, Clear = 1.5f;

    public static void Build(BuiltRegion built)
    {
        foreach (var town in built.Plan.Towns)
        {
            if (Street(town) is not { } street) continue;
            float inward = MathF.Min(Furthest, street.Length * Share);
            Place(built, town, street, inward, side: 1);
            Place(built, town, street, street.Length - inward, side: -1);
        }
    }

    /// <summary>The street that most of the town's plots front.</summary>
    static Road? Street(Town town)
    {
        Road? best = null;
        int most = 0;
        foreach (var plot in town.Plots)
        {
            if (!plot.Front.Road.IsStreet) continue;
            int count = town.Plots.Count(other => other.Front.Road == plot.Front.Road);
            if (count > most) (best, most) = (plot.Front.Road, count);
        }

        return best;
    }

    /// <summary>
    /// Looks for room near the spot, on the driver's right first, then on the left, a little further in or out; a
    /// town with no room anywhere near goes without.
    /// </summary>
    static void Place(BuiltRegion built, Town town, Road street, float metres, int side)
    {
        foreach (float shift in (ReadOnlySpan<float>)[0, 8, -8, 16, 24])
        {
            float at = Math.Clamp(metres + shift * side, 4, street.Length - 4);
            foreach (int edge in (ReadOnlySpan<int>)[side, -side])
            {
                var foot = RoadSides.Edge(street, at, edge, street.Width / 2 + Out);
                if (!Free(built, town, foot.XZ)) continue;
                foot.Y = built.Ground.HeightAt(foot.XZ);
                Put(built, town, street, at, side, foot);
                return;
            }
        }
    }

    static bool Free(BuiltRegion built, Town town, Vector2 foot)
    {
        if (built.FromRoads(foot) < Clear) return false;
        foreach (var plot in town.Plots)
        {
            var (centre, reach) = plot.Ground();
            if (Vector2.Distance(centre, foot) < reach + Clear) return false;
        }

        return true;
    }

    static void Put(BuiltRegion built, Town town, Road street, float metres, int side, Vector3 foot)
    {
        var sign = built.Group("Signs").AddChild(ModelAssembly.Build(TownSign.Draw(town.Name)));
        var along = street.Path.DirectionAt(metres) * side;
        (sign.Name, sign.LocalPosition, sign.LocalRotation) = ($"{town.Name} town sign {(side > 0 ? "in" : "out")}", foot, Quaternion.Facing(new Vector3(-along.X, 0, -along.Y)));
        sign.AddChild("Posts", new Vector3(0, 1.05f, 0)).Add(new BoxCollider { Size = new Vector3(3.2f, 2.1f, 0.16f) });
        sign.Add(new RoadSign { enterLabel = $"Welcome to\n{town.Name}", exitLabel = $"Leaving\n{town.Name}" });
    }
}
