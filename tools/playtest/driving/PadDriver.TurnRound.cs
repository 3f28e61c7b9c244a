namespace quenlowDrive.Playtest.Driving;

/// <summary>Turning round where the route doubles back: forward on full lock, back on the other, and again, until it faces the way out.</summary>
public sealed partial class PadDriver
{
    /// <summary>Walking pace, in m/s: the speed of each move of a turn.</summary>
    const float Crawl = 0.9f;

    /// <summary>Degrees off the way out at which the turn is done.</summary>
    const float Facing = 20;

    /// <summary>How far beyond the bumpers, in metres, the ground must go on for a move to go on.</summary>
    const float Room = 0.6f;

    // Everything but the truck counts as ground or as in the way.
    static readonly LayerMask World = ~(LayerMask)Layers.Car;

    Turn? turning;

    /// <summary>A turn under way: the side it locks to going forward, the way out, and its current move.</summary>
    sealed class Turn(int side, Vector3 way)
    {
        public int Side { get; } = side;

        public Vector3 Way { get; } = way;

        /// <summary>1 forward, -1 back.</summary>
        public int Gear { get; set; } = 1;

        public float Moving { get; set; }

        public int Moves { get; set; }
    }

    void StartTurningRound()
    {
        var way = (route[next + 1] - route[next]).Flat.Normalized;
        var truck = car.MyTransform;

        // Forward on the lock toward the side with ground to spare, which the approach kept clear.
        int side = turnSide ?? SideToTurn(next, truck.Position.Flat, truck.Right);
        turnSide = null;
        turning = new Turn(side, way);
        TurnsRound++;
    }

    void TurnRound(float frame)
    {
        var turn = turning!;
        var truck = car.MyTransform;
        float off = Calc.Angle(truck.Forward.Flat, turn.Way);
        if (turn.Gear > 0 && off < Facing)
        {
            turning = null;
            next++;
            return;
        }

        turn.Moving += frame;
        bool blocked = turn.Moving > 0.2f && !RoomTo(turn.Gear);
        if ((blocked || turn.Moving > 8) && MathF.Abs(Speed) < 0.4f)
        {
            (turn.Gear, turn.Moving) = (-turn.Gear, 0);
            turn.Moves++;
            return;
        }

        if (blocked || turn.Moving > 8)
        {
            Command(turn.Side * turn.Gear, 0, brake: true);
            return;
        }

        // Each move waits for the wheels to reach full lock, so that it drives the tightest circle.
        float steering = turn.Side * turn.Gear;
        if (MathF.Abs(car.input.X - steering) > 0.15f)
        {
            turn.Moving = 0;
            Command(steering, 0, brake: true);
            return;
        }

        float speed = turn.Gear * Speed;
        float throttle = Math.Clamp((Crawl - speed) * 1.2f, 0, 0.8f) + (speed < Crawl ? 0.2f : 0);
        Command(steering, turn.Gear * throttle);
    }

    /// <summary>Whether the ground goes on, level and clear, for a little beyond the bumper the truck is moving toward.</summary>
    bool RoomTo(int gear)
    {
        var truck = car.MyTransform;
        var ahead = truck.Forward * gear;
        float bumper = 2.3f + Room;
        var middle = truck.Position + ahead * bumper;
        if (!Drivable(middle) || !Drivable(middle + truck.Right * 0.9f) || !Drivable(middle - truck.Right * 0.9f)) return false;

        // Walls, posts and the like, at the height of the body and at both its corners.
        foreach (float side in (ReadOnlySpan<float>)[-0.8f, 0, 0.8f])
        {
            if (Physics.Raycast(truck.Position + truck.Right * side, ahead, out _, bumper, World)) return false;
        }

        return true;
    }

    /// <summary>Level ground within half a metre of the height the truck stands at.</summary>
    bool Drivable(Vector3 point)
    {
        float ground = car.wheels.Length > 0 ? car.wheels[0].suspention.position.Y : car.MyTransform.Position.Y - 0.7f;
        if (!Physics.Raycast(point.WithY(ground + 3), Vector3.Down, out var hit, 6, World)) return false;
        return hit.Normal.Y > 0.9f && MathF.Abs(hit.Point.Y - ground) < 0.5f;
    }
}
