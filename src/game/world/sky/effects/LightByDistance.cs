namespace quenlowDrive.World;

/// <summary>A light that is full where the player stands on it and fades out with distance, gone beyond its reach.</summary>
public sealed class LightByDistance : Component
{
    /// <summary>Its own object's light, taken at start.</summary>
    public Light? lightSource;

    /// <summary>What it measures from: the player's body when there is one.</summary>
    public SceneObject? target;

    /// <summary>The light's intensity as authored, taken at start.</summary>
    public float startingIntensity;

    /// <summary>Metres at which it has faded out.</summary>
    public float maxDistance = 20;

    protected override void OnFirstFrame()
    {
        lightSource = Owner.GetOrNull<Light>();
        if (lightSource) startingIntensity = lightSource.Intensity;
        if (Scene.FirstOrNull<IPlayerBody>() is Component body) target = body.Owner;
    }

    protected override void OnFrame()
    {
        if (!lightSource || !target) return;
        float distance = Vector3.Distance(Position, target.Position);
        float fade = maxDistance > 0 ? Calc.Clamp01(distance / maxDistance) : 1;
        lightSource.Intensity = startingIntensity * (1 - fade);
    }
}
