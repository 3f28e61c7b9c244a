namespace quenlowDrive.Foundation;

/// <summary>One line of text on the screen's interface layer, such as a readout; the object's active flag shows it.</summary>
public sealed class TextLabel : Component
{
    public string text = "";
}
