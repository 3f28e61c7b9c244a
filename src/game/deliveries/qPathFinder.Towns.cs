namespace quenlowDrive.Deliveries;

public sealed partial class qPathFinder
{
    const string NoTown = "between";

    /// <summary>The nearest town marker; on a tie the one listed first.</summary>
    public SceneObject? ClosestTown(Vector3 point)
    {
        if (towns.Length == 0) return null;
        var best = towns[0];
        float bestSquared = best ? Vector3.DistanceSquared(best.Position, point) : float.PositiveInfinity;
        for (int i = 1; i < towns.Length; i++)
        {
            if (!towns[i]) continue;
            float squared = Vector3.DistanceSquared(towns[i].Position, point);
            if (squared < bestSquared) (best, bestSquared) = (towns[i], squared);
        }

        return best;
    }

    /// <summary>The town nearest the truck.</summary>
    public SceneObject? CurrentTown()
    {
        bool found = false, airborne = false;
        var position = Vector3.Zero;
        LocateTruck(ref found, ref position, ref airborne);
        return found ? ClosestTown(position) : null;
    }

    /// <summary>The name of the town nearest the truck, or "between" when there is none.</summary>
    public string CurrentTownName() => CurrentTown() is { } town ? town.Name : NoTown;
}
