namespace quenlowDrive.Playtest.Driving;

/// <summary>
/// A steady player at the wheel, who drives a truck along a route of points with a pad: it looks a little way down
/// the road, slows for bends in time, and turns round in a few moves where the route doubles back. It reads the
/// truck and the ground as a player sees them, and acts only through the pad's stick and triggers.
/// </summary>
public sealed partial class PadDriver
{
    /// <summary>The truck's steering lock in degrees, and the distance between its axles in metres.</summary>
    const float Lock = 30, Wheelbase = 2.7f;

    /// <summary>Metres from a point at which it counts as passed.</summary>
    const float Reach = 4;

    /// <summary>Bends sharper than this, in degrees, are where the route doubles back.</summary>
    const float DoublesBack = 110;

    /// <summary>Metres to the side of the route that the truck keeps before turning round.</summary>
    const float Swing = 2.2f;

    readonly Gamepad pad;
    readonly qCarController car;
    readonly Vector3[] route;
    readonly float[] along;
    int next = 1;
    int? turnSide;
    float stuckFor, backingFor, backingSteer, lastSteer;
    Vector3 stuckAt;
    int stuckHere;

    public PadDriver(Gamepad pad, qCarController car, IReadOnlyList<Vector3> points)
    {
        (this.pad, this.car) = (pad, car);
        route = [.. points];
        along = new float[route.Length];
        for (int i = 1; i < route.Length; i++) along[i] = along[i - 1] + Vector3.Distance(route[i - 1].Flat, route[i].Flat);
    }

    /// <summary>The route's length in metres, over the ground.</summary>
    public float Length => along.Length > 0 ? along[^1] : 0;

    /// <summary>Metres of the route behind the truck.</summary>
    public float Driven => next < route.Length ? along[next - 1] : Length;

    public bool Done => next >= route.Length;

    /// <summary>How many times it has turned round where the route doubles back.</summary>
    public int TurnsRound { get; private set; }

    /// <summary>How many times it has backed out of being stuck.</summary>
    public int BackedOut { get; private set; }

    /// <summary>What it is doing, for a log line.</summary>
    public string Status => turning is { } turn
        ? $"turning round: move {turn.Moves + 1}, {(turn.Gear > 0 ? "forward" : "back")} for {turn.Moving:0.0} s"
        : backingFor > 0 ? "backing out" : Done ? "done" : $"toward point {next} of {route.Length}";

    /// <summary>Sets the pad for the coming frame.</summary>
    public void Steer(float frame)
    {
        if (Done)
        {
            Command(0, -1);
            return;
        }

        if (turning is not null)
        {
            TurnRound(frame);
            return;
        }

        if (backingFor > 0)
        {
            backingFor -= frame;
            Command(backingSteer, -0.6f);
            return;
        }

        Follow(frame);
    }

    void Follow(float frame)
    {
        var here = car.MyTransform.Position.Flat;
        AdvancePast(here);
        if (Done) return;
        float toTurn = DoublesBackAt(next) ? ToNext(here) : float.PositiveInfinity;
        if (toTurn < 1.5f || (toTurn < 6 && MathF.Abs(Speed) < 0.5f))
        {
            // Past the point and still rolling: stop straight, rather than swing round after it.
            if (MathF.Abs(Speed) < 1) StartTurningRound();
            else Command(0, -Calc.Sign(Speed), brake: true);
            return;
        }

        var aim = LookAhead(here, MathF.Max(5, 0.55f * MathF.Abs(Speed) + 3)) + KeepToTheSide(here);
        float steer = PursuitSteering(aim - here);
        // Far off the aim, as after a sharp corner, it turns at a crawl before it speeds up again.
        float off = Calc.Angle(car.MyTransform.Forward.Flat, aim - here);
        float wanted = MathF.Min(AllowedSpeed(here), off < 20 ? float.PositiveInfinity : MathF.Max(2.5f, 14 * MathF.Cos(MathF.Min(off, 90) * Calc.DegToRad)));
        float throttle = Calc.Sign(wanted - Speed) * MathF.Min(1, MathF.Abs(wanted - Speed) * 0.4f) + (wanted > 0.5f ? 0.1f : 0);

        // Reverse throttle brakes a truck rolling forward, but drives one that has stopped backwards.
        if (Speed < 0.5f && throttle < 0) throttle = 0;
        WatchForStuck(frame, wanted);
        lastSteer = steer;
        Command(steer, throttle);
    }

