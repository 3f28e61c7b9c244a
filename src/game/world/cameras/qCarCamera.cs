namespace quenlowDrive.World;

/// <summary>
/// The developer's chase camera with three presets, chosen with the keys 1, 2 and 3: it follows a point on the truck,
/// pulls out with speed and in the air, keeps clear of walls, and looks at its target.
/// </summary>
public sealed partial class qCarCamera : Component
{
    /// <summary>One preset of the chase.</summary>
    public sealed class Settings
    {
        public string name = "";

        /// <summary>How quickly it turns with the target; 0 or less keeps its first heading and follows the truck.</summary>
        public float rotationDampening = 10;

        public float positionDampening = 10;
        public float cameraLookSpeed = 2;

        /// <summary>Metres the target leads the truck per m/s.</summary>
        public float velocityContribution = 0.083333f;

        public SceneObject? target;

        /// <summary>Metres the camera pulls back.</summary>
        public float cameraZoomOut = 3;

        public bool moveTarget = true;
    }

    public List<Settings> cameraSettings = [];
    public Vector3 targetStartLocation;
    public SceneObject? carCamera;
    public float cameraDistance;
    public qCarController? car;

    /// <summary>0 after a while in the air to 1 after a second on the ground.</summary>
    public float groundedTimer = 1;

    public int settingsIndex;
    public Settings? currentSettings;
    public Quaternion startRotation;

    static readonly Key[] PresetKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    protected override void OnFirstFrame()
    {
        if (cameraSettings.Count == 0) return;
        currentSettings = cameraSettings[Math.Clamp(settingsIndex, 0, cameraSettings.Count - 1)];
        Owner.SetParent(null, keepWorldPose: true);
        car ??= currentSettings.target?.InParents<qCarController>();
        if (currentSettings.target) targetStartLocation = currentSettings.target.LocalPosition;
        carCamera ??= Owner.InChildren<Camera>()?.Owner;
        if (carCamera) cameraDistance = carCamera.LocalPosition.Length();
        startRotation = Owner.Rotation;
    }

    /// <summary>The key 1, 2 or 3 pressed this frame picks its preset; a preset the list lacks leaves the current one.</summary>
    public void ChoosePreset()
    {
        for (int i = 0; i < PresetKeys.Length; i++)
        {
            if (Controls.GetKeyDown(PresetKeys[i]) && i < cameraSettings.Count) settingsIndex = i;
        }

        if (cameraSettings.Count > 0) currentSettings = cameraSettings[Math.Clamp(settingsIndex, 0, cameraSettings.Count - 1)];
    }
}
