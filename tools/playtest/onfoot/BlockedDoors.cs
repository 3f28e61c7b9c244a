namespace quenlowDrive.Playtest;

/// <summary>
/// The truck parked with a wall against one door, or both: the scripted player presses use. With the right door
/// blocked the driver comes out on the left; with both blocked the driver stays at the wheel.
/// </summary>
public sealed class BlockedDoors(bool right, bool left) : Scenario
{
    public override string Name => right && left ? "doors-blocked" : right ? "right-door-blocked" : left ? "left-door-blocked" : "doors-free";

    public override string Summary => "presses use in a truck parked against walls";

    /// <summary>The side the driver came out of: 1 right, -1 left, 0 still in the truck.</summary>
    public int Side { get; private set; }

    /// <summary>Whether, still inside, everything says so: the walker parked and stopped, the truck driven and watched.</summary>
    public bool AtTheWheel { get; private set; }

    public override string Result => $"side {Side}, at the wheel {AtTheWheel}";

    public override Session Boot(long seed)
    {
        var session = Session.Boot(1, seed);
        var car = qCarController.instance!.MyTransform;
        if (right) Wall(car, 1);
        if (left) Wall(car, -1);
        return session;
    }

    public override void Play(Session session, int fps)
    {
        session.Seconds(2, fps);
        var car = qCarController.instance!;
        var guy = Scene.First<qCharacterInteraction>();
        Controls.Keyboard.Press(Key.E);
        session.Frames(1, fps);
        Controls.Keyboard.Release(Key.E);
        session.Seconds(1, fps);
        Side = !guy.active ? 0 : Vector3.Dot(guy.Position - car.MyTransform.Position, car.MyTransform.Right) > 0 ? 1 : -1;
        var cam = guy.cam!;
        AtTheWheel = !guy.active && !car.guyActive && !guy.cc.Enabled && guy.Position.Length() < 0.01f
            && cam.target == cam.carTarget && !cam.fixedPerspective;
    }

    /// <summary>A stone wall along one side of the truck, a hand's breadth from its door.</summary>
    static void Wall(SceneObject car, int side)
    {
        var wall = new SceneObject("Wall") { LocalPosition = car.Position + car.Right * (side * 1.25f), LocalRotation = car.Rotation };
        wall.Add(new BoxCollider { Size = new Vector3(0.6f, 3, 6) });
        Scene.Add(wall);
    }
}
