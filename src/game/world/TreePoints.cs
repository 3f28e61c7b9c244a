namespace quenlowDrive.World;

/// <summary>Between a terrain's tree positions, which run from 0 to 1 across its size, and points in the world.</summary>
public static class TreePoints
{
    public static Vector3 TreeToWorldPoint(Terrain terrain, Vector3 treePosition) => terrain.Owner.PointToWorld(treePosition * terrain.Size);

    public static Vector3 WorldToTreePoint(Terrain terrain, Vector3 world) => terrain.Owner.PointToLocal(world) / terrain.Size;
}
