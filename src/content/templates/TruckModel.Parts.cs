namespace quenlowDrive.Content.Templates;

public static partial class TruckModel
{
    /// <summary>Rear-view pictures are this small: they fill a mirror a few pixels tall.</summary>
    const int MirrorWidth = 96, MirrorHeight = 24;

    /// <summary>
    /// The load's anchor on the bed floor, and the strap point: its x-y plane stands across the bed, with tape nodes
    /// above and beside the load and a tether on each side rail.
    /// </summary>
    static void Bed(SceneObject car)
    {
        car.AddChild(TruckParts.PayloadPivot, TruckGeometry.PayloadPivot);
        var straps = car.AddChild(TruckParts.Straps, new Vector3(0, TruckGeometry.BedFloor, TruckGeometry.PayloadPivot.Z));
        ReadOnlySpan<Vector3> nodes = [new(-0.9f, 0.5f, 0), new(-0.6f, 1.4f, 0), new(0, 1.6f, 0), new(0.6f, 1.4f, 0), new(0.9f, 0.5f, 0)];
        for (int i = 0; i < nodes.Length; i++) straps.AddChild($"Tape Node {i + 1}", nodes[i]);
        straps.AddChild("Tether L", new Vector3(-0.76f, TruckGeometry.BedSides, 0));
        straps.AddChild("Tether R", new Vector3(0.76f, TruckGeometry.BedSides, 0));
    }

