/*
 * Draws goals and handles the mouse on them in the same pass. FrameUpdate and DrawWidget must set
 * M and R first, since both are used here without a null check. Tile records the goal under the
 * cursor in hoveredGoal and a pressed one in selectedGoal, which the caller reads after its tiles
 * to choose what Information shows. Releasing on a ready goal in the window completes it and fills
 * particles, which DrawParticles then moves and empties frame by frame.
 */
using System.Globalization;
using quenlowDrive.Screen;

/// <summary>One goal's tile, the information box, and the sparks of a collection.</summary>
public sealed partial class qGoals
{
    /// <summary>A framed goal: its icon, the selection plate, the ready mark, its count; hovered, pressed and released.</summary>
    void Tile(Goal goal, Vector2 p, bool small, bool inWidget)
    {
        var (desk, r) = (M!, R!);
        int n = small ? SmallTile : size;
        // A small tile's 32 px frame starts 4 px left of p, so its middle falls on p.X + 12, the
        // centre used for the icon below.
        float px = small ? p.X - 4 : p.X;
        desk.drawBox(px / 8, p.Y / 8, n / 8 - 1, n / 8 - 1);

        var centre = small ? new Vector2(p.X + 12, p.Y + 16) : new Vector2(p.X + size / 2f, p.Y + size / 2f);
        var lift = small ? new Vector2(16, 16) : new Vector2(16, 20);
        if (selectedGoal == goal) r.spr(ComputerSprites.Selection, centre.X - lift.X, centre.Y - lift.Y);
        var icon = centre - (small ? new Vector2(8, 8) : new Vector2(8, 12));
        r.spr(goalSheet ?? r.spriteSheet, goal.icon.X, goal.icon.Y, icon.X, icon.Y, GoalSprites.IconSize, GoalSprites.IconSize, false, GoalSprites.IconSize, GoalSprites.IconSize);
        if (goal.progress == goal.progressTotal && !goal.complete) r.spr(ComputerSprites.Notification, px + n / 2f + 4, p.Y + n / 2f - 16);

        if (!small && goal.progressTotal > 0)
        {
            r.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;
            r.fput(goal.progressOverride.Length > 0 ? goal.progressOverride : CountText(goal), px + n / 2f, p.Y + n / 2f + 9);
            r.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
        }

        // Without dragging the timer stays at 1, so the first release already finds it non-zero.
        // With dragging it runs down to 0, and it does so before the hover test, so it keeps
        // falling while the cursor is elsewhere.
        doubleClickTimer = desk.drag ? MathF.Max(doubleClickTimer - Clock.RealDelta, 0) : 1;
        if (!desk.MouseOver(px, p.Y, n, n)) return;

        desk.mouseIcon = desk.mouseButton ? ScreenProgram.HAND_CLOSED : ScreenProgram.HAND_POINTER;
        hoveredGoal = goal;
        // FrameUpdate clears the selection on each press before drawing tiles, so a press beside
        // them deselects. The plate was drawn above, so a new selection shows it from the next
        // frame.
        if (desk.mouseButtonDown) selectedGoal = goal;
        if (!desk.mouseButtonUp) return;

        if (inWidget)
        {
            // Without dragging one click opens the window; with it, a second click within a second does.
            if (doubleClickTimer != 0)
            {
                doubleClickTimer = 0;
                desk.OpenFile(GoalsFile);
            }
            else
            {
                doubleClickTimer = 1;
            }
        }
        else if (goal.Ready)
        {
            CompleteGoal(goal);
            view?.PlaySound();
            for (int i = 0; i < Burst; i++) particles.Add(new Particle { p = new Vector2(px + n / 2f - 8, p.Y + n / 2f - 12), v = Rng.Shared.InCircle() * SparkSpeed });
        }
    }

    /// <summary>A goal's name and description in a box along the bottom of a rectangle, one layer up.</summary>
    void Information(Goal goal, float x, float y, float w, float h)
    {
        var r = R!;
        int layer = r.lget();
        r.lset(4);
        // For w = 272 this gives t = 34 - 2 = 32 tiles, and texts wrap at 32 * 8 - 8 = 248 px.
        float b = y + h, t = MathF.Floor(w / 8) - 2;
        M!.drawBox(x / 8, b / 8 - 8, t, 7);
        r.fput(LocalizationDictionary.Translate(goal.name), x + 8, b - 64, t * 8 - 8);
        r.spr(ComputerSprites.Panel, x + 8, b - 56, t * 8 - 8, 48);
        r.fput(LocalizationDictionary.Translate(goal.description), x + 8, b - 52, t * 8 - 8);
        r.lset(layer);
    }

    /// <summary>The sparks fall on real time, newest first, each flickering through four pieces.</summary>
    void DrawParticles()
    {
        var r = R!;
        float dt = Clock.RealDelta;
        // All sparks share one frame, eight a second: at 1.3 s, 10 % 4 picks piece 2.
        int frame = (int)(Clock.RealNow * SparkFrames) % GoalSprites.Sparks.Length;
        // Walking backwards lets RemoveAt drop a spark without skipping the next one.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var spark = particles[i];
            spark.v.Y += SparkGravity * dt;
            spark.p += spark.v * dt;
            if (spark.p.Y > r.height + 8)
            {
                particles.RemoveAt(i);
                continue;
            }

            particles[i] = spark;
            var piece = GoalSprites.Sparks[frame];
            r.spr(goalSheet ?? r.spriteSheet, piece.X, piece.Y, spark.p.X - 4, spark.p.Y - 4, piece.Width, piece.Height, false, 8, 8);
        }
    }

    /// <summary>"progress/total", made again only when the count changes.</summary>
    static string CountText(Goal goal)
    {
        // The length test forces a first build even when the remembered numbers already equal the
        // goal's counts.
        if (goal.shownProgress == goal.progress && goal.shownTotal == goal.progressTotal && goal.countText.Length > 0) return goal.countText;
        (goal.shownProgress, goal.shownTotal) = (goal.progress, goal.progressTotal);
        goal.countText = string.Concat(goal.progress.ToString(CultureInfo.InvariantCulture), "/", goal.progressTotal.ToString(CultureInfo.InvariantCulture));
        return goal.countText;
    }
}
