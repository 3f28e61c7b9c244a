namespace quenlowDrive.World;

/// <summary>A fire's frame: warmth, growing and fading, spreading, burning, and moving on to the next thing.</summary>
public sealed partial class FireSpread
{
    /// <summary>Seconds a dead fire lingers at intensity 0 before it goes.</summary>
    const float LingerAfterDeath = 1;

    protected override void OnFrame()
    {
        if (destroyed || !fire) return;
        float dt = Clock.Delta;
        if (dead)
        {
            fire.intensity = MathF.Max(fire.intensity - dt, 0);
            if (fire.intensity <= 0)
            {
                destroyed = true;
                Owner.Remove(LingerAfterDeath);
            }

            return;
        }

        Warm();
        if (fading) fire.intensity = MathF.Max(fire.intensity - dt, 0);
        else fire.intensity += (1 - fire.intensity) * Calc.Clamp01(dt * 0.5f);

        if (Clock.Now - spawnTimer > fireSpreadRate)
        {
            spawnTimer = Clock.Now;
            FindNewPosition();
        }

        Burn();
    }

    /// <summary>One spread attempt: a random point at the spread radius, taken when something there burns.</summary>
    public void FindNewPosition()
    {
        var direction = Rng.Shared.InSphere();
        if (direction.LengthSquared() < 1e-10f) return;
        var point = Position + direction.Normalized * spreadRadius;
        if (CheckSpot(point, out var spawnPoint)) SpawnNewFire(spawnPoint);
    }

    /// <summary>A new fire, copied from the template, at the point.</summary>
    public void SpawnNewFire(Vector3 point)
    {
        if (fireTemplate is not null) fireTemplate.Spawn(point, Quaternion.Identity);
    }

    void Burn()
    {
        FireDamage? candidate = null;
        int gone = 0;
        foreach (var damage in effected)
        {
            if (!damage)
            {
                gone++;
                continue;
            }

            damage.TakeDamage();
            candidate = damage;
        }

        if (candidate is not null && !fading && candidate != target) fading = true;
        if (fading && fire!.intensity <= 0 && candidate is not null)
        {
            target = candidate;
            fading = false;
        }

        if (target && target.objectCollider) Owner.Position = target.objectCollider.ClosestPoint(Position);
        if (gone == effected.Count) dead = true;
    }
}