    /// <summary>Gives up on the points it has passed: near them, or beyond the end of their stretch.</summary>
    void AdvancePast(Vector3 here)
    {
        while (next < route.Length)
        {
            var from = route[next - 1].Flat;
            var to = route[next].Flat;
            var stretch = to - from;
            float beyond = stretch.LengthSquared() > 0.01f ? Vector3.Dot(here - from, stretch) / stretch.LengthSquared() : 1;
            bool near = Vector3.Distance(here, to) < (DoublesBackAt(next) ? 0 : Reach);
            if (!near && (beyond < 1 || DoublesBackAt(next))) return;
            next++;
        }
    }

    /// <summary>
    /// Before a point where the route doubles back, the truck keeps to the side away from the turn, so that its first
    /// move forward has the whole road to swing across.
    /// </summary>
    Vector3 KeepToTheSide(Vector3 here)
    {
        if (!DoublesBackAt(next)) return Vector3.Zero;
        var end = route[next].Flat;
        float left = Vector3.Distance(here, end);
        if (left > 30) return Vector3.Zero;
        var across = Vector3.Cross(Vector3.Up, (end - route[next - 1].Flat).Normalized);
        turnSide ??= SideToTurn(next, end, across);
        return -across * (turnSide.Value * Swing * Calc.InverseLerp(30, 12, left));
    }

    /// <summary>Metres to go to the next point, along the stretch that leads to it.</summary>
    float ToNext(Vector3 here)
    {
        var stretch = (route[next] - route[next - 1]).Flat;
        return stretch.IsTiny ? Vector3.Distance(here, route[next].Flat) : Vector3.Dot(route[next].Flat - here, stretch.Normalized);
    }

    /// <summary>The lock to turn round on: toward the way out, or where the route goes straight back, the side with room.</summary>
    int SideToTurn(int at, Vector3 point, Vector3 across)
    {
        var (coming, going) = ((route[at] - route[at - 1]).Flat, (route[at + 1] - route[at]).Flat);
        if (Bend(at) < 170) return Calc.SignedAngle(coming, going, Vector3.Up) > 0 ? 1 : -1;
        return Drivable(point + across * 3.5f) || !Drivable(point - across * 3.5f) ? 1 : -1;
    }

    /// <summary>Whether the route turns back on itself at a point.</summary>
    bool DoublesBackAt(int i) => i > 0 && i < route.Length - 1 && Bend(i) > DoublesBack;

    /// <summary>The route's change of direction at a point, in degrees.</summary>
    float Bend(int i) => Calc.Angle((route[i] - route[i - 1]).Flat, (route[i + 1] - route[i]).Flat);

    /// <summary>The point some metres down the route from the truck's place on it, stopping where the route doubles back.</summary>
    Vector3 LookAhead(Vector3 here, float metres)
    {
        var from = route[next - 1].Flat;
        var to = route[next].Flat;
        var stretch = to - from;
        float t = stretch.LengthSquared() > 0.01f ? Calc.Clamp01(Vector3.Dot(here - from, stretch) / stretch.LengthSquared()) : 1;
        var point = from + stretch * t;
        for (int i = next; i < route.Length; i++)
        {
            var end = route[i].Flat;
            float left = Vector3.Distance(point, end);
            if (left >= metres) return point + (end - point).Normalized * metres;
            metres -= left;
            point = end;
            if (DoublesBackAt(i)) return end;
        }

        return point;
    }

    /// <summary>The wheel angle that carries the rear axle on an arc through the aim point, as a share of full lock.</summary>
    float PursuitSteering(Vector3 toAim)
    {
        var forward = car.MyTransform.Forward.Flat.Normalized;
        float angle = Calc.SignedAngle(forward, toAim, Vector3.Up) * Calc.DegToRad;
        if (MathF.Abs(angle) > MathF.PI / 2) return MathF.Sign(angle);
        float wheel = MathF.Atan2(2 * Wheelbase * MathF.Sin(angle), MathF.Max(toAim.Length(), 1)) * Calc.RadToDeg;
        return Math.Clamp(wheel / Lock, -1, 1);
    }

