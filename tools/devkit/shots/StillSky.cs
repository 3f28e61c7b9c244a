namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// Holds a region's sky at an hour, in light weather, with the HUD running unseen. Switched off, the HUD would leave
/// the body's warmth at nothing, and the driver would freeze and the scene start again from the white.
/// </summary>
internal static class StillSky
{
    public static void Hold(float hour)
    {
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (hour, false, false);
        Engine.Scenes.Scene.Add(new SceneObject("Hour")).Add(new HoldHour { cycle = cycle, hour = hour });
        if (qHUD.instance?.Owner.GetOrNull<ScreenOverlay>() is { } display) display.Enabled = false;
        qWeatherSystem.instance!.intensity = 0.1f;

        // A new game's first minutes and the watch for death by cold would take the view over: the land is seen as it is.
        if (Engine.Scenes.Scene.FirstOrNull<OnboardManager>() is { } onboarding) onboarding.Owner.Active = false;
        if (Engine.Scenes.Scene.FirstOrNull<DeathManager>() is { } death) death.Owner.Active = false;
    }

    /// <summary>Shows the HUD again over a held sky, for a view through the game's own camera.</summary>
    public static void ShowHud()
    {
        if (qHUD.instance?.Owner.GetOrNull<ScreenOverlay>() is { } display) display.Enabled = true;
    }

    /// <summary>Puts the sky back at its hour every frame: the HUD's own clock would set the first morning.</summary>
    sealed class HoldHour : Component
    {
        public qDayNightCycle? cycle;
        public float hour;

        protected override void OnFrame()
        {
            if (cycle) cycle.time = hour;
        }
    }
}
