namespace quenlowDrive.World;

/// <summary>A resonant low-pass: muffled, as through a wall or a radio's small speaker.</summary>
public sealed class SEF_lowpass : ResonantPass
{
    public SEF_lowpass() : base(1000)
    {
    }

    private protected override void Tune(float t, float r)
    {
        float c = 1 / t;
        a1 = 1 / (1 + r * c + c * c);
        (a2, a3) = (2 * a1, a1);
        b1 = 2 * (1 - c * c) * a1;
        b2 = (1 - r * c + c * c) * a1;
    }
}
