namespace quenlowDrive.Content.Models;

/// <summary>How a window is dressed.</summary>
/// <param name="Shutters">Painted shutters either side, or none.</param>
/// <param name="Cross">Glazing bars across the pane.</param>
/// <param name="Unlit">Nobody in that room: the window stays dark at night.</param>
/// <param name="Sill">A snowy sill under it: for the windows of a front, which are seen close.</param>
/// <param name="Lights">A shop window's panes side by side, split by upright bars under a transom; 0 for an ordinary window.</param>
public readonly record struct WindowLook(Color Frame, Color? Shutters = null, bool Cross = true, bool Unlit = false, bool Sill = false, int Lights = 0);

/// <summary>Windows, doors, signs and the other things that make a wall a front. Positions are in the model's space.</summary>
public static class Facade
{
    // Stand-offs from the wall, in metres: far enough apart that distant faces do not flicker through each other.
    const float FrameAt = 0.02f, PaneAt = 0.035f, GlowAt = 0.05f, BarsAt = 0.065f;

    /// <summary>A framed window whose centre lies on a wall, with a snowy sill and a pane that lights at night.</summary>
    public static Sketch Window(this Sketch s, Vector3 at, Vector3 outward, Vector2 size, WindowLook look)
    {
        var (w, h) = (size.X, size.Y);
        using (s.OnWall(at, outward))
        {
            var body = s.Body;
            // Flat frames and shutters: at the size the world is drawn their edges would be a pixel, and cost twelve faces.
            body.Paint(look.Frame).Panel(Vector2.Zero, size + new Vector2(0.16f), FrameAt);
            body.Paint(Tints.Pane).Panel(Vector2.Zero, size, PaneAt);
            if (look.Lights > 1)
            {
                body.Paint(look.Frame);
                for (int i = 1; i < look.Lights; i++) body.Panel(new Vector2(-w / 2 + i * w / look.Lights, 0), new Vector2(0.07f, h), BarsAt);
                body.Panel(new Vector2(0, h * 0.22f), new Vector2(w, 0.06f), BarsAt + 0.01f);
            }
            else if (look.Cross)
            {
                body.Paint(look.Frame).Panel(Vector2.Zero, new Vector2(0.08f, h), BarsAt);
                body.Panel(Vector2.Zero, new Vector2(w, 0.08f), BarsAt + 0.01f);
            }

            if (look.Sill) body.Box(new Vector3(0, -h / 2 - 0.1f, 0.08f), new Vector3(w + 0.26f, 0.07f, 0.16f), new BoxFaces { Top = Tints.Snow });
            if (look.Shutters is { } shutter)
            {
                float sw = w * 0.48f;
                body.Paint(shutter);
                body.Panel(new Vector2(w / 2 + 0.1f + sw / 2, 0), new Vector2(sw, h + 0.12f), FrameAt);
                body.Panel(new Vector2(-w / 2 - 0.1f - sw / 2, 0), new Vector2(sw, h + 0.12f), FrameAt);
            }

            if (!look.Unlit) s.Glow.Paint(GlowColor(s.Rng)).Panel(Vector2.Zero, size - new Vector2(0.02f), GlowAt);
        }

        return s;
    }

    /// <summary>A row of like windows centred on a point of a wall, <paramref name="spacing"/> apart along it.</summary>
    public static Sketch Windows(this Sketch s, Vector3 at, Vector3 outward, int count, float spacing, Vector2 size, WindowLook look)
    {
        var along = new Vector3(outward.Z, 0, -outward.X).Normalized;
        for (int i = 0; i < count; i++) s.Window(at + along * ((i - (count - 1) / 2f) * spacing), outward, size, look with { Unlit = look.Unlit || s.Rng.Chance(0.12f) });
        return s;
    }

