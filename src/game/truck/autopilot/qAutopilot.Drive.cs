namespace quenlowDrive.Truck;

/// <summary>One driving step: aim, speed, road keeping, swerving and the stuck timer.</summary>
public sealed partial class qAutopilot
{
    /// <summary>Metres to each side of the nose at which the outer and inner road rays look down.</summary>
    const float OuterRay = 3.5f, InnerRay = 2.5f;

    // The rays look for the road; the obstacle rays see everything but the truck.
    static readonly LayerMask Road = Layers.Road;
    static readonly LayerMask Obstacles = ~(LayerMask)Layers.Car;

    /// <summary>Whether the road lies under a point ahead of and beside the truck: a ray down from 4 m above it, 8 m long.</summary>
    public bool NavigationCast(float offset, float distance)
    {
        var truck = car!.MyTransform;
        var from = truck.Position + truck.Forward * distance + truck.Right * offset + Vector3.Up * 4;
        return Physics.Raycast(from, Vector3.Down, out _, 8, Road);
    }

    /// <summary>Whether anything but the truck stands between it and a point ahead and beside it.</summary>
    public bool ObstacleCast(float offset, float distance)
    {
        var truck = car!.MyTransform;
        var reach = truck.DirectionToWorld(new Vector3(offset, 0, distance));
        return Physics.Raycast(truck.Position, reach, out _, reach.Length(), Obstacles);
    }

    public void DoAutopilot()
    {
        var path = navigation!.currentPath;
        if (path.Count == 0 || car is not { } truck) return;
        var transform = truck.MyTransform;
        var here = transform.Position;

        var link = path[0];
        var node = link.from;
        if (link.to && Vector3.Distance(here, link.to.Position) < link.distance + 6)
        {
            node = link.to;
            link = path[1 % path.Count];
        }

        if (!node || !link.from) return;
        Position = node.Position;
        var toLink = (link.from.Position - here).Normalized;

        float threshold = speedThreashold;
        if (Vector3.Distance(here, node.Position) < 20 && path.Count >= 2)
        {
            float sharp = JunctionAngle(node) / 180;
            threshold = turnSpeed + sharp * sharp * (speedThreashold - turnSpeed);
        }

        truck.SetBreaking(false);
        var velocity = truck.rb.Velocity;
        float throttle = velocity.Length() > threshold ? overThreasholdSpeed : speed;
        var heading = velocity.Length() > 0.00001f ? velocity.Normalized : Vector3.Zero;
        bool airborne = truck.Airbourne();

        // In the air the throttle pitches the truck, and this levels it.
        if (airborne) throttle = Calc.Clamp01((Calc.SignedAngle(transform.Up, Vector3.Up, transform.Right) + 180) / 360);

        float error = Calc.SignedAngle(transform.Forward, node.Position - here, transform.Up);
        bool right = NavigationCast(OuterRay, 5), left = NavigationCast(-OuterRay, 5);
        bool innerRight = NavigationCast(InnerRay, 4), innerLeft = NavigationCast(-InnerRay, 4);

        if (velocity.Length() < 0.5f || !(innerRight || innerLeft)) resetTimer += Clock.Delta;
        else resetTimer = 0;
        if (resetTimer > (airborne ? StuckAirborneSeconds : StuckSeconds)) navigation.ResetCar();

        bool toward = Vector3.Dot(toLink, heading) > 0.5f;
        float steer = MathF.Abs(error) > 5 ? error / 40 : 0;
        if (!right) steer -= 0.3f;
        if (!left) steer += 0.3f;
        if (!toward && innerRight && !innerLeft) steer = 0.6f;
        if (!toward && innerLeft && !innerRight) steer = -0.6f;

        // Free space on one side draws the truck toward it; free space on both cancels out.
        for (int i = 1; i <= 3; i++)
        {
            if (!ObstacleCast(i, 4)) steer += 0.2f * i;
            if (!ObstacleCast(-i, 4)) steer -= 0.2f * i;
        }

        truck.SetInput(new Vector2(Math.Clamp(steer, -1, 1), throttle));
    }

    /// <summary>The mean angle in degrees between the roads that leave a node, over every ordered pair: 0 on a straight road.</summary>
    static float JunctionAngle(qMapNode node)
    {
        var roads = node.connections;
        if (roads.Count == 0) return 0;
        float sum = 0;
        for (int i = 0; i < roads.Count; i++)
        {
            for (int j = 0; j < roads.Count; j++) sum += Calc.Angle(roads[i].Position - node.Position, roads[j].Position - node.Position);
        }

        return sum / (roads.Count * roads.Count);
    }
}
