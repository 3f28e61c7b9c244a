using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 2, the races on Harl Flats, reached from the title's "race". The computer's race program runs the menus;
/// the trucks, their cameras and the race HUD come with each race. No save slot is open here.
/// </summary>
public static class RaceScene
{
    public const int Number = 2;

    public const string Title = "brindo. race";

    /// <summary>The HUD's place among the overlays, as in the regions.</summary>
    const int HudOrder = 10;

    /// <summary>Top speed added by place, from the leader to the last, in m/s: the leader gives up a little, the last gains about a tenth.</summary>
    static readonly float[] CatchUp = [-0.8f, 0.6f, 1.6f, 2.6f];

    /// <summary>A perfect rocket start adds about 5 m/s to the truck's 1.5 units of mass.</summary>
    const float BoostForce = 7.5f;

    /// <summary>The four racers' paint: red, birch, green and the night shift's dark.</summary>
    static readonly TruckPaint[] Paints = [TruckPaint.FireRed, TruckPaint.Birch, TruckPaint.Aurora, TruckPaint.NightShift];

    public static void Build(SceneObject root)
    {
        SceneBasics.Add(root);
        var plan = RaceGrounds.Plan(out var roads);
        var built = plan.Build(root);
        if (built.Root.InChildren<qTerrainHeightSampler>(includeInactive: true) is null) built.Terrain.Owner.Add(new qTerrainHeightSampler { terrain = built.Terrain });

        var payloads = Payloads.All();
        var courses = RaceGrounds.Courses(built, roads, root.AddChild("Courses"), payloads);
        var ambient = AmbientView(root, courses[0]);
        var manager = RaceHud(root);
        var rig = RacerRig.Template(built);

        ComputerKit.Add(root, machine =>
        {
            var program = machine.AddChild("Race");
            program.Add(new PlayerManager { playerTemplate = rig });
            var race = program.Add(new RaceDotExe
            {
                title = Title,
                spriteSheet = RaceSheet.Sheet.Texture,
                raceManager = manager,
                ambientCam = ambient,
                races = courses,
                mapTexture = built.Map,
            });
            return [race, race];
        });
    }

    /// <summary>While no race runs: the start of the first course from the grandstand bank, looking down the grid.</summary>
    static SceneObject AmbientView(SceneObject root, Race first)
    {
        var line = first.Owner;
        var eye = root.AddChild("Ambient camera", line.Position - line.Forward * 26 + line.Right * 14 + new Vector3(0, 7, 0));
        eye.LookAt(line.Position + line.Forward * 10);
        eye.Tag = Tags.MainCamera;
        eye.Add(new Camera { FieldOfView = 55, Far = 700 });
        eye.Add(new AudioListener());
        Snowfall.Add(eye);
        return eye;
    }

    static RaceManager RaceHud(SceneObject root)
    {
        var item = root.AddChild("Race HUD");
        item.Add(new MiniRenderer
        {
            spriteSheet = RaceSheet.Sheet.Texture,
            fontSheet = HudSheet.FigureSheet,
            fontDataFile = HudSheet.Font.Description,
            fancyFontSheet = HudSheet.Font.Sheet,
            height = HudCanvas.Height,
            backgroundColor = new Color(0, 0, 0, 0),
            rendererName = "Race HUD",
        });
        item.Add(new ScreenOverlay { BlackIsClear = true, Order = HudOrder });
        var paints = new Texture[Paints.Length];
        for (int i = 0; i < paints.Length; i++) paints[i] = Paints[i].Texture();
        return item.Add(new RaceManager
        {
            boostForce = BoostForce,
            playerColors = paints,
            catchUp = CatchUp,
            poofTemplate = DeliveryKit.Poof(),
            checkpointPrafab = FinishArch.Template(),
        });
    }
}
