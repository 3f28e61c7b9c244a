namespace quenlowDrive.World;

public sealed partial class SnowTracks
{
    // What the map last showed: the stamps kept, where it stood, and whether fixed stamps were drawn.
    int drawnCount = -1;
    Vector3 drawnAt;
    bool drewStatic;

    /// <summary>Pixels of the map per metre of the world.</summary>
    public float PixelsPerMetre => (R is { } r ? r.width : 0) / diameter;

    /// <summary>A world point's offset in pixels from the map's centre; x is mirrored, as the snow surface reads it.</summary>
    public Vector2 WorldToTexturePosition(Vector3 point)
    {
        float s = PixelsPerMetre;
        var c = Self.Position;
        return new Vector2(-(point.X - c.X) * s, (point.Z - c.Z) * s);
    }

    /// <summary>The map pixel of a world point, counted from the map's top left.</summary>
    public Vector2 WorldToPixel(Vector3 point) => WorldToTexturePosition(point) + new Vector2(R!.width / 2f, R.height / 2f);

    /// <summary>
    /// Draws every second stamp, newest first, the fixed ones of this frame, and keeps the list within its length. The
    /// map is painted on the CPU, so it is drawn again only when a stamp came or went or the map moved.
    /// </summary>
    public void FrameUpdate()
    {
        if (unsupported || R is null) return;
        var at = Self.Position;
        if (positions.Count == drawnCount && at == drawnAt && staticPositions.Count == 0 && !drewStatic) return;
        (drawnCount, drawnAt, drewStatic) = (positions.Count, at, staticPositions.Count > 0);
        for (int i = positions.Count % 2 == 0 ? positions.Count - 1 : positions.Count - 2; i >= 1; i -= 2) Draw(positions[i], positions[i].Y >= 1);
        Trim();
        drawnCount = positions.Count;
        foreach (var point in staticPositions) Draw(point, wheel: true);
        staticPositions.Clear();
        R.Display();
    }

    /// <summary>
    /// Removes the oldest stamps two at a time while there are too many: the first, then the one that has moved up to
    /// second, so that the stamps drawn, at the odd places, stay the same stamps.
    /// </summary>
    public void Trim()
    {
        while (positions.Count > maxPositions)
        {
            positions.RemoveAt(0);
            if (positions.Count > 1) positions.RemoveAt(1);
        }
    }

    void Draw(Vector3 point, bool wheel)
    {
        var (sx, sy, size) = wheel ? WheelStamp : FootStamp;
        var p = WorldToPixel(point);
        if (p.X <= -16 || p.Y <= -16 || p.X >= R!.width + 16 || p.Y >= R.height + 16) return;
        R.spr(sx, sy, p.X - size / 2f, p.Y - size / 2f, size, size);
    }

    /// <summary>
    /// How deep the snow is pressed at a world point, 0 untouched to 1 the full groove: the map's cover there, blended
    /// between the four nearest pixels so that a groove's edge runs smooth rather than in steps.
    /// </summary>
    public float DepthAt(Vector3 point) => R?.rt is { } map ? DepthAt(map.Pixels, map.Width, map.Height, point) : 0;

    /// <summary>The same, read from the map's pixels fetched once by a caller that reads many points.</summary>
    public float DepthAt(Rgba[] pixels, int width, int height, Vector3 point)
    {
        var p = WorldToPixel(point) - new Vector2(0.5f, 0.5f);
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y);
        float fx = p.X - x, fy = p.Y - y;
        float top = Calc.Lerp(Cover(pixels, width, height, x, y), Cover(pixels, width, height, x + 1, y), fx);
        float bottom = Calc.Lerp(Cover(pixels, width, height, x, y + 1), Cover(pixels, width, height, x + 1, y + 1), fx);
        return Calc.Lerp(top, bottom, fy);
    }

    static float Cover(Rgba[] pixels, int width, int height, int x, int y) =>
        (uint)x >= (uint)width || (uint)y >= (uint)height ? 0 : pixels[y * width + x].A / 255f;
}
