namespace quenlowDrive.World;

/// <summary>Puts out every light of the scene but the truck's, once at start: a scene lit by headlights alone.</summary>
public sealed class DisableLights : Component
{
    /// <summary>The truck, whose lights and those below it stay on.</summary>
    public SceneObject? car;

    protected override void OnFirstFrame()
    {
        foreach (var light in Scene.All<Light>())
        {
            if (!car || !light.Owner.IsUnder(car)) light.Enabled = false;
        }
    }
}
