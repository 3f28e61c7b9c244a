using quenlowDrive.Screen;

/// <summary>The goals window and the goal box widget of the desktop, in canvas pixels.</summary>
public sealed partial class qGoals
{
    /// <summary>The goals' own sheet, for the icons and the sparks.</summary>
    public Texture? goalSheet;

    /// <summary>Sparks a collected goal throws, and their fall, in pixels a second squared.</summary>
    const int Burst = 30;

    const float SparkGravity = 128, SparkSpeed = 64, SparkFrames = 8;

    const int BoxSize = 72, SmallTile = 32;

    // The lists of a frame, filled again each time.
    readonly List<Goal> openSide = [], done = [];

    /// <summary>Answers the goals window's "FrameUpdate": the current goal, the open side goals, the collected ones.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView window)
    {
        (view, M, R) = (window, window.M, window.R);
        desktop ??= M;
        R.fontOptions.mono = false;
        R.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
        hoveredGoal = null;

        openSide.Clear();
        done.Clear();
        foreach (var goal in sideGoals)
        {
            if (goal.visible && !goal.complete) openSide.Add(goal);
        }

        foreach (var goal in sideGoals)
        {
            if (goal.complete) done.Add(goal);
        }

        foreach (var goal in goals)
        {
            if (goal.complete) done.Add(goal);
        }

        if (M.mouseButtonDown) selectedGoal = null;
        var a = window.position * 8 + new Vector2(8);
        var s = window.size * 8;
        MainGoalBox(a.X + 4, a.Y + 4, inWidget: false);
        float bottom = Shelf("side goals", openSide, a.X + 80, a.Y + 8, s.X - 88, small: false);
        Shelf("complete", done, a.X + 8, MathF.Max(bottom, a.Y + 80), s.X - 16, small: true);
        if ((hoveredGoal ?? selectedGoal) is { } shown) Information(shown, a.X, a.Y, s.X - 8, s.Y - 16);
        DrawParticles();
    }

    /// <summary>The desktop widget's callback: the goal box, and the information of the goal under the cursor.</summary>
    public void DrawWidget(DesktopDotExe.Widget widget)
    {
        (M, R) = (widget.M, widget.R);
        desktop ??= M;
        R.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
        (selectedGoal, hoveredGoal) = (null, null);
        MainGoalBox(widget.position.X * 8 - 8, widget.position.Y * 8 - 8, inWidget: true);
        if (hoveredGoal is { } hovered) Information(hovered, 28, 24, 272, 216);
    }

    /// <summary>The box with the current main goal; in the widget, failing that, the first open side goal.</summary>
    void MainGoalBox(float x, float y, bool inWidget)
    {
        M!.drawBox(x / 8, y / 8, BoxSize / 8 - 1, BoxSize / 8 - 1, true);
        R!.fput(LocalizationDictionary.Translate("goal"), x + 8, y);
        var goal = FirstOpen(goals) ?? (inWidget ? FirstOpen(sideGoals) : null);
        if (goal is not null) Tile(goal, new Vector2(x + (BoxSize - size) / 2f, y + (BoxSize - size) / 2f + 4), small: false, inWidget);
    }

    /// <summary>A titled shelf of goal tiles in rows; gives back its bottom edge.</summary>
    float Shelf(string shelfTitle, List<Goal> list, float x, float y, float w, bool small)
    {
        int line = (int)MathF.Ceiling(w / 8 - 1);
        for (int i = 0; i < line; i++) R!.spr(ComputerSprites.FrameTop, x + 8 * i, y);
        R!.fput(LocalizationDictionary.Translate(shelfTitle), x + 8, y, 256, 12);

        int n = small ? SmallTile : size;
        int columns = Math.Max(1, (int)(w / n));
        for (int k = 0; k < list.Count; k++) Tile(list[k], new Vector2(x + n * (k % columns), y + 8 + n * (k / columns)), small, inWidget: false);
        return y + 8 + n * ((list.Count - 1) / columns) + n;
    }

    static Goal? FirstOpen(Goal[] list)
    {
        foreach (var goal in list)
        {
            if (goal.visible && !goal.complete) return goal;
        }

        return null;
    }
}
