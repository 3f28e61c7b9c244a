using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>Tunnel mouths: the models' stone headwall at the end of a road or a railway, set into hillside raised behind it.</summary>
internal static class Portals
{
    // The headwall's size, as the model draws it for a road's width.
    const float Wings = 7, Rise = 8.6f;

    /// <summary>Every mouth of the plan: its name, where it stands, the way into the hill and the width it opens.</summary>
    public static IEnumerable<(string Name, Vector3 At, Vector3 Inward, float Width)> Mouths(Region plan)
    {
        foreach (var tunnel in plan.Tunnels)
        {
            var road = tunnel.Mouth.Road;
            var d = road.Path.DirectionAt(tunnel.Mouth.Metres);
            var inward = tunnel.Mouth.Metres > road.Length / 2 ? new Vector3(d.X, 0, d.Y) : new Vector3(-d.X, 0, -d.Y);
            yield return (tunnel.LeadsTo, tunnel.Mouth.Surface, inward, road.Width + 0.5f);
        }

        foreach (var railway in plan.Railways)
        {
            var d = railway.Bed.Path.DirectionAt(0);
            yield return (railway.Name, railway.Bed.SurfaceAt(0), new Vector3(-d.X, 0, -d.Y), 5.5f);
        }
    }

    /// <summary>Raises the hill behind each mouth, so that the headwall stands in a slope and not on its own.</summary>
    public static void Stamp(Region plan, Ground ground)
    {
        // Steep, as rock over a tunnel is, so that the raise ends at the headwall and not on the road in front of it.
        foreach (var (_, at, inward, _) in Mouths(plan))
        {
            for (float k = 13; k <= 43; k += 5) ground.Raise((at + inward * k).XZ, at.Y + Rise + 4, 7, 3);
        }
    }

    public static void Build(BuiltRegion built)
    {
        foreach (var (name, at, inward, width) in Mouths(built.Plan))
        {
            var item = built.Group("Tunnels").AddChild(RoadFurniture.TunnelPortal(name.ToUpperInvariant(), width).Build());
            item.Name = $"{name} tunnel";
            (item.LocalPosition, item.LocalRotation) = (at, Quaternion.Facing(-inward));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                item.AddChild($"Headwall {side}", new Vector3(side * (width / 2 + Wings / 4), Rise / 2, -0.5f)).Add(new BoxCollider { Size = new Vector3(Wings / 2, Rise, 1) });
            }
        }
    }
}
