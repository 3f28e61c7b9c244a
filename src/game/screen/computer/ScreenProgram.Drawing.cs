using quenlowDrive.Screen;

public abstract partial class ScreenProgram
{
    const int Tile = ComputerSprites.Tile;

    /// <summary>The cursor counts as over a tile within this many pixels of its centre.</summary>
    const float TileReach = 20;

    /// <summary>How many polls the pause press is ignored for after the close mark gave a back press.</summary>
    const int PauseLockAfterClose = 3;

    const float TitleLineSpacing = 13;
    const float VersionMaxWidth = 128;

    /// <summary>Text in the 8 x 8 font at tile (x, y).</summary>
    public void put(string text, float x, float y) => R.put(text, x * Tile, y * Tile);

    /// <summary>Text in the 8 x 8 font at tile (x, y), each glyph drawn w x h pixels.</summary>
    public void put(string text, float x, float y, float w, float h) => R.put(text, x * Tile, y * Tile, w, h);

    /// <summary>One 8 x 8 tile of the current sheet, from source pixel (sx, sy), at tile (x, y).</summary>
    public void tile(float sx, float sy, float x, float y) => R.spr(sx, sy, x * Tile, y * Tile, Tile, Tile);

    /// <summary>A frame without a title bar, its corners at tiles (x, y) and (x + w, y + h).</summary>
    public void drawBox(float x, float y, float w, float h) => drawBox(x, y, w, h, false);

    /// <summary>A frame whose corners are tiles (x, y) and (x + w, y + h), both included; the corners go last.</summary>
    public void drawBox(float x, float y, float w, float h, bool hasTop)
    {
        float right = x + w, bottom = y + h;
        var top = hasTop ? ComputerSprites.Title : ComputerSprites.FrameTop;
        for (float i = x + 1; i < right; i++)
        {
            PutTile(top, i, y);
            PutTile(ComputerSprites.FrameBottom, i, bottom);
        }

        for (float j = y + 1; j < bottom; j++)
        {
            PutTile(ComputerSprites.FrameLeft, x, j);
            PutTile(ComputerSprites.FrameRight, right, j);
        }

        PutTile(ComputerSprites.FrameBottomLeft, x, bottom);
        PutTile(ComputerSprites.FrameBottomRight, right, bottom);
        PutTile(hasTop ? ComputerSprites.TitleLeft : ComputerSprites.FrameTopLeft, x, y);
        PutTile(hasTop ? ComputerSprites.TitleRight : ComputerSprites.FrameTopRight, right, y);
    }

    /// <summary>A frame, and its title in the 8 x 8 font one tile in from the left.</summary>
    public void drawBox(float x, float y, float w, float h, bool hasTop, string title)
    {
        drawBox(x, y, w, h, hasTop);
        put(title, x + 1, y);
    }

    /// <summary>Whether the cursor lies less than 20 px from the centre of tile (x, y): a round reach, not a square.</summary>
    public bool MouseOver(float x, float y)
    {
        var centre = new Vector2((x + 0.5f) * Tile, (y + 0.5f) * Tile);
        return Vector2.DistanceSquared(mouse, centre) < TileReach * TileReach;
    }

    /// <summary>
    /// The program's frame, title and close mark. A press on the mark is a back press, which the program's
    /// <see cref="Draw"/> sees in the same frame, unless the pause press already gave one this frame.
    /// </summary>
    public void CloseButton()
    {
        drawBox(0, 0, WIDTH, HEIGHT, true);
        put(title, 2, 0);
        put("x", WIDTH - 1, 0, 16, 16);
        PressCloseMark();
    }

    /// <summary>The cursor on top, then the computer's own frame, title, close mark and version text on layer 0.</summary>
    public void DrawWindow()
    {
        R.lset(6);
        if (!ComputerInput.TouchStyle) R.spr(mouseIcon, 0, mouse.X - 8, mouse.Y - 8);

        R.lset(0);
        var options = R.fontOptions;
        if (screenSystem.drawWindow)
        {
            drawBox(0, 0, WIDTH, HEIGHT, true);
            options.alignment = qFancyText.FontOptions.Alignment.left;
            R.fput(title, 16, 0, lineSpacing: TitleLineSpacing);
            R.put("x", WIDTH * Tile - 8, 0, 16, 16);

            // Its back press lands after the program has drawn, and the next frame's input replaces it.
            PressCloseMark();
        }

        options.alignment = qFancyText.FontOptions.Alignment.right;
        R.fput(screenSystem.versionNumber ?? "", WIDTH * Tile - 24, HEIGHT * Tile, VersionMaxWidth, TitleLineSpacing);
        options.alignment = qFancyText.FontOptions.Alignment.left;
    }

    void PressCloseMark()
    {
        if (!MouseOver(WIDTH - 1, 0)) return;
        mouseIcon = HAND_POINTER;
        if (mouseButtonDown && !ComputerInput.PausePressed)
        {
            backButtonDown = true;
            ComputerInput.LockPauseButton(PauseLockAfterClose);
        }
    }

    void PutTile(in SpriteRect sprite, float x, float y) => tile(sprite.X, sprite.Y, x, y);
}
