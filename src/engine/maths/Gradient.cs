namespace Engine.Maths;

/// <summary>A colour that blends between keys, in rising order of time, and holds its end colours beyond them.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys) : IAsset
{
    public Color At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time <= to.Time) return Calc.Lerp(from.Color, to.Color, Calc.InverseLerp(from.Time, to.Time, time));
        }

        return keys[^1].Color;
    }
}
