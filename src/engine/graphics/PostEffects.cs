namespace Engine.Graphics;

/// <summary>
/// A set of screen effects that blend into the picture by <see cref="Weight"/>. Only the effects it holds (not null)
/// take part. A volume without a size counts everywhere; one with a size counts inside it, fading out over
/// <see cref="BlendDistance"/> around it. Volumes apply in rising <see cref="Priority"/>, each over the ones before.
/// </summary>
public sealed class PostEffects : Component
{
    /// <summary>0 to 1: how far this volume's values pull the picture toward their own.</summary>
    public float Weight = 1;

    public int Priority;

    /// <summary>Metres of the box about the object where it counts; zero for everywhere.</summary>
    public Vector3 Size;

    public float BlendDistance;

    public LensDistortion? LensDistortion;

    public Vignette? Vignette;

    public ChromaticAberration? ChromaticAberration;

    public Frost? Frost;

    public ColorGrading? ColorGrading;

    public CrtLook? Crt;

    /// <summary>Its weight for an eye at a point: full inside its box, fading to nothing over the blend distance.</summary>
    public float WeightAt(Vector3 eye)
    {
        float weight = Calc.Clamp01(Weight);
        if (Size == Vector3.Zero || weight == 0) return weight;

        var local = Owner.PointToLocal(eye);
        var outside = Vector3.Max(Vector3.Abs(local) - Size / 2, Vector3.Zero).Length();
        if (outside <= 0) return weight;
        return BlendDistance > 0 ? weight * Calc.Clamp01(1 - outside / BlendDistance) : 0;
    }
}
