namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>
/// A scene with the game's HUD as content builds it, a save, and stand-ins for the truck, its roads, the sky, the coins,
/// the control hints and the camera rig, each recording what the HUD asks of it.
/// </summary>
public abstract class HudStage : Stage
{
    protected qSaveSystem save = null!;
    protected Truck truck = null!;
    protected qDayNightCycle sky = null!;
    protected Coins coins = null!;
    protected Hints hints = null!;
    protected Rig rig = null!;
    protected qHUD hud = null!;
    protected MiniRenderer screen = null!;
    protected SceneObject root = null!;

    /// <summary>The rate and limit of the tests: half a degree a second without warmth, out of 100.</summary>
    protected const float Rate = 0.5f, Limit = 100;

    /// <summary>
    /// Starts the scene and runs one frame. <paramref name="before"/> adds objects ahead of the HUD, so that they run
    /// first in each frame; the save is filled from <paramref name="saved"/> before anything reads it.
    /// </summary>
    protected void StartHud(bool withRoads = true, Action<SceneObject>? before = null, params (string Key, string Value)[] saved)
    {
        save = SaveSlots.Template(1).Spawn().Get<qSaveSystem>();
        foreach (var (key, value) in saved) qSaveSystem.SetString(key, value);

        root = new SceneObject("Scene");
        SceneBasics.Add(root);
        var skyItem = SkyObject.Add(root);
        sky = skyItem.Get<qDayNightCycle>();
        (sky.doTime, sky.randomWeather) = (false, false);
        truck = root.AddChild("Truck").Add(new Truck());
        truck.View = truck.Owner.AddChild("Eye").Add(new Camera { FieldOfView = 60 });
        if (withRoads) root.AddChild("Roads").Add(new Roads { Car = truck });
        hints = root.AddChild("Hints").Add(new Hints());
        rig = root.AddChild("Rig").Add(new Rig());
        before?.Invoke(root);

        hud = HudDisplay.Add(root, skyItem);
        (hud.temperatureRate, hud.temperatureLimit) = (Rate, Limit);
        screen = hud.Owner.Get<MiniRenderer>();
        coins = hud.Owner.AddChild("Coins").Add(new Coins());
        Scene.Add(root);
        Frames();
    }

    /// <summary>Runs until the HUD has found the road graph, which it looks for once a second.</summary>
    protected void UntilTruckKnown()
    {
        for (int i = 0; i < 200 && !hud.carExists; i++) Frames();
        Assert.True(hud.carExists);
    }

    /// <summary>The sprites of the HUD's last flush.</summary>
    protected IReadOnlyList<MiniRenderer.Spr> Flushed => screen.Painter.Sprites;

    /// <summary>Flushed sprites cut from a rectangle of the HUD's sheet.</summary>
    protected List<MiniRenderer.Spr> Drawn(in SpriteRect sprite)
    {
        var found = new List<MiniRenderer.Spr>();
        foreach (var s in Flushed)
        {
            if (s.texture == screen.spriteSheet && s.sx == sprite.X && s.sy == sprite.Y && s.sw == sprite.Width && s.sh == sprite.Height) found.Add(s);
        }

        return found;
    }

    /// <summary>The texts of the last flush, read back from their glyphs, each at the place it was written to.</summary>
    protected List<(string Text, float X, float Y)> Texts()
    {
        // The bitmap font sets a text 3 px above the y it is given.
        var texts = GlyphReader.Read(screen, Flushed);
        for (int i = 0; i < texts.Count; i++) texts[i] = texts[i] with { Y = texts[i].Y + 3 };
        return texts;
    }

    protected string? TextAt(float x, float y)
    {
        foreach (var (text, tx, ty) in Texts())
        {
            if (MathF.Abs(tx - x) < 0.5f && MathF.Abs(ty - y) < 0.5f) return text;
        }

        return null;
    }

    /// <summary>Runs frames until game time is in the first or the second half of a second.</summary>
    protected static void UntilHalfSecond(bool second)
    {
        for (int i = 0; i < 100 && Calc.Wrap(Clock.Now, 1) > 0.5f != second; i++) Frames();
    }

    public sealed class Truck : Component, IHudTruck
    {
        public Vector3 Velocity { get; set; }

        public float Throttle { get; set; }

        public float MaxSpeed { get; set; } = 27;

        public float FuelScale { get; set; } = 1;

        public bool DriverOutside { get; set; }

        public Camera? View { get; set; }

        public Vector3 Forward => Owner.Forward;
    }

    public sealed class Roads : Component, IHudRoadGraph
    {
        public IHudTruck? Car { get; set; }

        public Vector3? ClosestNode { get; set; }

        public Vector3? Destination { get; set; }
    }

    /// <summary>Posts a warmth every frame; placed ahead of the HUD, it counts in the same frame.</summary>
    public sealed class WarmSource : Component
    {
        public float warmth;

        protected override void OnFrame() => Scene.FirstOrNull<qDayNightCycle>()?.SetTemperatureBuff(warmth);
    }

    public sealed class Coins : Component, IHudCoins
    {
        public readonly List<(float Value, Vector2 From, Vector2 To)> sent = [];

        public int draws;

        public bool Paying { get; set; }

        public void PlaceMoney(float value, float x, float y, Vector2 target) => sent.Add((value, new Vector2(x, y), target));

        public void Draw() => draws++;
    }

    public sealed class Hints : Component, IControlHints
    {
        public readonly List<(int Index, string Label, float X, float Y)> drawn = [];

        public void DrawControl(MiniRenderer renderer, int index, string label, float x, float y) => drawn.Add((index, label, x, y));
    }

    public sealed class Rig : Component, IHudViewRig
    {
        public readonly List<bool> switched = [];

        public void SetFirstPerson(bool on) => switched.Add(on);
    }
}
