namespace quenlowDrive.Screen;

/// <summary>Draws a control hint: the key or pad icon of a mapping, and a label after it. The controls display answers it.</summary>
public interface IControlHints
{
    /// <summary>The label starts at (x, y); the control is drawn to its left.</summary>
    void DrawControl(MiniRenderer renderer, int index, string label, float x, float y);
}