    /// <summary>A door whose foot is on a wall at the ground, framed, on a step, with a point named "Door" just outside.</summary>
    public static Sketch Door(this Sketch s, Vector3 at, Vector3 outward, Vector2 size, Color leaf, Color frame, bool glazed = false, string pointName = "Door", bool step = true)
    {
        var (w, h) = (size.X, size.Y);
        float lift = at.Y;
        using (s.OnWall(at, outward))
        {
            var body = s.Body;
            body.Paint(frame).Panel(new Vector2(0, h / 2 + 0.05f), new Vector2(w + 0.18f, h + 0.1f), FrameAt);
            body.Paint(leaf).Box(new Vector3(0, h / 2, 0.06f), new Vector3(w, h - 0.02f, 0.08f));
            body.Paint(Tints.Brass).Panel(new Vector2(-w * 0.36f, h * 0.48f), new Vector2(0.07f, 0.07f), 0.11f);
            if (glazed)
            {
                body.Paint(Tints.Pane).Panel(new Vector2(0, h * 0.74f), new Vector2(w * 0.6f, h * 0.28f), 0.105f);
                s.Glow.Paint(GlowColor(s.Rng)).Panel(new Vector2(0, h * 0.74f), new Vector2(w * 0.58f, h * 0.26f), 0.12f);
            }

            // A step of stone, snow swept off its middle; below a raised floor it climbs from the ground.
            float stepHeight = MathF.Max(0.16f, lift);
            if (step) body.Paint(Tints.Stone).Block(new Vector3(0, -lift, 0.32f), new Vector3(w + 0.5f, stepHeight, 0.64f), new BoxFaces { Top = Calc.Lerp(Tints.Stone, Tints.Snow, 0.6f) });
        }

        s.Point(pointName, Vector3.Transform(new Vector3(0, 0, 0.9f), Walls.Facing(at, outward)), outward);
        return s;
    }

    /// <summary>
    /// A painted board with words on it, centred on a point of a wall, <paramref name="height"/> tall and as wide as
    /// the words need. Its face is a separate textured part of the model.
    /// </summary>
    public static Sketch Sign(this Sketch s, Vector3 at, Vector3 outward, string words, float height, Color board, Color ink, Color frame, float standOff = 0)
    {
        float width = height * Lettering.Aspect(words);
        var place = Walls.Facing(at + outward.Normalized * standOff, outward);
        using (s.Body.With(place)) s.Body.Paint(frame).Box(new Vector3(0, 0, 0.04f), new Vector3(width + 0.12f, height + 0.12f, 0.08f));
        var face = Walls.Face($"Sign {words}", Matrix4x4.CreateTranslation(0, 0, 0.085f) * place, new Vector2(width, height));
        s.Signs.Add(new SignFace(face, Lettering.Paint(words, board, ink, frame)));
        return s;
    }

    /// <summary>A sign hung square to the wall from an iron bracket, painted on both faces.</summary>
    public static Sketch HangingSign(this Sketch s, Vector3 at, Vector3 outward, string words, float height, Color board, Color ink)
    {
        var out1 = outward.Normalized;
        var along = new Vector3(out1.Z, 0, -out1.X);
        float width = height * Lettering.Aspect(words);
        var centre = at + out1 * (width / 2 + 0.15f);
        using (s.OnWall(at, outward)) s.Body.Paint(Tints.Iron).Box(new Vector3(0, height / 2 + 0.08f, width / 2 + 0.1f), new Vector3(0.05f, 0.05f, width + 0.3f));
        using (s.Body.With(Walls.Facing(centre, along))) s.Body.Paint(Tints.DarkTimber).Box(Vector3.Zero, new Vector3(width + 0.08f, height + 0.08f, 0.06f));
        var picture = Lettering.Paint(words, board, ink, Tints.DarkTimber);
        s.Signs.Add(new SignFace(Walls.Face($"Sign {words}", Matrix4x4.CreateTranslation(0, 0, 0.035f) * Walls.Facing(centre, along), new Vector2(width, height)), picture));
        s.Signs.Add(new SignFace(Walls.Face($"Sign {words} back", Matrix4x4.CreateTranslation(0, 0, 0.035f) * Walls.Facing(centre, -along), new Vector2(width, height)), picture));
        return s;
    }

