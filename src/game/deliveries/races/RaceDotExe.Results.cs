/*
 * Draws the results list and the screen shown during a race, and holds the helpers the other
 * screens share: buttons, centred text, hit tests in tiles and the course map. DrawResults reads
 * what EndRace left in each slot and reveals the rows by the real time since timeAtEndOfRace.
 * DrawMap serves both the course choice and the running race; it keeps its pan in offset and
 * mouseStart between frames and places each marker through WorldToMapPoint and Icon.
 */
namespace quenlowDrive.Deliveries;

public sealed partial class RaceDotExe
{
    /// <summary>
    /// Scratch list, emptied and refilled on each pass of DrawResults, which spares a new list per
    /// frame.
    /// </summary>
    readonly List<Player> ranked = [];

    // The race screen's clock: the time, a line feed, then the half of the day.
    readonly ClockText clock = ClockText.Race();

    void DrawResults()
    {
        R.put("Race Results", Width / 2 - 48, 32);
        if (selectedRace is { } course)
        {
            Centred(course.Owner.Name, 42);
            if (nLaps > 0) R.put(nLaps + 1 + " laps", Width / 2 - 24, 52);
            else R.put("best time: " + RaceManager.GetTime(course.bestTime), Width / 2 - 76, 66);
        }

        // Insertion sort by finishing place. Ranks 2, 0, 1 in slots 0 to 2 give the order slot 1,
        // 2, 0; the <= keeps equal ranks in slot order.
        ranked.Clear();
        foreach (var slot in players)
        {
            if (!slot.TookPart) continue;
            int at = 0;
            while (at < ranked.Count && ranked[at].lastRank <= slot.lastRank) at++;
            ranked.Insert(at, slot);
        }

        float since = Clock.RealNow - timeAtEndOfRace;
        int courseIndex = selectedRace is null ? -1 : races.IndexOf(selectedRace);
        for (int k = 0; k < ranked.Count; k++)
        {
            // Rows appear half a second apart: the winner after 0.5 s, the fourth after 2 s.
            if (since < k * 0.5f + 0.5f) break;
            var slot = ranked[k];
            // Rows are 16 px apart and start 8 px per row above the middle, so the block stays
            // centred: four rows begin at -32, -16, 0 and 16.
            float y = Height / 2 - 8 * ranked.Count + 16 * k, x = Width / 2 - 32;
            string name = (slot.IsHuman ? SlotNames[slot.index] : "com") + " -";
            R.put(name, x - 8 * name.Length, y);
            R.put(" " + RaceManager.GetTime(slot.lastFinishTime), x, y);
            if (!slot.IsHuman || Clock.RealNow % 1 >= 0.5f) continue;
            // Exact comparison of floats works because EndRace copies the finish time unchanged
            // into both bests. A course record hides the personal best, which is only shown when
            // more than one took part.
            if (selectedRace is { } c && slot.lastFinishTime == c.bestTime) R.put("new record!", x + 72, y);
            else if (courseIndex >= 0 && slot.lastFinishTime == slot.bestFinishTimes[courseIndex] && ranked.Count > 1) R.put("new pb!", x + 72, y);
        }

        Button("retry", Width / 2 - 24, Height - 32, 48, 16, nameof(StartRace));
        Button("back", 28, Height - 32, 48, 16, nameof(GoToRaceSelection));
    }

    void DrawRaceScreen()
    {
        // At 256 px the window is as wide as the map, so DrawMap clamps its scroll to 0 and
        // dragging has no effect here.
        if (selectedRace is { } course) DrawMap(16, 20, 256, course, course.Owner.Name);
        const float panelX = 256, panelY = 64;
        drawBox(panelX / Tile, panelY / Tile + 1, 6, 9);
        var plate = RaceSprites.WeatherPanel;
        R.spr(plate.X, plate.Y, panelX + 8, panelY + 16, plate.Width, plate.Height);
        if (dayNightCycle) R.put(clock.GetTime(dayNightCycle.time), panelX + 8, panelY + 60);
        Button("quit", 28, Height - 32, 48, 16, nameof(CancelRace));
        Button("reset", Width / 2 - 24, Height - 32, 48, 16, nameof(ResetRace));
    }

