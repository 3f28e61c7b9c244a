namespace quenlowDrive.Tests.Truck;

/// <summary>
/// Small worlds for the truck: slabs of ground of a kind, a ramp, and a truck of four spring points on a box body
/// with the game's own tuning, its camera rig and its rear-view camera.
/// </summary>
internal static class ProvingGround
{
    public static readonly string[] WheelNames = ["FL", "FR", "RL", "RR"];

    /// <summary>A static slab whose top is at <paramref name="top"/>, tagged as a kind of ground.</summary>
    public static SceneObject Ground(string tag = "", float top = 0, float size = 2000, Vector3 center = default, Layer layer = default)
    {
        var slab = new SceneObject($"Ground {tag}") { Tag = tag, Layer = layer, LocalPosition = center + new Vector3(0, top - 0.5f, 0) };
        slab.Add(new BoxCollider { Size = new Vector3(size, 1, size) });
        return Scene.Add(slab);
    }

    /// <summary>A slab tilted up toward +z by some degrees, its near edge at the origin height.</summary>
    public static SceneObject Ramp(float degrees, Vector3 foot, float length = 60, float width = 20)
    {
        var ramp = new SceneObject("Ramp") { LocalRotation = Quaternion.Euler(-degrees, 0, 0) };
        ramp.Position = foot + ramp.Rotation * new Vector3(0, -0.5f, length / 2);
        ramp.Add(new BoxCollider { Size = new Vector3(width, 1, length) });
        return Scene.Add(ramp);
    }

    /// <summary>A trigger volume that no wheel should take for ground.</summary>
    public static SceneObject Volume(Vector3 center, Vector3 size)
    {
        var volume = new SceneObject("Volume") { LocalPosition = center };
        volume.Add(new BoxCollider { Size = size, Trigger = true });
        return Scene.Add(volume);
    }

    /// <summary>A truck in the scene, settled in the air unless placed lower; <paramref name="player"/> -1 takes no input.</summary>
    public static qCarController Truck(Vector3 position, float heading = 0, int player = -1)
    {
        var root = new SceneObject("Car") { LocalPosition = position, LocalRotation = Quaternion.Euler(0, heading, 0) };
        var body = root.Add(new Body());
        TruckTuning.Apply(body);
        TruckTuning.Shape(root);

        var wheels = new qCarController.Wheel[4];
        for (int i = 0; i < 4; i++)
        {
            var point = TruckTuning.SpringPoints[i];
            var spring = root.AddChild($"Spring {WheelNames[i]}", point).Add(new qSuspension());
            TruckTuning.Apply(spring);
            var view = root.AddChild($"Wheel {WheelNames[i]}", point);
            view.AddChild("Tyre");
            var effects = view.AddChild("Effects");
            effects.AddChild("Dust").Add(new ParticleSystem { RatePerSecond = 0 });
            effects.AddChild("Skid").Add(new ParticleSystem { RatePerSecond = 0 });
            effects.AddChild("Spray Pivot").AddChild("Spray Arm").Add(new ParticleSystem { RatePerSecond = 0 });
            effects.AddChild("Snow Tyre").Add(new ParticleSystem { RatePerSecond = 0 });
            wheels[i] = TruckTuning.Wheel(spring, view, front: i < 2);
        }

        var rearView = root.AddChild("Rear View", new Vector3(0, 0.9f, -0.2f)).Add(new Camera { Target = new RenderTarget("Mirror", 48, 16) });
        var car = root.Add(new qCarController { player = player, wheels = wheels, _rearViewCamera = rearView });
        TruckTuning.Apply(car);

        var rig = root.AddChild("Camera Rig");
        var pivot = root.AddChild("Cab Pivot", new Vector3(-0.35f, 0.75f, 0.4f));
        var carTarget = root.AddChild("Car Target");
        var camera = rig.AddChild("Camera", new Vector3(0, 2, -6));
        camera.LocalAngles = new Vector3(12, 0, 0);
        car.carCamera = camera.Add(new Camera { FieldOfView = 60 });
        rig.Add(new qCameraController { car = car, target = carTarget, carTarget = carTarget, camDistance = 6, firstPersonPivot = pivot });

        foreach (var part in root.Tree()) part.Layer = Layers.Car;
        Scene.Add(root);
        return car;
    }

    /// <summary>The truck's speed along its own forward axis, in m/s.</summary>
    public static float ForwardSpeed(qCarController car) => Vector3.Dot(car.rb.Velocity, car.MyTransform.Forward);
}
