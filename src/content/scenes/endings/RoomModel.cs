namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The choosing room itself: tiled floor, plastered walls, the desk with the terminal, a kettle nobody has used and a
/// framed photograph, under one warm lamp. Returns the red lamp that burns instead when the dam is shut down.
/// </summary>
static class RoomModel
{
    /// <summary>The room's inner size in metres: across, deep and high. The desk stands against the far wall, at +z.</summary>
    const float Across = 4, Deep = 4.5f, High = 2.6f;

    static readonly Color TileLight = Color.Hex(0xb9ae98), TileDark = Color.Hex(0x6f5e4c), Wall = Color.Hex(0x8c7f6c), Skirting = Color.Hex(0x4a3b2e);

    public static SceneObject Build(SceneObject root)
    {
        var kit = new MeshBuilder(91);
        Floor(kit);
        kit.Paint(Wall).Vary(0.04f, 0.5f);
        kit.Block(new Vector3(0, 0, Deep / 2 + 0.1f), new Vector3(Across + 0.4f, High, 0.2f));
        kit.Block(new Vector3(-Across / 2 - 0.1f, 0, 0), new Vector3(0.2f, High, Deep));
        kit.Block(new Vector3(Across / 2 + 0.1f, 0, 0), new Vector3(0.2f, High, Deep));
        kit.Paint(Tints.Plaster).Box(new Vector3(0, High + 0.05f, 0), new Vector3(Across + 0.4f, 0.1f, Deep + 0.4f));
        kit.Paint(Skirting).Block(new Vector3(0, 0, Deep / 2 - 0.02f), new Vector3(Across, 0.12f, 0.04f));
        Desk(kit);
        Kettle(kit, new Vector3(0.85f, 0.76f, 1.85f));
        Photograph(kit, new Vector3(-0.9f, 1.55f, Deep / 2 - 0.01f));

        var room = root.AddChild("Choosing room");
        room.Add(new MeshRenderer { Mesh = kit.Build("choosing room"), SharedMaterial = ModelMaterials.Painted });

        root.AddChild("Sky").Add(new WorldLook { Ambient = Color.Hex(0x3a3230), FogColor = Color.Hex(0x1c1714), FogDensity = 0.02f, SkyTop = Color.Hex(0x1c1714) });
        root.AddChild("Lamp", new Vector3(0.2f, High - 0.3f, 0.9f)).Add(new Light { Kind = LightKind.Point, Color = Tints.Lamplight, Range = 6, Intensity = 1.4f });
        root.AddChild("Screen glow", new Vector3(0, 1.1f, 1.55f)).Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0x7fb0d8), Range = 2, Intensity = 0.6f });

        var backup = root.AddChild("Backup power", new Vector3(-1.6f, High - 0.2f, 2));
        backup.Add(new Light { Kind = LightKind.Point, Color = Tints.SignalRed, Range = 5, Intensity = 0.8f });
        backup.Active = false;

        var eye = root.AddChild("Camera", new Vector3(0, 1.45f, -1.2f));
        eye.LookAt(new Vector3(0, 1.0f, 1.9f));
        eye.Add(new Camera { FieldOfView = 60, Far = 30, Clear = CameraClear.Color, Background = Color.Hex(0x1c1714) });
        return backup;
    }

    /// <summary>Half-metre tiles in two tones, laid in a chequer.</summary>
    static void Floor(MeshBuilder kit)
    {
        const float tile = 0.5f;
        for (float x = -Across / 2; x < Across / 2; x += tile)
        {
            for (float z = -Deep / 2; z < Deep / 2; z += tile)
            {
                bool light = ((int)MathF.Round((x + z) / tile) & 1) == 0;
                kit.Paint(light ? TileLight : TileDark).Plane(new Vector3(x + tile / 2, 0, z + tile / 2), new Vector2(tile - 0.02f, tile - 0.02f));
            }
        }
    }

    /// <summary>A plain timber desk against the far wall, the terminal on it with its keyboard.</summary>
    static void Desk(MeshBuilder kit)
    {
        kit.Paint(Tints.Timber).Block(new Vector3(0, 0.72f, 1.8f), new Vector3(1.9f, 0.05f, 0.75f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.88f, 1.5f), (0.88f, 1.5f), (-0.88f, 2.1f), (0.88f, 2.1f)])
        {
            kit.Paint(Tints.DarkTimber).Block(new Vector3(x, 0, z), new Vector3(0.06f, 0.72f, 0.06f));
        }

        kit.Paint(Tints.Cream).BevelBox(new Vector3(0, 1.02f, 1.95f), new Vector3(0.52f, 0.44f, 0.46f), 0.03f);
        kit.Paint(Tints.Pane).Box(new Vector3(0, 1.03f, 1.715f), new Vector3(0.4f, 0.31f, 0.02f));
        kit.Paint(Tints.Cream).Block(new Vector3(0, 0.77f, 1.62f), new Vector3(0.46f, 0.03f, 0.16f));
        kit.Paint(Tints.Stone).Block(new Vector3(0, 0.8f, 1.6f), new Vector3(0.4f, 0.01f, 0.1f));
    }

    static void Kettle(MeshBuilder kit, Vector3 floor)
    {
        using (kit.At(floor))
        {
            kit.Paint(Tints.Steel).Lathe([new Vector2(0.09f, 0), new Vector2(0.1f, 0.05f), new Vector2(0.08f, 0.15f), new Vector2(0.03f, 0.18f)], 10);
            kit.Paint(Tints.Iron).Box(new Vector3(0, 0.2f, 0), new Vector3(0.12f, 0.03f, 0.02f));
            kit.Paint(Tints.Steel).Box(new Vector3(-0.12f, 0.09f, 0), new Vector3(0.08f, 0.02f, 0.02f));
        }
    }

    /// <summary>A framed photograph on the wall: a woman and a boy beside the post truck, too small to make out.</summary>
    static void Photograph(MeshBuilder kit, Vector3 at)
    {
        kit.Paint(Tints.DarkTimber).Box(at, new Vector3(0.34f, 0.26f, 0.02f));
        kit.Paint(Tints.Cream).Box(at - new Vector3(0, 0, 0.012f), new Vector3(0.28f, 0.2f, 0.005f));
        kit.Paint(Tints.FaluRed).Box(at + new Vector3(0.05f, -0.05f, -0.016f), new Vector3(0.12f, 0.06f, 0.005f));
        kit.Paint(Tints.Slate).Box(at + new Vector3(-0.08f, -0.03f, -0.016f), new Vector3(0.03f, 0.1f, 0.005f));
        kit.Paint(Tints.Slate).Box(at + new Vector3(-0.04f, -0.05f, -0.016f), new Vector3(0.025f, 0.06f, 0.005f));
    }
}
