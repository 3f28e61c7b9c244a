using quenlowDrive.Content.Models;
using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// What the title shows behind its computer: Pinebank at dusk from the Bunkhouse's front step, snow falling past a
/// street lamp and the post truck parked on Station Road, with the red water tower down the street. The place is
/// Mountain Town itself, built by its plan; the view adds the truck, the lamp and the eye.
/// </summary>
public static class TitleView
{
    /// <summary>A little after half past five in the evening: the lamps and windows lit, the sky still blue.</summary>
    const float Dusk = 0.735f;

    /// <summary>Snowing gently.</summary>
    const float Weather = 0.45f;

    const float EyeHeight = 2.1f, FieldOfView = 60;

    /// <summary>How far before the Bunkhouse's middle its front step lies, in metres.</summary>
    const float StepOut = 6.2f;

    /// <summary>Builds the place and the view's own things, and gives back the eye, which the title switches on.</summary>
    public static SceneObject Build(SceneObject root)
    {
        var region = MountainTown.Plan().Build(root);
        var ground = region.Terrain;
        var bunkhouse = root.Find("Bunkhouse") ?? throw new InvalidOperationException("Mountain Town has no Bunkhouse to look out of.");
        var tower = root.Find("Red Water Tower") ?? throw new InvalidOperationException("Mountain Town has no water tower.");

        // The step in front of the door, at the south edge of Station Road, looking down the street to the tower.
        var front = bunkhouse.Forward with { Y = 0 };
        var step = bunkhouse.Position + front.Normalized * StepOut - bunkhouse.Right * 5;
        var along = ((tower.Position - step) with { Y = 0 }).Normalized;
        var right = Vector3.Cross(Vector3.Up, along).Normalized;

        var eye = root.AddChild("Title Camera", OnGround(ground, step) + new Vector3(0, EyeHeight, 0));
        eye.Tag = Tags.MainCamera;
        eye.LookAt(OnGround(ground, step + along * 80 + right * 4) + new Vector3(0, 7, 0));
        eye.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 900 });
        Snowfall.Add(eye);

        // Either side of the computer: the truck at the kerb, and the lamp by the step. Both stand about 40 degrees off
        // the eye's middle, where a wide screen shows them beside the computer's 5:4.
        var truck = root.AddChild(TruckModel.Build());
        truck.Name = "Parked Truck";
        var kerb = step + along * 5 + right * 4.2f;
        truck.Position = OnGround(ground, kerb) + new Vector3(0, TruckGeometry.RideHeight + Region.RoadLift, 0);
        truck.Rotation = Quaternion.Facing(along);
        var lamp = root.AddChild(Props.StreetLamp().Build());
        lamp.Name = "Bunkhouse lamp";
        lamp.Position = OnGround(ground, step + along * 3.2f - right * 2.6f);

        var sky = root.Find("Sky")!;
        var cycle = sky.Get<qDayNightCycle>();
        (cycle.time, cycle.doTime, cycle.randomWeather) = (Dusk, false, false);
        sky.Get<qWeatherSystem>().intensity = Weather;
        NightLights.Switch(truck, lit: false);
        NightLights.Switch(lamp, lit: true);
        return eye;
    }

    static Vector3 OnGround(Terrain ground, Vector3 at) => ground.PointOnSurface(at with { Y = 0 });
}
