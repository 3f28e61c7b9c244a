namespace quenlowDrive.Tests.Truck;

/// <summary>A scene with the game's basics (input snapshot, pause), into which a test lays ground and a truck.</summary>
public abstract class TruckStage : Stage
{
    protected TruckStage()
    {
        SceneBuilders[0] = root => SceneBasics.Add(root);
        Runtime.Open(0);
    }

    /// <summary>Starts the scene afresh, for a test that compares several runs.</summary>
    protected void Fresh()
    {
        Restart();
        Runtime.Open(0);
    }

    protected static float Speed(qCarController car) => ProvingGround.ForwardSpeed(car);

    /// <summary>Holds an input for some seconds of game time.</summary>
    protected static void Hold(qCarController car, Vector2 input, float seconds, int fps = 60)
    {
        car.SetInput(input);
        Seconds(seconds, fps);
    }

    /// <summary>Full throttle until a speed is reached; the seconds it took, or infinity.</summary>
    protected static float TimeTo(qCarController car, float speed, int fps, float limit = 30)
    {
        car.SetInput(new Vector2(0, 1));
        for (int frame = 1; frame <= limit * fps; frame++)
        {
            Frames(1, fps);
            if (Speed(car) >= speed) return frame / (float)fps;
        }

        return float.PositiveInfinity;
    }

    /// <summary>Full throttle for long enough to reach the top speed, which is returned.</summary>
    protected static float TopSpeed(qCarController car, int fps = 60, float seconds = 20)
    {
        Hold(car, new Vector2(0, 1), seconds, fps);
        return Speed(car);
    }

    /// <summary>
    /// Holds a speed with the throttle and a steering input, and returns the radius of the circle driven, in metres,
    /// from the speed over the turn rate once the turn has settled.
    /// </summary>
    protected static float TurningRadius(qCarController car, float speed, float steering, int fps = 60, float seconds = 12)
    {
        for (int frame = 0; frame < seconds * fps; frame++)
        {
            car.SetInput(new Vector2(steering, Calc.Clamp01((speed - car.rb.Velocity.Length()) * 0.5f)));
            Frames(1, fps);
        }

        return car.rb.Velocity.Flat.Length() / MathF.Abs(car.rb.AngularVelocity.Y);
    }
}
