/// <summary>
/// The player's goals: a chain of main goals shown one at a time, and side goals on a shelf of their own. Each is
/// counted from objects of the scene: it appears once its enabler is active, its progress is how many of its items are
/// active, and it is collected with a click in the goals window once the count is full. The HUD announces a goal as it
/// appears and as it fills. Every goal's state is saved under "deliveryGoal_" and its name.
/// </summary>
public sealed partial class qGoals : Component
{
    public const string SaveKeyPrefix = "deliveryGoal_";

    /// <summary>The desktop's file that opens the goals window, marked when a goal has news.</summary>
    public const string GoalsFile = "goals";

    /// <summary>Seconds of game time before the first count, and between counts.</summary>
    const float FirstCount = 3, CountEvery = 1;

    public sealed class Goal
    {
        /// <summary>The title's translation key, and part of the goal's save keys.</summary>
        public string name = "";

        /// <summary>Shown in place of the count when not empty.</summary>
        public string progressOverride = "";

        public string description = "";

        /// <summary>Where its 16 x 16 icon lies in the goals' sheet, in pixels.</summary>
        public Vector2 icon;

        public bool visible;
        public bool complete;

        /// <summary>The goal appears once this is active in the scene.</summary>
        public SceneObject? enabler;

        /// <summary>The objects whose activity is counted.</summary>
        public SceneObject[] items = [];

        /// <summary>Counts the direct children of each item instead of the items.</summary>
        public bool useChildren;

        public int progress;
        public int progressTotal;

        // The count as last drawn, kept so that a frame builds no text.
        internal int shownProgress = -1, shownTotal = -1;
        internal string countText = "";

        /// <summary>Counted full, and waiting to be collected.</summary>
        public bool Ready => !complete && progressTotal > 0 && progress == progressTotal;
    }

    /// <summary>A spark of the collection burst, in canvas pixels and pixels a second.</summary>
    public struct Particle
    {
        public Vector2 p;
        public Vector2 v;
    }

    [NotCopied]
    public DesktopDotExe? M;

    [NotCopied]
    public MiniRenderer? R;

    [NotCopied]
    public DesktopDotExe.WindowView? view;

    /// <summary>The main goals, in the order of their chain.</summary>
    public Goal[] goals = [];

    public Goal[] sideGoals = [];

    [NotCopied]
    public Goal? hoveredGoal;

    /// <summary>The goal picked with the cursor; the goal giver sets it too.</summary>
    [NotCopied]
    public Goal? selectedGoal { get; set; }

    /// <summary>Pixels of a large goal tile.</summary>
    public int size = 48;

    [NotCopied]
    public List<Particle> particles = [];

    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public DesktopDotExe? desktop;

    public float doubleClickTimer;

    /// <summary>A goal changed in this pass, which ends the walk of its list until the next pass.</summary>
    public bool newGoalJustStarted;

    /// <summary>A goal waits to be seen or collected; the HUD's copy marks the touch pause button.</summary>
    public bool hasGoalNotifications;

    protected override void OnFirstFrame()
    {
        particles = [];
        hud = Scene.FirstOrNull<qHUD>();
        desktop = Scene.FirstOrNull<DesktopDotExe>(includeInactive: true);
        selectedGoal = null;
        SetupGoals(goals);
        SetupGoals(sideGoals);
        CallRepeatedly(nameof(UpdateGoals), FirstCount, CountEvery);
    }

    protected override void OnFrame()
    {
        // The computer is open: whatever waited has been seen.
        if (PauseSystem.paused) hasGoalNotifications = false;
    }

    /// <summary>Loads each goal's saved state; a goal saved as visible switches its enabler on.</summary>
    public void SetupGoals(Goal[] list)
    {
        foreach (var goal in list)
        {
            string key = SaveKeyPrefix + goal.name;
            goal.progress = qSaveSystem.GetInt(key + "_progress", 0);
            goal.progressTotal = qSaveSystem.GetInt(key + "_progressTotal", 1);
            goal.visible = qSaveSystem.GetBool(key + "_visible", goal.visible);
            goal.complete = qSaveSystem.GetBool(key + "_complete", false);
            if (goal.visible && goal.enabler is { } enabler) enabler.Active = true;
        }
    }

    /// <summary>One counting pass: at most one goal of each list changes.</summary>
    public void UpdateGoals()
    {
        Goal? current = null;
        foreach (var goal in goals)
        {
            if (current is null && goal.visible && !goal.complete) current = goal;
            UpdateGoal(goal, goal == current);
            if (goal == current && goal.Ready) hasGoalNotifications = true;
            if (!newGoalJustStarted) continue;
            newGoalJustStarted = false;
            break;
        }

        foreach (var goal in sideGoals)
        {
            UpdateGoal(goal, true);
            if (goal.Ready) hasGoalNotifications = true;
            if (!newGoalJustStarted) continue;
            newGoalJustStarted = false;
            break;
        }

        if (hud) hud.hasGoalNotifications = hasGoalNotifications;
    }

    /// <summary>Counts a visible goal, announces it when it fills or appears, and saves what changed.</summary>
    public void UpdateGoal(Goal goal, bool canBeCompleted)
    {
        var (progress, total, visible) = (goal.progress, goal.progressTotal, goal.visible);
        if (goal.visible && goal.progress != goal.progressTotal && goal.items.Length > 0)
        {
            (goal.progress, goal.progressTotal) = GetProgress(goal);
            if (canBeCompleted && goal.progress == goal.progressTotal)
            {
                if (hud) hud.CompleteGoal(goal.name);
                desktop?.SetNotification(GoalsFile);
            }
        }

        if (!goal.visible && goal.enabler is { ActiveInScene: true })
        {
            goal.visible = true;
            hasGoalNotifications = true;
            desktop?.SetNotification(GoalsFile);
            if (hud) hud.NewGoal(goal.name);
        }

        if (progress == goal.progress && total == goal.progressTotal && visible == goal.visible) return;
        Log.Info(goal.name + " goal saved");
        string key = SaveKeyPrefix + goal.name;
        qSaveSystem.SetInt(key + "_progress", goal.progress);
        qSaveSystem.SetInt(key + "_progressTotal", goal.progressTotal);
        qSaveSystem.SetBool(key + "_visible", goal.visible);
        newGoalJustStarted = true;
    }

    /// <summary>Collects a goal for good.</summary>
    public void CompleteGoal(Goal goal)
    {
        goal.complete = true;
        qSaveSystem.SetBool(SaveKeyPrefix + goal.name + "_complete", true);
    }

    /// <summary>How many of the counted objects are active, out of how many.</summary>
    static (int Progress, int Total) GetProgress(Goal goal)
    {
        int progress = 0, total = 0;
        foreach (var item in goal.items)
        {
            if (!goal.useChildren)
            {
                total++;
                if (item is { ActiveInScene: true }) progress++;
                continue;
            }

            foreach (var child in item.Children)
            {
                total++;
                if (child is { ActiveInScene: true }) progress++;
            }
        }

        return (progress, total);
    }
}
