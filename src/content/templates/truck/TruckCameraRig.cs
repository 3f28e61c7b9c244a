namespace quenlowDrive.Content.Templates;

/// <summary>
/// The camera rig that follows the truck: a chase view 6 m behind and a little above, looking down a touch; the cab
/// view from the driver's eye, with the cab's inside shown only then. It leaves the truck on its first frame.
/// </summary>
public static class TruckCameraRig
{
    /// <summary>Where the camera sits behind the rig, in metres, and how far it looks down, in degrees.</summary>
    static readonly Vector3 ChaseCamera = new(0, 1.2f, -5.6f);
    const float ChasePitch = 8;

    /// <summary>The cab's inside, drawn only from the cab, which spares its triangles in the chase view.</summary>
    static readonly string[] InsideOnly = [TruckParts.Interior, TruckParts.SteeringColumn, TruckParts.Hand, TruckParts.Dashboard];

    public static qCameraController Add(SceneObject car, qCarController truck)
    {
        var rig = car.AddChild("Camera Rig");
        var eye = rig.AddChild("Camera", ChaseCamera);
        eye.LocalAngles = new Vector3(ChasePitch, 0, 0);
        eye.Tag = Tags.MainCamera;
        truck.carCamera = eye.Add(new Camera { FieldOfView = 62, Near = 0.15f, Far = 600 });
        eye.Add(new AudioListener());

        // The rig turns the camera by its own angles in the cab too; the pivot takes them off again.
        var pivot = car.Find(TruckParts.CabCamera)!;
        var driverEye = pivot.AddChild("Cab Pivot");
        driverEye.LocalAngles = new Vector3(-ChasePitch, 0, 0);

        var target = car.AddChild("Car Target", new Vector3(0, 2, 0));
        var controller = rig.Add(new qCameraController
        {
            car = truck,
            target = target,
            carTarget = target,
            camDistance = ChaseCamera.Length(),
            firstPersonPivot = driverEye,
            rotationSpeed = 2.5f,

            // Half a degree wider a metre a second: the road rushes by without the bends bulging.
            velocityScaleFOV = 0.5f,
        });

        var inside = new SceneObject[InsideOnly.Length];
        for (int i = 0; i < inside.Length; i++)
        {
            inside[i] = car.Find(InsideOnly[i])!;
            inside[i].Active = false;
        }

        rig.Add(new FirstPersonCameraHack { realCamera = controller, toEnable = inside });
        return controller;
    }
}
