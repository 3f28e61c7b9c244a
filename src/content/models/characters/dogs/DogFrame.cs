namespace quenlowDrive.Content.Models;

/// <summary>A dog's measurements in metres: it stands at its origin, its nose toward +z.</summary>
public sealed class DogFrame
{
    public DogFrame(DogLook look)
    {
        float s = look.Size;
        Scale = s / 0.5f;
        BodyY = s * 0.7f;
        BodyLength = s * 1.2f * look.Length;
        BodyHalf = new Vector2(0.17f * s * look.Bulk, 0.24f * s * MathF.Sqrt(look.Bulk));
        float legs = BodyY + LegAt(true, 1).Y;
        UpperLeg = legs * 0.48f;
        LowerLeg = legs - UpperLeg;
        LegX = BodyHalf.X * 0.6f;
        LegZ = BodyLength * 0.34f;
        LegThickness = 0.1f * s * MathF.Sqrt(look.Bulk);

        // Small dogs have big heads.
        HeadSize = s * (0.6f + 0.3f * (0.5f / MathF.Max(s, 0.2f) - 1));
        NeckAt = new Vector3(0, BodyHalf.Y * 0.6f, BodyLength * 0.46f);
        TailAt = new Vector3(0, BodyHalf.Y * 0.55f, -BodyLength * 0.5f);
    }

    public float Scale { get; }

    /// <summary>Height of the body's middle above the ground.</summary>
    public float BodyY { get; }

    public float BodyLength { get; }

    /// <summary>Half the body's width and height.</summary>
    public Vector2 BodyHalf { get; }

    public float UpperLeg { get; }

    public float LowerLeg { get; }

    public float LegX { get; }

    /// <summary>How far ahead of and behind the middle the legs stand.</summary>
    public float LegZ { get; }

    public float LegThickness { get; }

    /// <summary>The head's length from the back of the skull to the nose.</summary>
    public float HeadSize { get; }

    /// <summary>The neck's joint, in the body's space.</summary>
    public Vector3 NeckAt { get; }

    public Vector3 TailAt { get; }

    /// <summary>A leg's hip or shoulder in the body's space: front or back, and side -1 for the left.</summary>
    public Vector3 LegAt(bool front, int side) => new(side * LegX, -BodyHalf.Y * 0.4f, front ? LegZ : -LegZ);
}