    /// <summary>A square chimney from inside the roof up to <paramref name="top"/>, with a cap, and smoke from it.</summary>
    public static Sketch Chimney(this Sketch s, Vector3 foot, float top, float width, Color brick, bool smoking = true)
    {
        s.Body.Paint(brick).Block(foot, new Vector3(width, top - foot.Y, width), new BoxFaces { Top = Tints.Tar });
        s.Body.Paint(Calc.Lerp(brick, Tints.Snow, 0.65f)).Block(new Vector3(foot.X, top, foot.Z), new Vector3(width + 0.12f, 0.1f, width + 0.12f));
        if (smoking) s.Smoke.Add(new Vector3(foot.X, top + 0.15f, foot.Z));
        return s;
    }

    /// <summary>Icicles hanging under an edge, from one end to the other, longest near the middle.</summary>
    public static Sketch Icicles(this Sketch s, Vector3 from, Vector3 to, int count, float length = 0.45f)
    {
        s.Body.Paint(Tints.Ice);
        for (int i = 0; i < count; i++)
        {
            float t = (i + 0.5f) / count;
            float reach = length * (0.45f + 0.55f * MathF.Sin(t * MathF.PI)) * s.Rng.Range(0.6f, 1.1f);
            using (s.Body.At(Vector3.Lerp(from, to, t))) s.Body.Lathe([new Vector2(0.05f, 0), new Vector2(0, -reach)], 3, s.Rng.Range(0, 120f));
        }

        return s;
    }

    /// <summary>Snow banked against the foot of the walls around a footprint, so the building sits in the snow, not on it.</summary>
    public static Sketch Drift(this Sketch s, Vector3 center, Vector2 footprint, float height = 0.35f)
    {
        s.Body.Paint(Tints.Snow).Vary(0.5f, 0.8f, Tints.SnowShade);
        s.Body.Taper(center, footprint + new Vector2(0.9f), footprint + new Vector2(0.1f), height);
        s.Body.Vary(0);
        return s;
    }

    /// <summary>A lamp in a little iron lantern over a door, burning at night.</summary>
    public static Sketch DoorLamp(this Sketch s, Vector3 at, Vector3 outward)
    {
        var o = outward.Normalized;
        using (s.OnWall(at, outward))
        {
            s.Body.Paint(Tints.Iron).Box(new Vector3(0, 0.12f, 0.12f), new Vector3(0.04f, 0.04f, 0.24f));
            s.Body.Paint(Tints.Iron).Box(new Vector3(0, 0.0f, 0.24f), new Vector3(0.16f, 0.2f, 0.16f));
            Lantern(s.Glow.Paint(Tints.Candle), new Vector3(0, 0, 0.24f), new Vector2(0.16f, 0.16f), 0.13f);
        }

        s.Lamps.Add(new LampSpot(at + o * 0.5f, Tints.Lamplight, 7, 1.1f));
        return s;
    }

    /// <summary>The lit glass of a lantern whose box is <paramref name="size"/> across: a pane on each of its four sides.</summary>
    public static void Lantern(MeshBuilder glow, Vector3 center, Vector2 size, float height)
    {
        for (int side = 0; side < 4; side++)
        {
            float half = (side % 2 == 0 ? size.Y : size.X) / 2;
            using (glow.With(Matrix4x4.CreateRotationY(side * MathF.PI / 2) * Matrix4x4.CreateTranslation(center)))
            {
                glow.Panel(Vector2.Zero, new Vector2((side % 2 == 0 ? size.X : size.Y) - 0.02f, height), half + 0.008f);
            }
        }
    }

    /// <summary>One of a few warm colours, as different rooms are lit differently.</summary>
    public static Color GlowColor(Rng rng) => rng.Range(0, 5) switch
    {
        0 => Tints.Candle,
        1 => Calc.Lerp(Tints.Lamplight, Tints.Ember, 0.35f),
        2 => Tints.Lamplight.Shaded(0.8f),
        _ => Tints.Lamplight,
    };
}
