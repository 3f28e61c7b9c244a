namespace quenlowDrive.World;

/// <summary>
/// Puts a copy of each painted tree's own object in its place and stops the terrain drawing them, so that every tree
/// can be handled one by one. A share of the trees can be left out.
/// </summary>
public sealed class TreeReplace : Component
{
    public Terrain? terrain;

    /// <summary>The share of trees left out, 0 to 1.</summary>
    public float cullPercent;

    protected override void OnFirstFrame()
    {
        terrain = qTerrainHeightSampler.instance?.terrain;
        if (!terrain) return;
        terrain.TreeDrawDistance = 0;

        var prototypes = terrain.TreePrototypes;
        foreach (var tree in terrain.Trees)
        {
            if (Rng.Shared.Value() < cullPercent) continue;
            if ((uint)tree.Prototype >= (uint)prototypes.Length || prototypes[tree.Prototype].Template is not { } template) continue;
            var copy = template.Spawn(Owner);
            copy.Position = TreePoints.TreeToWorldPoint(terrain, tree.Position);
            copy.LocalScale *= tree.WidthScale;
            copy.LocalRotation = Quaternion.Euler(0, tree.Rotation * Calc.RadToDeg, 0);
        }
    }
}
