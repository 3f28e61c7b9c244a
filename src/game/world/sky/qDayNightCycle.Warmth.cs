namespace quenlowDrive.World;

public sealed partial class qDayNightCycle
{
    /// <summary>
    /// Posts warmth for this frame. Sources do not add up: the strongest of the frame wins, and the HUD takes it once a
    /// frame and sets it back to 0, so a source that posts after the HUD counts in the next frame.
    /// </summary>
    public void SetTemperatureBuff(float temperature)
    {
        if (temperature > temperatureBuff) temperatureBuff = temperature;
    }

    /// <summary>Degrees: the air now, from the hour, the weather and a slow wobble. The weather panels show it.</summary>
    public float Temperature()
    {
        float q = Noise.Perlin(Clock.Now * noiseSpeed);
        float hour = lowTemp + (highTemp - lowTemp) * Calc.Clamp01(tempOverTime.At(time));
        return hour + windChill * qWeatherSystem.instance.intensity + (q * tempFluctuation - tempFluctuation * 0.5f);
    }
}
