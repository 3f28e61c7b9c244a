namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The developers' panel: there only for the developers, and its steppers, items and cold.</summary>
public sealed class DevToolsTests : DeskStage
{
    /// <summary>The window stands at tile (3, 2): the controls' x is 160, the page stepper's 76, rows from y 24.</summary>
    const float Middle = 160, Top = 24;

    static readonly Vector2 PageDown = new(76 + 12, Top + 4), PageUp = new(76 + 36 + 8 + 12, Top + 4);

    static qDevTools Tools => Scene.First<qDevTools>();

    /// <summary>Whether the scene is built for the developers; set before it starts.</summary>
    bool developers = true;

    protected override void Build(SceneObject root)
    {
        Platform.DeveloperMode = developers;
        base.Build(root);
        root.AddChild("Bag").Add(new Bag());
    }

    [Fact]
    public void OnlyTheDevelopersHaveThePanel()
    {
        developers = false;
        Start();
        Assert.DoesNotContain(Desk.files, file => file.name == DeskWindows.DeveloperFile);
        Assert.Null(Scene.FirstOrNull<qDevTools>(includeInactive: true));

        developers = true;
        Reopen();
        Start();
        Assert.Contains(Desk.files, file => file.name == DeskWindows.DeveloperFile);
        OpenWindow(DeskWindows.DeveloperFile);

        // Whatever opened it, the panel closes itself once the game is no longer the developers'.
        Platform.DeveloperMode = false;
        Frames(2, 60);
        Assert.True(Desk.windowViewer!.kill);
    }

    [Fact]
    public void ThePageStepperStopsAtTheFirstAndLastPage()
    {
        Start();
        OpenWindow(DeskWindows.DeveloperFile);
        Click(PageDown);
        Assert.Equal(0, Tools.page);
        for (int i = 0; i < 4; i++) Click(PageUp);
        Assert.Equal(2, Tools.page);
        Assert.Contains("[add]", PaintedCells());
    }

    [Fact]
    public void MoneyNeverGoesBelowNothingAndItemsComeAndGoOneAtATime()
    {
        Start();
        Hud.money = 50;
        OpenWindow(DeskWindows.DeveloperFile);
        Click(PageUp);
        Click(new Vector2(Middle + 12, Top + 72 + 4));
        Assert.Equal(0, Hud.money);
        Frames(1, 60);
        Assert.Contains("$0.00", PaintedCells());

        // "-" with none of the chosen item does nothing; "+" gives one; the chooser moves to the next item.
        var bag = Scene.First<Bag>();
        var (minus, plus) = (new Vector2(Middle - 64 + 12, Top + 48 + 4), new Vector2(Middle - 64 + 36 + 8 + 12, Top + 48 + 4));
        Click(minus);
        Assert.Empty(bag.Inventory);
        Click(new Vector2(Middle - 64 + 20, Top + 32 + 4));
        Click(plus);
        Click(plus);
        Assert.Equal([1, 1], bag.Inventory);
        Click(minus);
        Assert.Equal([1], bag.Inventory);
    }

    [Fact]
    public void ColdImmunityHoldsTheWarmthAtItsLimitUntilSwitchedOff()
    {
        Start();
        OpenWindow(DeskWindows.DeveloperFile);
        Click(PageUp);
        var cold = new Vector2(Middle + 20, Top + 72 + 48 + 4);
        Click(cold);
        Assert.True(Tools.coldImmunity);

        Tap(Key.Escape);
        Hud.temperature = 3;
        Frames(1, 60);
        Assert.Equal(Hud.temperatureLimit, Hud.temperature);
        Seconds(2, 60);
        Assert.Equal(Hud.temperatureLimit, Hud.temperature);

        Tools.coldImmunity = false;
        Hud.temperature = 3;
        Frames(1, 60);
        Assert.True(Hud.temperature < Hud.temperatureLimit);
    }

    /// <summary>The texts of the last picture in the 8 x 8 font, one run of cells on a row each.</summary>
    List<string> PaintedCells()
    {
        var texts = new List<string>();
        var text = new System.Text.StringBuilder();
        float next = float.NaN, row = float.NaN;
        foreach (var s in Computer.R.Painter.Sprites)
        {
            if (s.texture != Computer.R.fontSheet) continue;
            if (text.Length > 0 && (s.x != next || s.y != row)) Flush();
            text.Append((char)(32 + (int)(s.sy / 8) * 32 + (int)(s.sx / 8)));
            (next, row) = (s.x + s.w, s.y);
        }

        Flush();
        return texts;

        void Flush()
        {
            if (text.Length > 0) texts.Add(text.ToString());
            text.Clear();
        }
    }

    /// <summary>An inventory of two kinds of thing.</summary>
    sealed class Bag : Component, IDevInventory
    {
        public IReadOnlyList<string> ItemNames { get; } = ["Tea", "Tape"];

        public List<int> Inventory { get; } = [];
    }
}
