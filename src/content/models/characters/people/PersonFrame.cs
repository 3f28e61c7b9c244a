namespace quenlowDrive.Content.Models;

/// <summary>
/// A person's measurements in metres, worked out from their look. Heads stay big on small people and grow slowly on
/// tall ones, so that every face keeps a few pixels at the size the world is drawn.
/// </summary>
public sealed class PersonFrame
{
    // An ordinary adult, whom the factors of a look scale.
    const float Standard = 1.72f, HeadShare = 0.2f, NeckLength = 0.035f;

    public PersonFrame(PersonLook look)
    {
        Scale = look.Height / Standard;
        float headScale = look.HeadSize * (0.55f + 0.45f * Scale);
        HeadHeight = Standard * HeadShare * headScale;
        HeadWidth = HeadHeight * 0.86f;
        HeadDepth = HeadHeight * 0.88f;

        NeckY = look.Height - HeadHeight - NeckLength * Scale;
        HipY = look.Height * look.LegShare;
        WaistY = HipY + 0.05f * Scale;
        ShoulderY = NeckY - 0.06f * Scale;
        AnkleY = 0.07f * Scale;
        Thigh = (HipY - AnkleY) * 0.52f;
        Shin = HipY - AnkleY - Thigh;

        float breadth = look.Breadth * Scale, girth = look.Girth * Scale;
        ShoulderX = 0.175f * breadth;
        HipX = 0.075f * MathF.Max(breadth, girth) + 0.01f;
        ChestHalf = new Vector2(0.165f * breadth, 0.105f * MathF.Sqrt(look.Breadth) * Scale + 0.02f * (look.Girth - 1) * Scale);
        BellyHalf = new Vector2(0.15f * girth + 0.01f * breadth, 0.11f * girth);
        HipHalf = new Vector2(HipX + 0.07f * Scale * MathF.Sqrt(look.Girth), 0.1f * MathF.Max(1, look.Girth * 0.9f) * Scale);

        float arms = ShoulderY - HipY + 0.16f * Scale;
        UpperArm = arms * 0.52f;
        Forearm = arms * 0.48f;
        LimbThickness = 0.085f * Scale * MathF.Sqrt(look.Breadth);
    }

    /// <summary>Height over that of an ordinary adult.</summary>
    public float Scale { get; }

    public float HeadHeight { get; }

    public float HeadWidth { get; }

    public float HeadDepth { get; }

    /// <summary>The top of the torso, where the head turns.</summary>
    public float NeckY { get; }

    /// <summary>The hip joints.</summary>
    public float HipY { get; }

    /// <summary>Where the torso bends on the hips.</summary>
    public float WaistY { get; }

    public float ShoulderY { get; }

    public float AnkleY { get; }

    public float Thigh { get; }

    public float Shin { get; }

    public float ShoulderX { get; }

    public float HipX { get; }

    /// <summary>Half the chest's width across x and depth along z.</summary>
    public Vector2 ChestHalf { get; }

    public Vector2 BellyHalf { get; }

    public Vector2 HipHalf { get; }

    public float UpperArm { get; }

    public float Forearm { get; }

    /// <summary>Across a sleeve or a trouser leg at its top.</summary>
    public float LimbThickness { get; }

    /// <summary>Arm's reach from shoulder to wrist.</summary>
    public float Reach => UpperArm + Forearm;

    /// <summary>A shoulder joint in the torso's space; side -1 is the left.</summary>
    public Vector3 Shoulder(int side) => new(side * ShoulderX, ShoulderY - WaistY, 0);

    /// <summary>A hand hanging at rest, in the torso's space.</summary>
    public Vector3 RestHand(int side) => Shoulder(side) + new Vector3(side * 0.035f * Scale, -Reach * 0.97f, 0.03f * Scale);
}
