/*
 * Paints the gamepad icons of the control hints, one square grid a call. ControlsSheet.Draw sends
 * names that begin with "pad" here, once for frame 0 and once for frame 1, and Build places the
 * two results side by side. The switch turns the name into a call of a drawing helper, and the
 * frame into a press, a lean or a change of side. The helpers lay a larger shape in 'K' first and
 * a smaller one over it, so that the rim left showing is the outline.
 */
namespace quenlowDrive.Content.Sprites;

public static partial class ControlsSheet
{
    /// <summary>A pad control: the one the hint means lit amber, its second frame pressed or moved.</summary>
    static PixelGrid Pad(string icon, int frame)
    {
        var grid = new PixelGrid(Size, Size);
        bool second = frame == 1;
        switch (icon)
        {
            // The number is an index into the places of FaceButtons, which run north, east, west,
            // south: south is 3, north 0. Reordering those places would light the wrong button.
            case "pad south":
                FaceButtons(grid, 3, second);
                break;
            case "pad east":
                FaceButtons(grid, 1, second);
                break;
            case "pad west":
                FaceButtons(grid, 2, second);
                break;
            case "pad north":
                FaceButtons(grid, 0, second);
                break;
            case "pad start":
                Pill(grid, second);
                for (int y = 6; y <= 10; y += 2) grid.Fill(6, y, 4, 1, 'K');
                break;
            case "pad select":
                Pill(grid, second);
                grid.Box(5, 6, 4, 4, 'K').Box(7, 7, 4, 4, 'K');
                break;
            case "pad triggers":
                // The triggers take turns: frame 0 pulls the right one, at x 9, and frame 1 the
                // left one, at x 1.
                Trigger(grid, 1, pulled: second);
                Trigger(grid, 9, pulled: !second);
                break;
            case "pad dpad across":
                Dpad(grid, second ? Lit.Right : Lit.Left);
                break;
            case "pad dpad up down":
                Dpad(grid, second ? Lit.Down : Lit.Up);
                break;
            case "pad right stick press":
                Stick(grid, 0, pressed: second);
                break;
            case "pad right stick":
                Stick(grid, second ? 2 : -2, pressed: false);
                break;
            case "pad left shoulder":
                Shoulder(grid, left: true, second);
                break;
            case "pad right shoulder":
                Shoulder(grid, left: false, second);
                break;
        }

        return grid;
    }

    /// <summary>The four face buttons in their diamond, north, east, west, south, one of them lit.</summary>
    static void FaceButtons(PixelGrid grid, int lit, bool pressed)
    {
        (float X, float Y)[] places = [(8, 4), (12, 8), (4, 8), (8, 12)];
        for (int i = 0; i < places.Length; i++)
        {
            var (x, y) = places[i];
            bool on = i == lit;
            // A button that is not lit stays 'g' even when pressed is true; the lit one goes from
            // 'A' to 'Y'.
            grid.Disc(x, y, 2.7f, 'K').Disc(x, y, 1.8f, on ? pressed ? 'Y' : 'A' : 'g');
        }
    }

    /// <summary>
    /// Two discs joined by a block, first in 'K', then a pixel smaller in colour. Callers draw
    /// their sign afterwards, or the colour would cover it.
    /// </summary>
    static void Pill(PixelGrid grid, bool pressed)
    {
        grid.Disc(5, 8, 4, 'K').Disc(11, 8, 4, 'K').Fill(5, 4, 6, 9, 'K');
        grid.Disc(5, 8, 3, pressed ? 'Y' : 'A').Disc(11, 8, 3, pressed ? 'Y' : 'A').Fill(5, 5, 6, 7, pressed ? 'Y' : 'A');
    }

    /// <summary>A trigger seen from the side, its top rounded; pulled, it drops and lights.</summary>
    static void Trigger(PixelGrid grid, int x, bool pulled)
    {
        // The body is ten rows high either way, so pulling moves it from rows 2 to 11 down to rows
        // 5 to 14, still inside the 16.
        int top = pulled ? 5 : 2;
        grid.Fill(x + 1, top, 4, 1, 'K').Fill(x, top + 1, 6, 9, 'K');
        grid.Fill(x + 1, top + 1, 4, 8, pulled ? 'A' : 'g').Fill(x + 1, top + 1, 4, 1, pulled ? 'Y' : 'G');
    }

    enum Lit
    {
        Left,
        Right,
        Up,
        Down,
    }

    static void Dpad(PixelGrid grid, Lit lit)
    {
        grid.Fill(5, 1, 6, 14, 'K').Fill(1, 5, 14, 6, 'K');
        grid.Fill(6, 2, 4, 12, 'g').Fill(2, 6, 12, 4, 'g');
        switch (lit)
        {
            case Lit.Left:
                grid.Fill(2, 6, 4, 4, 'A');
                break;
            case Lit.Right:
                grid.Fill(10, 6, 4, 4, 'A');
                break;
            case Lit.Up:
                grid.Fill(6, 2, 4, 4, 'A');
                break;
            // Stands for Lit.Down; a value added to the enum would light the lower arm too until
            // it had a case.
            default:
                grid.Fill(6, 10, 4, 4, 'A');
                break;
        }
    }

    /// <summary>The right stick from above, its cap leaning or pressed, with an R beside it.</summary>
    static void Stick(PixelGrid grid, int lean, bool pressed)
    {
        grid.Disc(8, 8, 7, 'K').Disc(8, 8, 6, 'g');
        grid.Disc(8 + lean, 8, 4, 'K').Disc(8 + lean, 8, pressed ? 2.5f : 3, pressed ? 'Y' : 'A');
        // Three white pixels make an arrowhead on the side away from the lean: at lean -2 the cap
        // centres on x 6 and the tip is at x 14. A stick that is pressed without leaning gets
        // none.
        if (lean != 0)
        {
            grid[lean < 0 ? 14 : 1, 8] = 'W';
            grid[lean < 0 ? 13 : 2, 7] = 'W';
            grid[lean < 0 ? 13 : 2, 9] = 'W';
        }
    }

    /// <summary>A shoulder button: the pad's top edge with the bumper on one side lit, an L or R under it.</summary>
    static void Shoulder(PixelGrid grid, bool left, bool pressed)
    {
        // Only the bumper drops by a pixel; the letter stays at y 8, just below the pressed
        // bumper's last row, 7.
        int x = left ? 1 : 5, drop = pressed ? 1 : 0;
        grid.Fill(x, 2 + drop, 10, 5, 'K').Fill(x + 1, 3 + drop, 8, 3, pressed ? 'Y' : 'A');
        grid.Text(left ? "L" : "R", left ? 4 : 8, 8, 'W');
    }
}
