namespace quenlowDrive.Screen;

/// <summary>What the desktop's weather panel reads of the sky. The world's day-night cycle answers it.</summary>
public interface ISkyReadout
{
    /// <summary>0 clear to 1 storm.</summary>
    float WeatherIntensity { get; }

    /// <summary>The air temperature in degrees.</summary>
    float AirTemperature { get; }

    /// <summary>0 to 1 over the day: 0 midnight, 0.5 noon.</summary>
    float TimeOfDay { get; }
}

/// <summary>Draws a control hint: the key or pad icon of a mapping, and a label after it. The controls display answers it.</summary>
public interface IControlHints
{
    /// <summary>The label starts at (x, y); the control is drawn to its left.</summary>
    void DrawControl(MiniRenderer renderer, int index, string label, float x, float y);
}