    /// <summary>
    /// The fastest speed from which every bend ahead can still be taken after braking for it: a bend's own speed
    /// follows from its radius and the grip of the ground under the truck.
    /// </summary>
    float AllowedSpeed(Vector3 here)
    {
        var (sideways, braking) = Grip();
        float cruise = car.materials.Length > 0 ? 0.8f * car.maxSpeed : 20;
        float allowed = cruise;
        float ahead = MathF.Max(0, ToNext(here));
        for (int i = next; i < route.Length - 1 && ahead < 120; i++)
        {
            float bendSpeed = DoublesBackAt(i) ? 0 : BendSpeed(i, sideways);
            allowed = MathF.Min(allowed, MathF.Sqrt(bendSpeed * bendSpeed + 2 * braking * MathF.Max(0, ahead - (DoublesBackAt(i) ? 4 : 0))));
            ahead += Vector3.Distance(route[i].Flat, route[i + 1].Flat);
        }

        if (next == route.Length - 1) allowed = MathF.Min(allowed, MathF.Sqrt(2 * braking * ahead));
        return allowed;
    }

    /// <summary>The speed of a circle through a point and its two neighbours, at a sideways pull the ground allows.</summary>
    float BendSpeed(int i, float sideways)
    {
        float bend = Bend(i) * Calc.DegToRad;
        if (bend < 0.02f) return float.PositiveInfinity;
        float span = MathF.Min(Vector3.Distance(route[i - 1].Flat, route[i].Flat), Vector3.Distance(route[i].Flat, route[i + 1].Flat));
        float radius = MathF.Max(span / 2 / MathF.Tan(bend / 2), 3);
        return MathF.Max(3, MathF.Sqrt(sideways * radius));
    }

    /// <summary>How hard, in m/s², the ground under the truck lets it turn and brake.</summary>
    (float Sideways, float Braking) Grip() => car.wheels.Length == 0 ? (3, 3) : car.wheels[0].suspention.contactTag switch
    {
        Tags.Ice => (0.8f, 0.7f),
        Tags.DeepSnow => (2.5f, 2),
        _ => (4, 3.5f),
    };

    /// <summary>
    /// Backs out when the truck will not move though the pad asks it to, steering the nose away from whatever holds
    /// it; longer each time it sticks in the same place.
    /// </summary>
    void WatchForStuck(float frame, float wanted)
    {
        stuckFor = wanted > 1 && Speed < 0.3f ? stuckFor + frame : 0;
        if (stuckFor < 2.5f) return;
        var here = car.MyTransform.Position;
        stuckHere = Vector3.Distance(here, stuckAt) < 4 ? stuckHere + 1 : 0;
        stuckAt = here;
        (stuckFor, backingFor, backingSteer) = (0, MathF.Min(1.5f + stuckHere, 5), lastSteer > 0 ? -1 : 1);
        BackedOut++;
    }

    float Speed => Vector3.Dot(car.rb.Velocity, car.MyTransform.Forward);

    /// <summary>Steering and throttle as the pad's left stick and its triggers, past their dead zones; the brake as its button.</summary>
    void Command(float steering, float throttle, bool brake = false)
    {
        if (brake) pad.Press(PadButton.East);
        else pad.Release(PadButton.East);
        pad.SetAxis(PadAxis.LeftX, Outside(steering));
        pad.SetAxis(PadAxis.RightTrigger, Outside(MathF.Max(throttle, 0)));
        pad.SetAxis(PadAxis.LeftTrigger, Outside(MathF.Max(-throttle, 0)));
    }

    static float Outside(float value) => MathF.Abs(value) < 0.001f ? 0 : MathF.Sign(value) * (Gamepad.DefaultDeadZone + (1 - Gamepad.DefaultDeadZone) * MathF.Min(1, MathF.Abs(value)));
}
