namespace quenlowDrive.Playtest.OnFoot;

/// <summary>
/// A player on foot with a pad: walks the driver toward points with the left stick, which also turns the driver to
/// face them, and presses buttons for a frame. It reads where things are, and acts only through the pad.
/// </summary>
public sealed class Stroller(Session session, Gamepad pad, int fps)
{
    /// <summary>The least stick that walks at all, past the pad's dead zone.</summary>
    const float Least = 0.35f;

    public qCharacterInteraction Guy => Scene.First<qCharacterInteraction>();

    /// <summary>Metres over the ground from the driver to a point.</summary>
    public float FlatDistance(Vector3 point) => (point - Guy.Position).Flat.Length();

    /// <summary>Walks until within <paramref name="within"/> metres of a point, over the ground; false when it took too long.</summary>
    public bool WalkTo(Vector3 point, float within = 0.3f, float seconds = 10)
    {
        for (int frame = 0; frame < seconds * fps; frame++)
        {
            var d = (point - Guy.Position).Flat;
            if (d.Length() <= within)
            {
                Stop();
                return true;
            }

            var stick = d.Normalized * Math.Clamp(d.Length(), Least, 1);

            // The walker goes toward (-x, -y) of the stick: the on-foot camera looks down the world's -z.
            pad.SetAxis(PadAxis.LeftX, -stick.X);
            pad.SetAxis(PadAxis.LeftY, -stick.Z);
            session.Frames(1, fps);
        }

        Stop();
        return false;
    }

    /// <summary>Turns toward a point with a short nudge of the stick, hardly moving.</summary>
    public void Face(Vector3 point)
    {
        var d = (point - Guy.Position).Flat.Normalized * Least;
        pad.SetAxis(PadAxis.LeftX, -d.X);
        pad.SetAxis(PadAxis.LeftY, -d.Z);
        session.Seconds(0.25f, fps);
        Stop();
        session.Frames(Math.Max(1, fps / 3), fps);
    }

    public void Stop()
    {
        pad.SetAxis(PadAxis.LeftX, 0);
        pad.SetAxis(PadAxis.LeftY, 0);
    }

    /// <summary>Presses a button for one frame, then lets it go and waits a moment.</summary>
    public void Press(PadButton button, float wait = 0.6f)
    {
        pad.Press(button);
        session.Frames(1, fps);
        pad.Release(button);
        session.Seconds(wait, fps);
    }

    /// <summary>Presses a key for one frame, then lets it go and waits a moment.</summary>
    public void Press(Key key, float wait = 0.6f)
    {
        Controls.Keyboard.Press(key);
        session.Frames(1, fps);
        Controls.Keyboard.Release(key);
        session.Seconds(wait, fps);
    }

    /// <summary>Holds a key for some seconds.</summary>
    public void Hold(Key key, float seconds)
    {
        Controls.Keyboard.Press(key);
        session.Seconds(seconds, fps);
        Controls.Keyboard.Release(key);
        session.Frames(1, fps);
    }

    /// <summary>Where the door of one side lets the driver in: a little out from the truck's "get in" point.</summary>
    public static Vector3 BesideDoor(qCarController car, int side, float outward) =>
        car.MyTransform.Position + car.MyTransform.Right * (side * (0.7f + outward)) + car.MyTransform.Forward * 0.9f;
}
