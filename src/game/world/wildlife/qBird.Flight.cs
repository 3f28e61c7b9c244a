namespace quenlowDrive.World;

public sealed partial class qBird
{
    /// <summary>m/s: the flight model's vertical speed limits, and the flap that keeps a far flight up.</summary>
    const float Sink = -5, Climb = 10, KeepUp = 5;

    /// <summary>Metres: within this it is at its target; farther than this over ground it keeps flying.</summary>
    const float Arrived = 0.5f, FarFlight = 8, LowFlight = 5;

    /// <summary>Metres it must move before it turns to face the way it goes.</summary>
    const float TurnAfter = 0.1f;

    public bool AtTarget => Vector3.Distance(Owner.Position, targetPosition) < Arrived;

    public bool Sinking => heightVelocity < 0;

    /// <summary>One step of the flight model: half the pull before the climb and half after.</summary>
    void Move(float t)
    {
        heightVelocity -= gravity * 0.5f * t;
        height += t * Math.Clamp(heightVelocity, Sink, Climb);
        heightVelocity -= gravity * 0.5f * t;
        if (height < 0) (height, heightVelocity) = (0, 0);

        var here = Owner.Position;
        var flat = new Vector2(here.X - targetPosition.X, here.Z - targetPosition.Z);
        if (flat.Length() > FarFlight && Sinking && height < LowFlight) heightVelocity = KeepUp;
        if (AtTarget) return;

        var step = new Vector3(targetPosition.X - here.X, 0, targetPosition.Z - here.Z).LimitedTo((height > 0 ? flySpeed : speed) * t);
        Owner.Position = here + step;
    }

    void Animate()
    {
        animator?.SetBool("Flying", height > 0);
        var here = Owner.Position;
        groundHeight = GroundLevel.At(here with { Y = groundHeight });
        Owner.Position = here with { Y = groundHeight + height };
        var moved = new Vector3(here.X - previousPosition.X, 0, here.Z - previousPosition.Z);
        if (moved.Length() > TurnAfter)
        {
            // The model faces its own -z: looking back along the movement turns its face the way it goes.
            Owner.LookAt(Owner.Position - moved);
            previousPosition = here with { Y = 0 };
            SetMoving(true);
            CancelCalls(nameof(StopHopping));
        }
        else if (!IsCallPending(nameof(StopHopping)))
        {
            CallLater(nameof(StopHopping), 0.1f);
        }
    }

    public void StopHopping() => SetMoving(false);

    void SetMoving(bool value)
    {
        moving = value;
        animator?.SetBool("Moving", value);
    }

    /// <summary>
    /// Picks where to go next. A seed bird goes for its seed; otherwise, with the chance given, somewhere in its feeding
    /// ground (flying when that is more than 4 m off), and else a hop of up to 2 m that keeps within the ground.
    /// </summary>
    void NewSpot(float chance)
    {
        if (seedBird && targetSeed)
        {
            targetPosition = targetSeed.Position;
            return;
        }

        var centre = currentPoi ? currentPoi.Position : Owner.Position;
        if (Rng.Shared.Chance(chance))
        {
            var old = targetPosition;
            targetPosition = GroundLevel.On(centre + (Rng.Shared.InSphere() * peckRange) with { Y = 0 });
            if (Vector3.Distance(Owner.Position, old) > 4) heightVelocity = KeepUp;
            return;
        }

        var hop = Owner.Position + (Rng.Shared.InSphere() * 2) with { Y = 0 };
        var offset = new Vector3(hop.X - centre.X, 0, hop.Z - centre.Z);
        if (offset.Length() > peckRange) hop = centre + offset.Normalized * peckRange;
        hop.Y = groundHeight;
        targetPosition = GroundLevel.On(hop);
    }
}
