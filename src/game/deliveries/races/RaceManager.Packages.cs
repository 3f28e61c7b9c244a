namespace quenlowDrive.Deliveries;

public sealed partial class RaceManager
{
    /// <summary>A puff is gone after this many seconds.</summary>
    const float PoofSeconds = 2;

    /// <summary>
    /// Watches a racer's truck bed until it finishes: once the bed is empty the truck is put back on the road and
    /// given new cargo, the first time a second after, afterwards half a second.
    /// </summary>
    IEnumerator<Wait> MonitorPackages(Player p)
    {
        bool first = true;
        while (!p.finished)
        {
            while (!p.finished && BedHolds(p)) yield return Wait.Frame;
            if (p.finished) yield break;
            if (first)
            {
                yield return Wait.Seconds(1);
            }
            else
            {
                yield return Wait.Seconds(0.5f);
                p.navigation.ResetCar();
                yield return Wait.Seconds(1);
            }

            first = false;
            SpawnPackage(p);
        }
    }

    static bool BedHolds(Player p) => p.car.payloadPivot is not { } pivot || pivot.Children.Count > 0;

    void SpawnPackage(Player p)
    {
        if (race?.payload is null || p.car.payloadPivot is not { } pivot) return;
        var cargo = race.payload.Spawn(pivot);
        foreach (var body in cargo.AllInChildren<Body>(includeInactive: true)) body.Owner.Tag = Tags.Package;
        SpawnPoofParticles(pivot);
    }

    /// <summary>A puff where the cargo appeared, left behind as the truck drives on.</summary>
    void SpawnPoofParticles(SceneObject at)
    {
        if (poofTemplate is null) return;
        poofTemplate.Spawn(at.Position, Quaternion.Identity, Owner).Remove(PoofSeconds);
    }
}
