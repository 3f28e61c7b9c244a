using quenlowDrive.World;
using quenlowDrive.Content.Models;
using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 4, the train ride of a new game: the last train of the evening out of its tunnel and up the lower valley, seen
/// from the lit saloon where the new driver sits by the window. Halfway up, the down train passes, every window lit and
/// every seat empty. Near the top of the line the picture fades to Pinebank.
/// </summary>
public static class TrainRide
{
    public const int Number = 4;

    /// <summary>Dusk: the sky still blue over the ridges, the farms' windows lit.</summary>
    const float Dusk = 0.715f;

    const float Weather = 0.4f;

    /// <summary>Metres up the line where the ride starts, just out of the tunnel, and how far it goes.</summary>
    const float StartAlong = 12, Run = 880;

    /// <summary>Metres a second: the climbing train, and the down train coming the other way.</summary>
    const float Speed = 22, DownSpeed = 14;

    /// <summary>Seconds into the ride at which the two trains pass.</summary>
    const float Meeting = 17;

    const int Cars = 4;

    /// <summary>Centimetres of sway in the seat, in metres.</summary>
    const float Sway = 0.022f;

    public static void Build(SceneObject root)
    {
        SceneBasics.Add(root);
        var built = TrainValley.Plan().Build(root);
        var ground = built.Terrain;
        Farms(root, ground);

        var carriage = Ride(root, ground);
        PassingTrain(root, ground);

        var sky = root.Find("Sky")!;
        var cycle = sky.Get<qDayNightCycle>();
        (cycle.time, cycle.doTime, cycle.randomWeather) = (Dusk, false, false);
        sky.Get<qWeatherSystem>().intensity = Weather;

        root.AddChild("Train ride").Add(new TrainIntro { trainPass = carriage, dayNightCycle = cycle, nextSceneIndex = 1 });
    }

    /// <summary>The saloon on the up line, with the driver on the bench by the river-side window and the eye across the aisle.</summary>
    static TrainPass Ride(SceneObject root, Terrain ground)
    {
        var (at, rotation) = OnLine(ground, StartAlong, 0, upTheValley: true);
        var carriage = root.AddChild("Carriage");
        (carriage.Position, carriage.Rotation) = (at, rotation);
        var ride = carriage.Add(new TrainPass { start = 0, end = Run, speed = Speed });
        Sounds.RailSounds.Add(carriage, hornAt: -1, inside: true);

        var saloon = carriage.AddChild(ModelAssembly.Build(Carriage.Saloon()));
        saloon.LocalPosition = new Vector3(0, Carriage.FloorHeight, 0);

        // The driver faces the way the train goes, along the carriage's -x; the body faces its own -z.
        var driver = saloon.AddChild(CastTemplates.Driver.Build());
        driver.Name = "Driver";
        driver.LocalPosition = new Vector3(0.38f, 0, Carriage.Width / 2 - 0.52f);
        driver.LocalRotation = Quaternion.Facing(Vector3.Right);
        driver.GetOrNull<Animator>()?.SetBool("Sit", true);

        // The eye stands in the aisle a bay back, and sways with the rails.
        var seat = saloon.AddChild("Seat", new Vector3(-1.55f, 1.4f, -0.18f));
        seat.Add(new TrainShake { amplitude = Sway, frequency = 2.5f, direction = new Vector3(0.3f, 1, 0.5f) });
        var eye = seat.AddChild("Eye");
        eye.Tag = Tags.MainCamera;
        eye.Add(new Camera { FieldOfView = 62, Near = 0.05f, Far = 900 });
        eye.LookAt(saloon.PointToWorld(new Vector3(1.1f, 0.95f, 1.45f)));

        // The snow falls outside, in a box that rides beside the windows.
        var weather = carriage.AddChild("Weather outside", new Vector3(0, 2, 46));
        Snowfall.Add(weather);
        return ride;
    }

    /// <summary>The down train on the river-side track, placed so that it meets the climbing one <see cref="Meeting"/> seconds in.</summary>
    static void PassingTrain(SceneObject root, Terrain ground)
    {
        float along = StartAlong + (Speed + DownSpeed) * Meeting;
        var (at, rotation) = OnLine(ground, along, TrainValley.TrackSpacing, upTheValley: false);
        var train = root.AddChild("Down train");
        (train.Position, train.Rotation) = (at, rotation);
        train.Add(new TrainPass { start = 0, end = 2000, speed = DownSpeed });
        Sounds.RailSounds.Add(train, hornAt: Meeting - 6);

        // It runs along its own -x, the engine first, the carriages trailing behind along +x.
        for (int i = 0; i < Cars; i++)
        {
            var car = train.AddChild(ModelAssembly.Build(Carriage.Outside(60 + i, cab: i == 0)));
            car.LocalPosition = new Vector3(i * (Carriage.Length + 0.8f), Carriage.FloorHeight, 0);
            NightLights.Switch(car, lit: true);
        }
    }

    /// <summary>A point over a track and the turn that runs a train's -x along it, up or down the valley and its grade.</summary>
    static (Vector3 At, Quaternion Rotation) OnLine(Terrain ground, float along, float across, bool upTheValley)
    {
        Vector3 Rail(float metres)
        {
            var plan = TrainValley.At(metres, across);
            return ground.PointOnSurface(new Vector3(plan.X, 0, plan.Y)) + new Vector3(0, Region.RoadLift + 0.3f, 0);
        }

        // The grade of the whole line, so that a train never leaves its rails by more than the bed's own waves.
        var climb = Vector3.Normalize(Rail(TrainValley.LineLength - 60) - Rail(60));
        var right = upTheValley ? -climb : climb;
        var forward = Vector3.Normalize(Vector3.Cross(right, Vector3.Up));
        var up = Vector3.Cross(forward, right);
        var start = Rail(60) + climb * (along - 60);
        return (start, Quaternion.Facing(forward, up));
    }

    /// <summary>The farms across the river, their windows lit for the evening.</summary>
    static void Farms(SceneObject root, Terrain ground)
    {
        var farms = root.AddChild("Farms");
        foreach (var (along, across, seed) in TrainValley.Farms)
        {
            var plan = TrainValley.At(along, across);
            var house = farms.AddChild((seed % 3 == 0 ? Buildings.Farmhouse(seed) : seed % 3 == 1 ? Buildings.Cottage(seed) : Buildings.Cabin(seed)).Build());
            house.Position = ground.PointOnSurface(new Vector3(plan.X, 0, plan.Y)) - new Vector3(0, 0.3f, 0);

            // Each faces the line, so that its lit front is seen from the train.
            var toLine = TrainValley.At(along, 0) - plan;
            house.Rotation = Quaternion.Facing(new Vector3(toLine.X, 0, toLine.Y));
            NightLights.Switch(house, lit: true);
        }
    }
}
