namespace quenlowDrive.World;

/// <summary>A resonant high-pass: thin, as from a tin horn or a telephone.</summary>
public sealed class SEF_highpass : ResonantPass
{
    public SEF_highpass() : base(50)
    {
    }

    private protected override void Tune(float t, float r)
    {
        float c = t;
        a1 = 1 / (1 + r * c + c * c);
        (a2, a3) = (-2 * a1, a1);
        b1 = 2 * (c * c - 1) * a1;
        b2 = (1 - r * c + c * c) * a1;
    }
}
