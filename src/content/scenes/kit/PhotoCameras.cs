/*
 * Add builds the photo camera as a rig with a child lens, and hands its controller back to the
 * caller. In developer mode, and only with a truck to follow, it also calls DevCameras, which
 * makes two more cameras and one key handler that holds both.
 */
namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A region's cameras beside the truck's rig: the photo camera that the desktop's camera program switches on, and with
/// <c>--dev</c> the fly camera and the preset chase camera.
/// </summary>
public static class PhotoCameras
{
    public static qFreeCam Add(SceneObject root, SceneObject? hud, qCarController? truck)
    {
        var rig = root.AddChild("Photo camera");
        var lens = rig.AddChild("Lens");
        lens.Add(new Camera { FieldOfView = 60, Far = 900 });
        Snowfall.Add(lens);
        // The lens must already carry its camera, since it is looked up here.
        var photo = rig.Add(new qFreeCam { cam = lens.Get<Camera>(), hudDisplay = hud });
        if (Platform.DeveloperMode && truck) DevCameras(root, truck);
        return photo;
    }

    static void DevCameras(SceneObject root, qCarController truck)
    {
        var fly = root.AddChild("Fly camera");
        fly.Add(new Camera { FieldOfView = 65, Far = 900 });
        fly.Add(new CameraFreeflight());

        var chase = root.AddChild("Preset camera");
        // The eye is a child, 2.2 up and 7 behind, so it keeps that offset while the chase
        // component sits on its parent.
        chase.AddChild("Eye", new Vector3(0, 2.2f, -7)).Add(new Camera { FieldOfView = 62, Far = 900 });
        var target = truck.Owner;
        chase.Add(new qCarCamera
        {
            cameraSettings =
            [
                new() { name = "chase", target = target, cameraZoomOut = 2 },
                new() { name = "far", target = target, cameraZoomOut = 9, rotationDampening = 3, cameraLookSpeed = 4 },
                new() { name = "trailing", target = target, rotationDampening = 0, velocityContribution = 0, positionDampening = 4, cameraZoomOut = 5 },
            ],
        });
        // Comes last because it needs both camera objects.
        root.AddChild("Developer cameras").Add(new DevCameraKeys { flyCamera = fly, presetCamera = chase });
    }
}
