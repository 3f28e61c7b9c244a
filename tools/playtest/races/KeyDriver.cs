namespace quenlowDrive.Playtest.Races;

/// <summary>
/// A player at the keyboard, who drives a truck along a route of points with W, A, S and D: full throttle, taps of
/// steering toward a point a little down the road, and a lift off into sharp bends.
/// </summary>
public sealed class KeyDriver(qCarController car, IReadOnlyList<Vector3> points)
{
    /// <summary>Metres from a point at which it counts as passed, and degrees off the road ahead that want a steer.</summary>
    const float Reach = 6, Deadband = 4, LiftAbove = 35;

    readonly Vector3[] route = [.. points];
    int next = 1;

    public bool Done => next >= route.Length;

    public void Steer()
    {
        var keys = Controls.Keyboard;
        var truck = car.Owner;
        while (next < route.Length && Vector3.Distance(truck.Position.Flat, route[next].Flat) < Reach) next++;
        if (Done)
        {
            Release(keys);
            return;
        }

        float error = Calc.SignedAngle(truck.Forward.Flat, (route[next] - truck.Position).Flat, Vector3.Up);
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
