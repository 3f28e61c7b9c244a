namespace quenlowDrive.World;

/// <summary>
/// A deer beside a forest road: it lifts its head as the truck comes, bolts across when it comes close, and once out of
/// sight waits again at a far spawn point.
/// </summary>
public sealed class Deer : Component
{
    public const int Idle = 0, Alert = 1, Fleeing = 2;

    /// <summary>Metres from the truck at which it looks up, and at which it runs.</summary>
    const float Notice = 50, Bolt = 40;

    /// <summary>Frames of the book: head fully up, the first stride, and the run's loop.</summary>
    const int HeadUp = 4, RunLoop = 6, LastFrame = 11;

    /// <summary>m/s², m/s: how hard it runs off.</summary>
    const float Sprint = 50, TopSpeed = 30;

    /// <summary>Metres: a spawn point must be this far from the truck; the deer stands within this of it.</summary>
    const float SpawnAway = 200, SpawnScatter = 5;

    /// <summary>Spawn points drawn before settling for the farthest seen.</summary>
    const int SpawnTries = 16;

    public FlipBookAnimate? anim;
    public qCarController? car;
    public int state;

    /// <summary>+1 faces the truck, -1 turns its back on it.</summary>
    public float direction = 1;

    /// <summary>Its children are the spawn points.</summary>
    public SceneObject? spawnpoints;

    public int frameRate = 6;
    public float frameTimer;

    /// <summary>m/s of its run.</summary>
    public float velocity;

    protected override void OnFirstFrame()
    {
        anim ??= Owner.InChildren<FlipBookAnimate>();
        car ??= Scene.FirstOrNull<qCarController>();
        direction = Rng.Shared.Chance(0.5f) ? -1 : 1;
    }

    protected override void OnFrame()
    {
        if (!car) return;
        var d = car.MyTransform.Position - Owner.Position;
        float a = d.Length();
        Owner.LookAt(Owner.Position + d * direction);
        Owner.Position = qTerrainHeightSampler.PointOnTerrain(Owner.Position);

        if (state == Idle && a < Notice) state = Alert;
        if (state == Alert && a < Bolt) state = Fleeing;

        float dt = Clock.Delta;
        if (state == Fleeing && anim && anim.frame >= RunLoop && a > 0)
        {
            velocity = MathF.Min(velocity + Sprint * dt, TopSpeed);
            Owner.Position += (Owner.Right - 0.25f * d / a) * (velocity * dt);
        }
        else
        {
            velocity -= velocity * Calc.Clamp01(dt);
        }

        StepFrame();
        if (state == Fleeing && OutOfView()) Respawn();
    }

    void StepFrame()
    {
        if (!anim || Clock.Now - frameTimer < 1f / frameRate) return;
        frameTimer = Clock.Now;
        if (state == Fleeing)
        {
            frameRate = 12;
            anim.frame = anim.frame >= LastFrame ? RunLoop : anim.frame + 1;
            return;
        }

        frameRate = 6;
        if (state == Alert) anim.frame = Math.Min(anim.frame + 1, HeadUp);
        else anim.frame = Math.Max(anim.frame - 1, 0);
    }

    bool OutOfView()
    {
        var eye = car!.carCamera;
        var forward = eye ? eye.Owner.Forward : car.MyTransform.Forward;
        return Vector3.Dot(Owner.Position - car.MyTransform.Position, forward) < 0.2f;
    }

    /// <summary>
    /// Moves it to a spawn point at least 200 m from the truck, drawn at random. When a few draws find none that far,
    /// it takes the farthest of all, so the search always ends even when every point is near.
    /// </summary>
    public void Respawn()
    {
        if (spawnpoints is null || spawnpoints.Children.Count == 0 || !car) return;
        var truck = car.MyTransform.Position;
        var points = spawnpoints.Children;
        SceneObject? best = null;
        for (int i = 0; i < SpawnTries && best is null; i++)
        {
            var point = Rng.Shared.Pick(points);
            if (Vector3.Distance(point.Position, truck) >= SpawnAway) best = point;
        }

        if (best is null)
        {
            float farthest = -1;
            foreach (var point in points)
            {
                float distance = Vector3.Distance(point.Position, truck);
                if (distance > farthest) (best, farthest) = (point, distance);
            }
        }

        var scatter = Rng.Shared.InCircle() * SpawnScatter;
        Owner.Position = qTerrainHeightSampler.PointOnTerrain(best!.Position + new Vector3(scatter.X, 0, scatter.Y));
        (state, velocity) = (Idle, 0);
        direction = Rng.Shared.Chance(0.5f) ? -1 : 1;
    }
}
