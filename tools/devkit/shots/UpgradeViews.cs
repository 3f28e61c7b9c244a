namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The player's truck parked on the first region's road at noon, seen from ahead and to one side: with all four
/// upgrades fitted (wide snow tyres, chains, the bumper bar), and wrecked, burning and black a moment before it is
/// put back on the road.
/// </summary>
internal static class UpgradeViews
{
    public static readonly string[] Names = ["truck-upgraded", "truck-wrecked"];

    public const int Scene = 1;

    const float Noon = 0.5f;

    /// <summary>Sets the view up once the scene has had its first frames, which place the truck and set the clock.</summary>
    public static void Frame(string name) => Engine.Scenes.Scene.Add(new SceneObject("Upgrade view")).Add(new Later { view = name });

    sealed class Later : Component
    {
        public string view = "";

        protected override void OnFirstFrame() => StartRoutine(Go());

        IEnumerator<Wait> Go()
        {
            yield return Wait.Seconds(0.5f);
            var car = qCarController.instance!;
            var upgrades = car.Owner.InChildren<TruckUpgrades>()!;
            foreach (var fitted in upgrades.observed) fitted!.Active = true;
            var camera = Engine.Scenes.Scene.Add(new SceneObject("Camera"));
            camera.Add(new Camera { FieldOfView = 50, Far = 600, Depth = 10 });
            var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
            (cycle.time, cycle.randomWeather, cycle.doTime) = (Noon, false, false);
            if (qHUD.instance is { } hud) hud.Owner.Active = false;
            qWeatherSystem.instance!.intensity = 0.1f;

            // The shot is taken ten seconds in: the wreck is timed to burn then, half a second before it is moved, the upgraded truck long settled.
            yield return Wait.Seconds(view == "truck-wrecked" ? 9.2f : 1);
            if (view == "truck-wrecked") car.Owner.Get<CarDamage>().Kill();
            for (int i = 0; i < 400; i++)
            {
                var truck = car.MyTransform;
                camera.Position = truck.Position + truck.Forward * 5.2f + truck.Right * 3.4f + Vector3.Up * 1.2f;
                camera.LookAt(truck.Position + Vector3.Up * 0.1f);
                yield return Wait.Frame;
            }
        }
    }
}
