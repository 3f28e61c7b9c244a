using quenlowDrive.Screen;

public sealed partial class jobBoard
{
    /// <summary>The map picture's height on the board, and the scroll range that leaves inside the 256 px picture.</summary>
    const int MapHeight = 188, MaxScrollY = 68, FromBelowTop = 94;

    /// <summary>The town whose valley gets no signal until the truck has GPS.</summary>
    const string NoSignalTown = "Mountain Town";

    /// <summary>
    /// A w x 188 window on the region's map at (x, y), scrolled to put <paramref name="from"/> in the middle unless an
    /// edge is reached, with the job's icons and those of the world; it can be dragged.
    /// </summary>
    public void DrawMap(string title, float x, float y, float w, Vector3 from, Vector3 to)
    {
        drawBox(x / 8 - 1, y / 8 - 1, w / 8 + 1, 25);
        R.fput(LocalizationDictionary.Translate(title), x, y - 8, 0, 13);

        var fromMap = WorldToMapPoint(from);
        float vertical = MathF.Truncate(Math.Clamp(fromMap.Y + offset.Y - FromBelowTop, 0, MaxScrollY));
        float horizontal = MathF.Truncate(Math.Clamp(fromMap.X + offset.X - w / 2, 0, 256 - w));
        var picture = JobBoardSprites.Map;
        float sx = mapSpr.X + horizontal, sy = mapSpr.Y + vertical;

        if (!GPSEnabled && cityName == NoSignalTown)
        {
            var noise = Noise.Perlin(Clock.RealNow * 4) > 0.25f ? JobBoardSprites.NoSignalA : JobBoardSprites.NoSignalB;
            R.spr(noise.X, noise.Y + vertical, x, y, w, MapHeight);
            float band = (Clock.RealNow * 94 * 256) % 180;
            R.spr(noise.X + 1, noise.Y + vertical + band, x, y + band, w, 8);
            mapIcons.Clear();
            return;
        }

        R.spr(sx, sy, x, y, w, MapHeight);
        float m = (Clock.RealNow * 0.1f * 256) % (GPSEnabled ? 186 : 180);
        R.spr(sx + 1, sy + m, x, y + m, w, GPSEnabled ? 2 : 8);

        offset = new Vector2(w / 2 + horizontal - fromMap.X, vertical + FromBelowTop - fromMap.Y);
        DragMap(x, y, w);

        if ((from != Vector3.Zero || to != Vector3.Zero) && title != "low fuel")
        {
            var pick = JobBoardSprites.PickUp;
            var drop = JobBoardSprites.Delivery;
            if (progress == 1) NewMapIcon("pick up", from, pick.X, pick.Y, pick.Width, pick.Height, -5, 2);
            else
            {
                NewMapIcon("delivery", to, drop.X, drop.Y, drop.Width, drop.Height, 5, 2);
                if (progress != 2) NewMapIcon("pick up", from, pick.X, pick.Y, pick.Width, pick.Height, -5, 2);
            }
        }

        DrawIcons(x, y, w, horizontal, vertical);
    }

    void DragMap(float x, float y, float w)
    {
        if (!MouseOver(x / 8 - 1, y / 8 - 1, w / 8 + 1, 26)) return;
        nav!.Cancel();
        mouseIcon = HAND_OPEN;
        if (mouseButtonDown) mouseStart = mouse + offset;
        if (mouseButton)
        {
            mouseIcon = HAND_CLOSED;
            offset = mouseStart - mouse;
        }
    }

    /// <summary>Every icon of this frame, held inside the map with an arrow at the edge it would leave by; their labels under the cursor.</summary>
    void DrawIcons(float x, float y, float w, float horizontal, float vertical)
    {
        string labels = "";
        foreach (var icon in mapIcons)
        {
            float px = x - horizontal + icon.pos.X, py = y - vertical + icon.pos.Y;
            float cx = Math.Clamp(px, x + 8, x + w - 8), cy = Math.Clamp(py, y + 8, y + 180);
            if (px < cx) Sprite(JobBoardSprites.EdgeSide, x - 7, cy - 12, true);
            else if (px > cx) Sprite(JobBoardSprites.EdgeSide, x + w, cy - 12, false);
            if (py < cy) Sprite(JobBoardSprites.EdgeUp, cx - 6, y - 8, false);
            else if (py > cy) Sprite(JobBoardSprites.EdgeDown, cx - 6, y + MapHeight, false);

            float bob = MathF.Abs(icon.bobAmplitude * MathF.Sin(Clock.RealNow * icon.bobFrequency));
            R.spr(icon.sp.X, icon.sp.Y, MathF.Truncate(cx - icon.ss.X / 2), MathF.Truncate(cy - icon.ss.Y / 2 - bob), icon.ss.X, icon.ss.Y, icon.flip);
            if (icon.label.Length > 0 && MouseOver(MathF.Floor(cx / 8), MathF.Floor(cy / 8))) labels = labels.Length == 0 ? icon.label : labels + "\n" + icon.label;
        }

        if (labels.Length > 0)
        {
            R.lset(1);
            var options = R.fontOptions;
            options.alignment = qFancyText.FontOptions.Alignment.center;
            R.fput(labels, mouse.X, mouse.Y + 8, 0, 13);
            options.alignment = qFancyText.FontOptions.Alignment.left;
            R.lset(0);
        }

        mapIcons.Clear();
    }

    void Sprite(in SpriteRect s, float x, float y, bool flip) => R.spr(s.X, s.Y, x, y, s.Width, s.Height, flip);
}
