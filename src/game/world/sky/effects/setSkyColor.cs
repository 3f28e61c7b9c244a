namespace quenlowDrive.World;

/// <summary>Clears its camera to the fog colour, for views that fill their background with a plain colour.</summary>
public sealed class setSkyColor : Component
{
    /// <summary>Its own object's camera, taken at start.</summary>
    public Camera? cam;

    protected override void OnFirstFrame() => cam = Owner.GetOrNull<Camera>();

    protected override void OnFrame()
    {
        if (cam) cam.Background = WorldLook.Current.FogColor;
    }
}
