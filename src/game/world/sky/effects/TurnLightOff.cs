namespace quenlowDrive.World;

/// <summary>Puts its light out once the dam is shut down, whatever else set it this frame.</summary>
public sealed class TurnLightOff : Component
{
    /// <summary>Its own object's light, taken at start.</summary>
    public Light? targetLight;

    protected override void OnFirstFrame() => targetLight = Owner.GetOrNull<Light>();

    // After the frame, so that it comes after every flicker or fade that writes the light during it.
    protected override void OnAfterFrame()
    {
        if (targetLight && WorldEnding.ShutDown) targetLight.Intensity = 0;
    }
}
