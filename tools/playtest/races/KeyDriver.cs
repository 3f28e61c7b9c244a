namespace quenlowDrive.Playtest.Races;

/// <summary>
/// A player at the keyboard, who drives a truck along a route of points with W, A, S and D: full throttle, taps of
/// steering toward the next point of the road, and a lift off into sharp bends.
/// </summary>
public sealed class KeyDriver(qCarController car, IReadOnlyList<Vector3> points)
{
    /// <summary>Metres from a point at which it counts as passed, and degrees off the road ahead that want a steer.</summary>
    const float Reach = 6, Deadband = 4, LiftAbove = 35, LookAhead = 14;

    /// <summary>How many points ahead it looks for the one it is nearest.</summary>
    const int Window = 8;

    readonly Vector3[] route = [.. points];
    int next = 1;

    public bool Done => next >= route.Length;

    /// <summary>What it is doing, for a log line.</summary>
    public string Status => Done ? "done" : $"toward point {next} of {route.Length}, {Vector3.Distance(car.Owner.Position, route[next]):0} m off";

    public void Steer()
    {
        var keys = Controls.Keyboard;
        var truck = car.Owner;

        // The nearest of the next few points is where the truck is on its route; it steers for the first one past the look-ahead.
        var here = truck.Position.Flat;
        int nearest = next;
        for (int i = next; i < Math.Min(route.Length, next + Window); i++)
        {
            if (Vector3.Distance(here, route[i].Flat) < Vector3.Distance(here, route[nearest].Flat)) nearest = i;
        }

        next = nearest;
        if (next == route.Length - 1 && Vector3.Distance(here, route[next].Flat) < Reach) next++;
        if (Done)
        {
            Release(keys);
            return;
        }

        int aim = next;
        while (aim + 1 < route.Length && Vector3.Distance(here, route[aim].Flat) < LookAhead) aim++;
        float error = Calc.SignedAngle(truck.Forward.Flat, (route[aim] - truck.Position).Flat, Vector3.Up);
        Hold(keys, Key.W, MathF.Abs(error) < LiftAbove || car.rb.Velocity.Length() < 8);
        Hold(keys, Key.D, error > Deadband);
        Hold(keys, Key.A, error < -Deadband);
    }

    public static void Release(Keyboard keys)
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D]) keys.Release(key);
    }

    static void Hold(Keyboard keys, Key key, bool down)
    {
        if (down) keys.Press(key);
        else keys.Release(key);
    }
}
