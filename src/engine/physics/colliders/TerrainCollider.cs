namespace Engine.Physics;

/// <summary>
/// Ground from a height field whose corner is its object's position; rotation and scale are ignored. Points of bodies
/// up to 2 m below the surface are pushed back up, so that fast ones cannot pass through between steps; rooms built
/// deeper under it are left alone.
/// </summary>
public sealed class TerrainCollider : Collider
{
    HeightField? heights;
    TerrainProxy? proxy;

    public HeightField? Field
    {
        get => heights;
        set
        {
            heights = value;
            Changed();
        }
    }

    public override Bounds Bounds => heights is null
        ? new Bounds(Owner.Position, Owner.Position)
        : new Bounds(Owner.Position + new Vector3(0, heights.Lowest, 0), Owner.Position + new Vector3(heights.Size, heights.Highest, heights.Size));

    /// <summary>The surface straight above or below the point, clamped to the edge; a point under the ground is inside.</summary>
    public override Vector3 ClosestPoint(Vector3 point)
    {
        if (heights is null) return Owner.Position;
        var corner = Owner.Position;
        var local = point - corner;
        float x = Math.Clamp(local.X, 0, heights.Size), z = Math.Clamp(local.Z, 0, heights.Size);
        float height = heights.HeightAt(x, z);
        bool inside = x == local.X && z == local.Z && local.Y <= height;
        return inside ? point : corner + new Vector3(x, height, z);
    }

    internal override void Attach()
    {
        if (heights is null) return;
        proxy ??= new TerrainProxy(this);
        proxy.Place(heights, Owner.Position);
        Simulation.World.DynamicTree.AddProxy(proxy, active: false);
        Simulation.Terrains.Add(proxy);
        Simulation.Own(proxy.Id, this);
    }

    internal override void Detach()
    {
        if (proxy is not { InTree: true }) return;
        Simulation.World.DynamicTree.RemoveProxy(proxy);
        proxy.InTree = false;
        Simulation.Terrains.Remove(proxy);
        Simulation.Disown(proxy.Id);
        if (!Running) proxy.RemoveGround();
    }
}
