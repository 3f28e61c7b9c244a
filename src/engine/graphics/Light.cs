namespace Engine.Graphics;

public enum LightKind
{
    /// <summary>Light from far away along the object's forward axis: the sun or the moon.</summary>
    Sun,

    /// <summary>Light in every direction from the object, fading out at <see cref="Light.Range"/>.</summary>
    Point,

    /// <summary>A cone along the object's forward axis: headlights, a lamp under its shade.</summary>
    Spot,
}

/// <summary>
/// A source of light. The world is lit by one sun and by the few lamps nearest to each camera
/// (<see cref="MaxLamps"/>); farther ones show only their own glowing materials.
/// </summary>
public sealed class Light : Component
{
    /// <summary>Lamps lighting one view at once; more would slow a machine without a graphics card.</summary>
    public const int MaxLamps = 8;

    public LightKind Kind = LightKind.Point;

    public Color Color = Color.White;

    /// <summary>A multiplier of the colour; 0 is off.</summary>
    public float Intensity = 1;

    /// <summary>Metres within which a point or spot light reaches.</summary>
    public float Range = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle = 45;

    /// <summary>Whether it lights anything at all this frame.</summary>
    public bool Shining => Running && Intensity > 0 && Color.Rgb != Vector3.Zero;

    /// <summary>
    /// The lamps for one view: the shining point and spot lights that reach into the frustum, nearest to the eye
    /// first, at most <see cref="MaxLamps"/>. <paramref name="all"/> is a list of every light, gathered by the caller.
    /// </summary>
    public static void NearestLamps(List<Light> all, Vector3 eye, in Frustum frustum, List<Light> into)
    {
        into.Clear();
        foreach (var light in all)
        {
            if (light.Kind == LightKind.Sun || !light.Shining) continue;
            if (!frustum.Sees(light.Position, light.Range)) continue;

            // Kept sorted by distance while it is filled; the list never passes a handful.
            float distance = Vector3.DistanceSquared(light.Position, eye);
            int at = into.Count;
            while (at > 0 && Vector3.DistanceSquared(into[at - 1].Position, eye) > distance) at--;
            if (at >= MaxLamps) continue;
            into.Insert(at, light);
            if (into.Count > MaxLamps) into.RemoveAt(MaxLamps);
        }
    }
}
