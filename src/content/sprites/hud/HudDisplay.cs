namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The HUD of a game scene, as one object: its pixel screen laid over the picture with black left clear, the stats with
/// their tuning, the frost of a cold body, the dialog box as a child, and below them the black that dips hide behind.
/// </summary>
public static class HudDisplay
{
    /// <summary>Above the world and its effects, below the computer and the fades.</summary>
    public const int Order = 10;

    /// <summary>The consumption factor over the share of top speed: cruising costs about 1.5 of the 34 tank units a kilometre.</summary>
    static readonly Curve Consumption = new((0, 0.45f), (0.5f, 1f), (0.8f, 1.3f), (1, 1.6f));

    /// <summary>
    /// Adds the HUD under a parent; <paramref name="sky"/> is the object with the sky's clock. The scene where the first
    /// job is taken asks for the hints that walk a new driver through it with <paramref name="firstDeliveryHints"/>.
    /// </summary>
    public static qHUD Add(SceneObject parent, SceneObject? sky, bool firstDeliveryHints = false)
    {
        var backdrop = parent.AddChild("Backdrop").Add(new ScreenOverlay { Color = new Color(0, 0, 0, 0), Order = Order - 1 });

        var item = parent.AddChild("HUD");
        item.Add(new MiniRenderer
        {
            spriteSheet = HudSheet.Sheet.Texture,
            fontSheet = HudSheet.FigureSheet,
            fontDataFile = HudSheet.Font.Description,
            fancyFontSheet = HudSheet.Font.Sheet,
            height = HudCanvas.Height,
            backgroundColor = new Color(0, 0, 0, 0),
            rendererName = "HUD",
            rendererCount = 2,
        });
        item.Add(new ScreenOverlay { BlackIsClear = true, Order = Order });
        item.Add(new AudioSource());
        ScreenFrost.Add(item);
        var hud = item.Add(new qHUD
        {
            sky = sky,
            backdrop = backdrop,
            fuelConsumption = Consumption,
            paySFX = Sounds.Sounds.Get(Money.Pay.Key),
            earnSFX = Sounds.Sounds.Get(Money.Earn.Key),
            notificationSFX = Sounds.Sounds.Get(Clicks.Notification.Key),
            speedChime = Sounds.Sounds.Get(Money.SpeedChime.Key),
            temperatureLimit = 100,

            // On foot with no warmth at all, below half in about two minutes; the heater's 3 outdoes it easily.
            temperatureRate = 0.45f,
        });

        var box = item.AddChild("Dialog");
        box.Add(new AudioSource());
        box.Add(new qDialog());
        Sounds.SoundFilters.Voices(box);

        // The hints that hang on the stats; each stays quiet in a scene without a truck or a walker.
        var hints = item.AddChild("Hints");
        hints.Add(new ResetHint());
        hints.Add(new TiredEffect());
        if (firstDeliveryHints) hints.Add(new FirstDeliveryTutorial());
        return hud;
    }
}
