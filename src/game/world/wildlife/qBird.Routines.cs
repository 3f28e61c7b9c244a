namespace quenlowDrive.World;

public sealed partial class qBird
{
    /// <summary>m/s and metres: a truck this fast and this near scares the bird up.</summary>
    const float ScareSpeed = 2, ScareRange = 10;

    /// <summary>m/s up of a startled take-off, and the height below which a bird takes it.</summary>
    const float Startle = 20, StartleBelow = 2;

    /// <summary>Dollars at most of a seed bird's thanks.</summary>
    const float Reward = 15.98f;

    IEnumerator<Wait> Idle()
    {
        NewSpot(1);
        while (!AtTarget) yield return Wait.Frame;
        NewSpot(0.2f);
        while (height >= 0.5f) yield return Wait.Frame;
        while (true)
        {
            while (!AtTarget) yield return Wait.Frame;
            yield return Wait.Seconds(Rng.Shared.Range(0.5f, 2));
            int pecks = Rng.Shared.Range(0, 10);
            for (int i = 0; i < pecks; i++)
            {
                animator?.SetTrigger("Peck");
                pecking = true;
                yield return Wait.Seconds(Rng.Shared.Range(0.1f, 2));
                pecking = false;
            }

            if (seedBird && targetSeed)
            {
                targetSeed.Remove();
                targetSeed = null;
                yield return Wait.Seconds(Rng.Shared.Range(0.1f, 0.5f));
            }

            if (Rng.Shared.Chance(0.1f) && caw.Length > 0) source?.PlayOneShot(Rng.Shared.Pick(caw), 1);
            NewSpot(0.2f);
            while (height >= 0.5f) yield return Wait.Frame;
        }
    }

    bool Scared()
    {
        if (Truck is not { } truck) return false;
        return truck.Velocity.Length() > ScareSpeed && Vector3.Distance(truck.Position, Owner.Position) < ScareRange;
    }

    IEnumerator<Wait> Flee()
    {
        yield return Wait.Frame;
        while (true)
        {
            while (!Scared()) yield return Wait.Frame;
            if (flap is not null) source?.PlayOneShot(flap, 0.1f);
            idle?.Stop();
            if (height < StartleBelow) heightVelocity = Startle;

            // A bird that came for seed has no home ground: it flies off from where it is.
            var away = Rng.Shared.InCircle().Normalized * fleeRange;
            var from = seedBird || !currentPoi ? Owner.Position with { Y = groundHeight } : currentPoi.Position;
            targetPosition = GroundLevel.On(from + new Vector3(away.X, 0, away.Y));
            if (pois.Count > 0 && Rng.Shared.Chance(0.95f)) currentPoi = Rng.Shared.Pick(pois);

            yield return Wait.Frame;
            while (!(Sinking && height < 3)) yield return Wait.Frame;
            StartIdle();
        }
    }

    /// <summary>Flies off for good, leaving the player a small reward.</summary>
    public void Die()
    {
        StopRoutines();
        (idle, flee) = (null, null);
        StartRoutine(Leave());
    }

    IEnumerator<Wait> Leave()
    {
        yield return Wait.Frame;
        float r = Rng.Shared.Value();
        hud?.CashEarn(r * r * Reward, Owner.Position);
        var away = Rng.Shared.InCircle() * 40;
        targetPosition = GroundLevel.On(Owner.Position with { Y = groundHeight } + new Vector3(away.X, 0, away.Y));
        heightVelocity = Startle;
        yield return Wait.Frame;
        while (!AtTarget) yield return Wait.Frame;
        Owner.Remove();
    }
}