    /// <summary>A framed button whose action runs by name when released over it.</summary>
    void Button(string label, float x, float y, float w, float h, string callback)
    {
        // Tested against the resting y, not the lifted top, so a button does not slip from under
        // the pointer when it rises.
        bool hovered = mouse.X > x && mouse.X < x + w && mouse.Y > y && mouse.Y < y + h;
        float top = y;
        if (hovered)
        {
            mouseIcon = HAND_POINTER;
            top -= 4;
            if (mouseButton) (mouseIcon, top) = (HAND_CLOSED, y);
            // The action runs in the middle of drawing: a changed phase shows on the next Draw,
            // and the present screen is still finished.
            if (mouseButtonUp) RunButton(callback);
        }

        drawBox((x - 4) / Tile, (top - 4) / Tile, w / Tile, h / Tile);
        R.put(label, x + w / 2 - 4 * label.Length, top + h / 2 - 4);
    }

    void Centred(string text, float y) => R.put(text, Width / 2 - 4 * text.Length, y);

    bool InTiles(float x, float y, float w, float h) =>
        mouse.X > x * Tile && mouse.X < (x + w) * Tile && mouse.Y > y * Tile && mouse.Y < (y + h) * Tile;

    /// <summary>The course on the map of the ground, panned by dragging, with its start, checkpoints, finish and a runner.</summary>
    void DrawMap(float x, float y, float w, Race course, string name)
    {
        drawBox(x / Tile - 1, y / Tile - 1, w / Tile + 1, 25, true, name);
        var courseAt = WorldToMapPoint(course.Owner.Position);
        // Left edge of the visible strip in whole map pixels; a pan of 0 centres the course's
        // start. With w at 200 it stays within 0 to 56.
        float sx = (int)Math.Clamp(offset + courseAt.X - w / 2, 0, 256 - w);
        // Takes the pan back from the clamped edge, so dragging past the border does not pile up.
        // With the start at 128 and w at 200, a pan of 50 asks for 78, gets 56 and becomes 28.
        offset = w / 2 + sx - courseAt.X;
        if (InTiles(x / Tile - 1, y / Tile - 1, w / Tile + 1, 25))
        {
            mouseIcon = HAND_OPEN;
            if (mouseButtonDown) mouseStart = offset + mouse.X;
            if (mouseButton) offset = mouseStart - mouse.X;
        }

        if (mapTexture is not null) R.spr(mapTexture, sx, 0, x, y, w, 188, false, w, 188);
        float bob = MathF.Sin(4 * Clock.RealNow);
        for (int i = 1; i < course.checkpoints.Length - 1; i++) Icon(RaceSprites.Checkpoint, course.checkpoints[i].Position, -bob, 8, x, w, sx);
        // The runner takes 2 s per kilometre, then rests for 1 s: a 5 km course repeats every 11
        // s, with run going from 0 to 1.1. PointOnPath caps the share at 0.99, which gives the
        // rest. A course without length would divide by zero.
        float run = course.distance > 0 ? Clock.RealNow % (2 * course.distance + 1) / (2 * course.distance) : 0;
        Icon(RaceSprites.Runner, course.PointOnPath(run), -0.5f * bob, 8, x, w, sx);
        Icon(RaceSprites.Start, course.Owner.Position, 2 * bob, 0, x, w, sx);
        if (course.checkpoints.Length > 0) Icon(RaceSprites.Finish, course.checkpoints[^1].Position, -2 * bob, 0, x, w, sx);
    }

    void Icon(SpriteRect sprite, Vector3 world, float bob, float lower, float x, float w, float sx)
    {
        var at = WorldToMapPoint(world);
        float px = Math.Clamp(at.X + x - sx, x + 8, x + w - 8), py = at.Y + 32 - 14 + lower + bob;
        R.spr(sprite.X, sprite.Y, px - 7, py, sprite.Width, sprite.Height);
        // Clamp returns the bound itself, so equality shows that the marker sits at the edge; the
        // second test leaves out a point lying exactly there. Only markers beyond the strip get an
        // arrow.
        if (px == x + 8 && at.X + x - sx < x + 8) R.spr(RaceSprites.Arrow.X, RaceSprites.Arrow.Y, x - 7, at.Y + 32 - 12, 7, 10, true);
        else if (px == x + w - 8 && at.X + x - sx > x + w - 8) R.spr(RaceSprites.Arrow.X, RaceSprites.Arrow.Y, x + w, at.Y + 32 - 12, 7, 10);
    }

    /// <summary>A world point on the 256 px map of the 1000 m square, x mirrored.</summary>
    public static Vector2 WorldToMapPoint(Vector3 point) => new((500 - point.X) / 1000 * 256, (point.Z + 500) / 1000 * 256);
}
