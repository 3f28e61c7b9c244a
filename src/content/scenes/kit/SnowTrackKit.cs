namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The tracks in the snow round the player: a 20 m height map that follows the truck or the walker in quarter-metre
/// steps, the stamps it is drawn with, and a 12 m sheet of loose snow that sinks where the map is pressed.
/// </summary>
public static class SnowTrackKit
{
    const int MapPixels = 256, SheetWidth = 128, SheetHeight = 32;
    const float Across = 20, Surface = 12;
    const int SurfaceCells = 48;

    public static SnowTracks Add(SceneObject root, qCarController truck, SceneObject? walker)
    {
        var item = root.AddChild("Snow tracks");
        item.Add(new MiniRenderer { width = MapPixels, height = MapPixels, layers = 1, spriteSheet = Stamps(), backgroundColor = Color.Clear, rt = new Texture("Snow track map", MapPixels, MapPixels) { Repeat = false } });
        item.Add(new FollowRounded { target = truck.Owner, steps = 0.25f });
        var tracks = item.Add(new SnowTracks { car = truck, guy = walker, diameter = Across });

        var sheet = item.AddChild("Loose snow", new Vector3(-Surface / 2, 0, -Surface / 2));
        sheet.Add(new MeshRenderer { SharedMaterial = Looks.Grained, CastsBlob = false });
        sheet.Add(new PlaneGenerator { planeSize = new Vector2(Surface, Surface), planeResolution = SurfaceCells });
        sheet.Add(new SnowSurface { tracks = tracks, fresh = GroundTerrain.DeepSnow, trodden = Calc.Lerp(GroundTerrain.DeepSnow, GroundTerrain.Trodden, 0.5f).Shaded(0.82f) });
        return tracks;
    }

    /// <summary>
    /// The stamps: a tyre's groove, a soft-edged disc 12 px across in a 32 px cell at (48, 0), and a boot print, an oval
    /// 5 by 8 px in a 16 px cell at (96, 0). Their cover is depth, so that stamps laid over each other only deepen the groove.
    /// </summary>
    static Texture Stamps()
    {
        var sheet = new Texture("Snow stamps", SheetWidth, SheetHeight) { Repeat = false };
        Paint(sheet, SnowTracks.WheelStamp, 6, 6);
        Paint(sheet, SnowTracks.FootStamp, 2.5f, 4);
        return sheet;
    }

    static void Paint(Texture sheet, (int X, int Y, int Size) cell, float rx, float rz)
    {
        float c = cell.Size / 2f - 0.5f;
        for (int y = 0; y < cell.Size; y++)
        {
            for (int x = 0; x < cell.Size; x++)
            {
                float d = MathF.Sqrt(MathF.Pow((x - c) / rx, 2) + MathF.Pow((y - c) / rz, 2));
                if (d >= 1) continue;
                byte depth = (byte)(255 * MathF.Min(1, (1 - d) * 2.2f));
                sheet[cell.X + x, cell.Y + y] = new Rgba(255, 255, 255, depth);
            }
        }
    }
}