    /// <summary>
    /// A wheel at rest under its spring point. Child 0 turns about x and carries the tyre, with the snow tread and ice
    /// chains as its own children; after it come the four wheel effects in the order dust, skid, snow skid, snow
    /// tyre, the snow skid two levels down so that its grandparent can turn it toward the slide.
    /// </summary>
    static void Wheel(SceneObject car, int index)
    {
        float x = index % 2 == 0 ? -TruckGeometry.Track : TruckGeometry.Track;
        float z = index < 2 ? TruckGeometry.Axle : -TruckGeometry.Axle;
        var view = car.AddChild(TruckParts.Wheels[index], new Vector3(x, TruckGeometry.WheelHeight, z));
        var spin = view.AddChild(TruckParts.Spin);
        spin.Add(new MeshRenderer { Mesh = TruckShapes.Wheel(), SharedMaterial = ModelMaterials.Painted });
        // At rest the tread sits inside the tyre (the wheels scale it from 0.8 up as they spin), the chains too (0.5).
        var tread = spin.AddChild(TruckParts.SnowTread);
        tread.LocalScale = new Vector3(0.8f);
        tread.Add(new MeshRenderer { Mesh = TruckShapes.SnowTread(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        var chains = spin.AddChild(TruckParts.IceChains);
        chains.LocalScale = new Vector3(0.5f);
        chains.Add(new MeshRenderer { Mesh = TruckShapes.IceChains(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });

        float ground = -TruckGeometry.WheelRadius + 0.03f;
        Effect(view, TruckParts.WheelEffects[0], new Vector3(0, ground, -0.12f), new Vector3(-25, 180, 0), Dust());
        Effect(view, TruckParts.WheelEffects[1], new Vector3(0, ground, 0), new Vector3(-60, 180, 0), Skid());
        var turn = view.AddChild("Snow Skid Turn", new Vector3(0, ground, 0));
        var arm = turn.AddChild("Snow Skid Arm");
        Effect(arm, TruckParts.WheelEffects[2], Vector3.Zero, new Vector3(-35, 180, 0), SnowSkid());
        Effect(view, TruckParts.WheelEffects[3], new Vector3(0, 0.05f, -0.3f), new Vector3(-40, 180, 0), SnowTyre());
    }

    static void Effect(SceneObject parent, string name, Vector3 at, Vector3 angles, ParticleSystem effect)
    {
        var item = parent.AddChild(name, at);
        item.LocalAngles = angles;
        item.Add(effect);
    }

    // Rates are left at nothing: the wheels set them every frame from how the tyre slips.
    static ParticleSystem Dust() => new()
    {
        RatePerSecond = 0,
        StartSize = 0.45f,
        StartSpeed = 0.8f,
        StartSpeedMax = 1.6f,
        Lifetime = 1.4f,
        Spread = 35,
        Gravity = 0.12f,
        Drag = 1.2f,
        MaxParticles = 120,
        StartColor = new Color(1, 1, 1, 0.5f),
        SizeOverLife = new Curve((0, 0.5f), (1, 2.2f)),
        ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
    };

    static ParticleSystem Skid() => new()
    {
        RatePerSecond = 0,
        RatePerMetre = 3,
        StartSize = 0.6f,
        StartSpeed = 0.3f,
        Lifetime = 2.2f,
        Spread = 40,
        Drag = 0.8f,
        Gravity = -0.02f,
        MaxParticles = 100,
        StartColor = Color.Clear,
        SizeOverLife = new Curve((0, 0.6f), (1, 2.6f)),
        ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
    };

    static ParticleSystem SnowSkid() => new()
    {
        RatePerSecond = 0,
        StartSize = 0.22f,
        StartSpeed = 2,
        Lifetime = 0.9f,
        Spread = 25,
        Gravity = 0.7f,
        Drag = 0.6f,
        MaxParticles = 150,
        StartColor = new Color(0.95f, 0.97f, 1, 0.85f),
        SizeOverLife = new Curve((0, 1), (1, 1.8f)),
        ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
    };

    static ParticleSystem SnowTyre() => new()
    {
        RatePerSecond = 0,
        StartSize = 0.16f,
        StartSpeed = 1.5f,
        Lifetime = 0.7f,
        Spread = 20,
        Gravity = 0.9f,
        Drag = 0.3f,
        MaxParticles = 120,
        StartColor = new Color(0.95f, 0.97f, 1, 0.9f),
        ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
    };

    /// <summary>
    /// The cab inside. "Cab" sits on the driver's seat: the steering column tilts back toward the driver and the
    /// wheel on it turns about its own y; the hand grips the wheel's rim, its rest point is by the gear lever.
    /// </summary>
    static void Cab(SceneObject car)
    {
        var seat = TruckGeometry.DriverSeat;
        var cab = car.AddChild(TruckParts.Cab, seat);
        Renderer(cab, TruckParts.Interior, TruckShapes.Interior(), ModelMaterials.Painted, -seat).CastsBlob = false;
        var column = cab.AddChild(TruckParts.SteeringColumn, TruckGeometry.SteeringHub - seat);
        column.LocalAngles = new Vector3(TruckGeometry.ColumnTilt, 0, 0);
        column.Add(new MeshRenderer { Mesh = TruckShapes.SteeringColumn(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        var wheel = column.AddChild(TruckParts.SteeringWheel);
        wheel.Add(new MeshRenderer { Mesh = TruckShapes.SteeringWheel(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });

        // The hand on the rim at ten to two, left side, knuckles up along the rim.
        var grip = Matrix4x4.CreateRotationX(TruckGeometry.ColumnTilt * Calc.DegToRad) * Matrix4x4.CreateTranslation(TruckGeometry.SteeringHub);
        var onRim = Vector3.Transform(new Vector3(-0.14f, 0.015f, 0.09f), grip);
        var hand = Renderer(cab, TruckParts.Hand, TruckShapes.Hand(), ModelMaterials.Painted, onRim - seat);
        hand.CastsBlob = false;
        hand.Owner.LocalAngles = new Vector3(TruckGeometry.ColumnTilt, 30, 0);
        cab.AddChild(TruckParts.HandRest, new Vector3(-0.12f, 0.26f, 0.44f) - seat);

        var dash = cab.AddChild(TruckParts.Dashboard, TruckShapes.FuelGauge - seat);
        var needle = dash.AddChild(TruckParts.FuelNeedle, new Vector3(0, 0, -0.012f));
        needle.Add(new MeshRenderer { Mesh = TruckShapes.FuelNeedle(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        cab.AddChild(TruckParts.Bobblehead, new Vector3(0.15f, 0.48f, 0.8f) - seat);

        // The rear-view mirror shows what a camera at the back of the cab sees, turned as a mirror turns it.
        var target = new RenderTarget("Rear view", MirrorWidth, MirrorHeight);
        var mirror = cab.AddChild(TruckParts.RearViewMirror, new Vector3(0, 0.86f, 0.64f) - seat);
        mirror.Add(new MeshRenderer { Mesh = TruckShapes.MirrorHousing(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        mirror.AddChild("Glass").Add(new MeshRenderer { Mesh = TruckShapes.MirrorGlass(), SharedMaterial = new Material("Rear view") { Shading = Shading.Unlit, Texture = target.Texture }, CastsBlob = false });
        var eye = cab.AddChild(TruckParts.CabCamera, TruckGeometry.DriverEye - seat);
        eye.LocalAngles = new Vector3(7, 0, 0);

        var rear = car.AddChild(TruckParts.RearViewCamera, new Vector3(0, 0.92f, -0.3f));
        rear.Active = false;
        rear.LocalAngles = new Vector3(4, 180, 0);
        rear.Add(new Camera { FieldOfView = 32, Near = 0.2f, Far = 250, Target = target, Depth = -1 });
    }
}
