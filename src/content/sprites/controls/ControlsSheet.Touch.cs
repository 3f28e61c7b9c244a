/*
 * Paints the touch controls' icons, one grid a call, for the names that ControlsSheet.Draw does
 * not send to Pad. The round ground goes down first and the sign over it, so a sign that needs a
 * hole must repaint the ground's colour. For most signs the frame changes nothing but that ground.
 */
namespace quenlowDrive.Content.Sprites;

public static partial class ControlsSheet
{
    /// <summary>A round touch button with its sign in white; its second frame is the button pressed, lit.</summary>
    static PixelGrid Touch(string icon, int frame)
    {
        var grid = new PixelGrid(Size, Size);
        grid.Disc(8, 8, 7.5f, 'K').Disc(8, 8, 6.5f, frame == 1 ? 'T' : 'Q');
        const char ink = 'W';
        switch (icon)
        {
            case "touch use":
                // The middle disc repaints the ground to turn the white one into a ring, so its
                // colour must follow the same choice by frame as the ground above.
                grid.Disc(8, 8, 3.5f, ink).Disc(8, 8, 2.2f, frame == 1 ? 'T' : 'Q').Disc(8, 8, 1.2f, 'A');
                break;
            case "touch get out":
                grid.Box(4, 4, 5, 9, ink).Fill(7, 8, 1, 1, ink);
                grid.Fill(9, 8, 4, 1, 'A').Line(11, 6, 13, 8, 'A').Line(11, 10, 13, 8, 'A');
                break;
            case "touch brake":
                grid.Fill(4, 6, 8, 5, ink).Fill(5, 7, 6, 1, 'K').Fill(5, 9, 6, 1, 'K');
                break;
            case "touch info":
                grid.Fill(7, 4, 2, 2, ink).Fill(7, 7, 2, 5, ink).Fill(6, 11, 4, 1, ink);
                break;
            case "touch inventory":
                // The white box covers the same rectangle as the 'O' fill and has to come after
                // it, or the fill would hide the border.
                grid.Box(6, 3, 4, 3, ink).Fill(4, 6, 8, 6, 'O').Box(4, 6, 8, 6, ink);
                break;
            case "touch pause":
                grid.Fill(5, 4, 2, 8, ink).Fill(9, 4, 2, 8, ink);
                break;
            case "touch map":
                grid.Fill(3, 5, 10, 6, ink).Line(6, 5, 6, 10, 'K').Line(9, 5, 9, 10, 'K').Fill(10, 7, 2, 2, 'R');
                break;
            case "touch throttle":
                grid.Fill(5, 8, 6, 5, ink).Fill(6, 9, 4, 1, 'K').Fill(6, 11, 4, 1, 'K');
                grid.Line(8, 2, 8, 6, 'A').Line(6, 4, 8, 2, 'A').Line(10, 4, 8, 2, 'A');
                break;
            case "touch steer":
                grid.Line(2, 8, 5, 5, ink).Line(2, 8, 5, 11, ink).Line(13, 8, 10, 5, ink).Line(13, 8, 10, 11, ink);
                break;
            case "touch steering stick":
                // Here the sign moves as well: the amber dot goes from x 6 to x 10 in the second
                // frame.
                grid.Disc(8, 8, 4.5f, 'K').Disc(8, 8, 3.5f, ink).Disc(frame == 1 ? 10 : 6, 8, 1.5f, 'A');
                break;
            case "touch radio next":
                grid.Line(4, 4, 9, 8, ink).Line(4, 12, 9, 8, ink).Line(4, 4, 4, 12, ink).Fill(10, 4, 2, 9, ink);
                break;
            case "touch reset":
                // An open circle of 28 dots, from 0.6 to 5.73 radians, which leaves its gap at the
                // right. A step of 0.19 at radius 4.5 is about 0.86 px, short enough that
                // neighbouring dots touch; a larger radius needs a smaller step.
                for (int step = 0; step < 28; step++)
                {
                    float angle = 0.6f + step * 0.19f;
                    grid[(int)MathF.Round(8 + 4.5f * MathF.Cos(angle)), (int)MathF.Round(8 + 4.5f * MathF.Sin(angle))] = ink;
                }

                grid.Fill(11, 3, 3, 1, 'A').Fill(13, 3, 1, 3, 'A');
                break;
        }

        return grid;
    }
}
