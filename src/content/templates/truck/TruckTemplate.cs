using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// The post truck ready to drive: its model with the body and springs under it, the controller and wheels, the cab
/// controls, and the camera rig that follows it. One copy is the player's truck of a game scene.
/// </summary>
public static class TruckTemplate
{
    /// <summary>Snow thrown up off soft ground, and the faint haze of packed snow on the road.</summary>
    static readonly Color SnowSpray = new(0.92f, 0.95f, 1, 0.8f), RoadHaze = new(0.8f, 0.83f, 0.88f, 0.35f);

    /// <summary>A fresh truck, driven from input slot <paramref name="player"/>.</summary>
    public static SceneObject Build(TruckPaint? paint = null, int player = 0)
    {
        var car = TruckModel.Build(paint);
        TruckTuning.Apply(car.Add(new Body()));
        TruckTuning.Shape(car);
        TruckTailgate.Add(car);

        var wheels = new qCarController.Wheel[TruckParts.Wheels.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            var spring = car.Find(TruckParts.Springs[i])!.Add(new qSuspension());
            TruckTuning.Apply(spring);
            var view = car.Find(TruckParts.Wheels[i])!;
            var wheel = TruckTuning.Wheel(spring, view, front: i < 2);
            (wheel.snowTread, wheel.iceChains) = (view.Find(TruckParts.SnowTread), view.Find(TruckParts.IceChains));
            wheels[i] = wheel;
        }

        // The mirror is a few pixels tall: what lies far behind costs triangles and shows as nothing.
        var mirror = car.Find(TruckParts.RearViewCamera)!.Get<Camera>();
        mirror.Far = 150;

        var truck = car.Add(new qCarController
        {
            wheels = wheels,
            player = player,
            centerOfMassVisual = car.Find(TruckParts.CenterOfMass),
            payloadPivot = car.Find(TruckParts.PayloadPivot),
            dirtColor = SnowSpray,
            smokeColor = RoadHaze,
            _rearViewCamera = mirror,
        });
        TruckTuning.Apply(truck);

        Cab(car);
        TruckSounds.Add(car);
        var rig = TruckCameraRig.Add(car, truck);
        TruckUpgradeParts.Add(car, truck, player >= 0);
        TruckWreck.Add(car);
        foreach (var part in car.Tree()) part.Layer = Layers.Car;
        rig.Owner.Layer = Layer.Default;
        return car;
    }

    public static Template Template(TruckPaint? paint = null) => new(Build(paint));

    /// <summary>The headlights, horn and brake lamps, and the wheel and hand inside.</summary>
    static void Cab(SceneObject car)
    {
        var cab = car.Find(TruckParts.Cab)!;
        cab.Add(new AudioSource { SpatialBlend = 0.3f });
        cab.Add(new Headlights
        {
            headLights = car.Find(TruckParts.HeadLights),
            model = car.Find(TruckParts.Body),
            emissiveBreaking = TruckLamps.Braking,
            emissiveRegular = TruckLamps.Regular,
            headlightsOnSFX = Clips.Get("switch-on"),
            headlightsOff = Clips.Get("switch-off"),
            horn = Clips.Get("horn"),
            handbreak = Clips.Get("handbrake"),
            gearshift = Clips.Get("gearshift"),
            gearshiftUp = Clips.Get("gearshift-up"),
            errorSound = Clips.Get("error-beep"),
            cameraSound = Clips.Get("camera-shutter"),
        });
        cab.Add(new BrakeLamps { lamps = car.Find(TruckParts.BrakeLights) });
        cab.Add(new InteriorInteraction
        {
            steeringWheel = car.Find(TruckParts.SteeringWheel),
            hand = car.Find(TruckParts.Hand),
            handRest = car.Find(TruckParts.HandRest),
        });
    }
}
