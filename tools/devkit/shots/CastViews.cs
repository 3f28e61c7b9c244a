namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The cast on a patch of snow at dusk: everyone in a lineup, the driver from the on-foot camera at a counter, the
/// dogs, and strips of frames of a walk and a talk, each copy a little further through its clip.
/// </summary>
internal static class CastViews
{
    public static readonly string[] Names = ["cast", "player", "walk", "talk", "faces", "dogs", "moves", "wardrobe"];

    public static bool Builds(string name)
    {
        if (Array.IndexOf(Names, name) < 0) return false;
        var root = new SceneObject($"Cast {name}");
        Stage(root);
        Scene.Add(root);
        switch (name)
        {
            case "cast": Lineup(root); break;
            case "player": Counter(root); break;
            case "walk": Strip(root, [CastLooks.Driver, CastLooks.Gus, CastLooks.Agna], MoveNames.Move, 0.9f); break;
            case "talk": Strip(root, [CastLooks.Dalla, CastLooks.Osk, CastLooks.Fen], MoveNames.Talking, 2.4f); break;
            case "faces": Faces(root); break;
            case "dogs": Kennel(root); break;
            case "moves": Moves(root); break;
            case "wardrobe": Stands(root); break;
        }

        return true;
    }

    /// <summary>Two rows, the roster behind and the rest in front, seen from above like the on-foot camera.</summary>
    static void Lineup(SceneObject root)
    {
        var everyone = CastLooks.Everyone;
        for (int i = 0; i < everyone.Count; i++)
        {
            bool back = i < 8;
            float x = back ? (i - 3.5f) * 1.15f : (i - 8 - 3f) * 1.15f + 0.1f;
            Place(root, everyone[i], new Vector3(x, 0, back ? -1.2f : 0.4f), (i % 3 - 1) * 8);
        }

        Eye(root, new Vector3(0.4f, 3.6f, 6.4f), new Vector3(0, 1.0f, -0.4f), 50);
    }

    /// <summary>The driver walking up to a baker who talks, and two more waiting their turn, from where the on-foot camera sits.</summary>
    static void Counter(SceneObject root)
    {
        // The player's own body, which faces its -z: unturned, it walks away from the camera toward the counter.
        var driver = CastTemplates.Driver.Spawn(new Vector3(0.2f, 0, 0.6f), Quaternion.Identity, root);
        driver.Get<Animator>().SetBool(MoveNames.Move, true);
        Place(root, CastLooks.Dalla, new Vector3(0, 0, -1.1f), 0).Get<Animator>().SetBool(MoveNames.Talking, true);
        Place(root, CastLooks.Tomas, new Vector3(-2.2f, 0, -1.6f), 20);
        Place(root, CastLooks.Wren, new Vector3(2.2f, 0, -1.4f), -20).Get<Animator>().SetBool(MoveNames.Cold, true);

        // The on-foot view: seven metres back along +z, a little to the right, looking down 35 degrees.
        var target = new Vector3(0, 1, 0);
        var facing = new Vector3(0.25f, 0, -1).Normalized;
        Eye(root, target - facing * 7 * MathF.Cos(35 * Calc.DegToRad) + new Vector3(0, 7 * MathF.Sin(35 * Calc.DegToRad), 0), target, 50);
    }

    /// <summary>Each look in a row of eight copies, each built a step of time after the one before, so that together they show a loop.</summary>
    static void Strip(SceneObject root, PersonLook[] looks, string flag, float loop)
    {
        const int Copies = 8;
        for (int k = 0; k < Copies; k++)
        {
            for (int row = 0; row < looks.Length; row++)
            {
                var person = Place(root, looks[row], new Vector3((k - 3.5f) * 1.05f, 0, -row * 2.4f), -90);
                person.Get<Animator>().SetBool(flag, true);
            }

            Runtime.Frame(loop / Copies);
        }

        Eye(root, new Vector3(0, 3.0f, 8.0f), new Vector3(0, 0.6f, -2.4f), 50);
    }

    /// <summary>Five of the cast close up and a little from one side, to judge faces and shapes.</summary>
    static void Faces(SceneObject root)
    {
        var looks = (ReadOnlySpan<PersonLook>)[CastLooks.Dalla, CastLooks.Osk, CastLooks.Tomas, CastLooks.Agna, CastLooks.Driver, CastLooks.Maren];
        for (int i = 0; i < looks.Length; i++) Place(root, looks[i], new Vector3((i - 2.5f) * 0.85f, 0, 0), 20);
        if (Environment.GetEnvironmentVariable("PROBE") is { } probe)
        {
            var one = Place(root, CastLooks.Dalla, new Vector3(0, 0, 1.5f), float.Parse(probe));
            one.Get<Animator>().SetBool(MoveNames.Talking, true);
        }
        Eye(root, new Vector3(0.8f, 1.8f, 3.9f), new Vector3(0, 1.1f, 0), 45);
    }

    /// <summary>The four dogs resting their own ways, then the same four walking and barking behind them.</summary>
    static void Kennel(SceneObject root)
    {
        var dogs = Dogs.All;
        for (int i = 0; i < dogs.Count; i++)
        {
            var resting = DogRig.Build(dogs[i]);
            resting.LocalPosition = new Vector3((i - 1.5f) * 0.95f, 0, 0.6f);
            resting.LocalRotation = Quaternion.Euler(0, 15 - 10 * i, 0);
            root.AddChild(resting);

            var walking = DogRig.Build(dogs[i]);
            walking.LocalPosition = new Vector3((i - 1.5f) * 1.2f, 0, -1.0f);
            walking.LocalRotation = Quaternion.Euler(0, -70, 0);
            root.AddChild(walking).Get<Animator>().SetBool(i % 2 == 0 ? DogMoves.Move : DogMoves.Talking, true);
        }

        Eye(root, new Vector3(0.4f, 1.5f, 3.3f), new Vector3(0, 0.3f, -0.2f), 45);
    }

    /// <summary>One townsperson in each of the moves that flags and triggers start, caught part way through.</summary>
    static void Moves(SceneObject root)
    {
        var flags = (ReadOnlySpan<string[]>)[[], [MoveNames.Move], [MoveNames.Move, MoveNames.Tired], [MoveNames.Tired], [MoveNames.Cold], [MoveNames.Carry], [MoveNames.Sit], [MoveNames.Dead], [MoveNames.Talking]];
        for (int i = 0; i < flags.Length; i++)
        {
            var person = Place(root, CastLooks.Pell, new Vector3((i - 4) * 0.95f, 0, 0), 25);
            foreach (var flag in flags[i]) person.Get<Animator>().SetBool(flag, true);
        }

        var waving = Place(root, CastLooks.Pell, new Vector3(0.5f, 0, -1.6f), 0);
        Runtime.Frame(0.1f);
        waving.Get<Animator>().SetTrigger(MoveNames.Wave);
        var lifting = Place(root, CastLooks.Pell, new Vector3(-0.8f, 0, -1.6f), 0);
        lifting.Get<Animator>().Play(MoveNames.Pickup);
        Eye(root, new Vector3(0, 2.6f, 7.2f), new Vector3(0, 0.7f, -0.5f), 50);
    }

    /// <summary>The driver's hats and coats on mannequins, and the driver in the cap and post coat.</summary>
    static void Stands(SceneObject root)
    {
        var items = quenlowDrive.Content.Models.Wardrobe.Items;
        int hats = 0, coats = 0;
        for (int i = 0; i < items.Length; i++)
        {
            bool hat = items[i].Kind == WearKind.Head;
            var at = hat ? new Vector3((hats++ - 3) * 0.85f, 0, -1.4f) : new Vector3((coats++ - 2.5f) * 0.95f, 0, 0.2f);
            var mannequin = CastTemplates.Mannequin.Spawn(at, Quaternion.Euler(0, 10, 0), root);
            var point = mannequin.Find(hat ? PersonParts.HatPoint : PersonParts.Outfit)!;
            WardrobeTemplates.Item(i).Spawn(point);
        }

        CastTemplates.Driver.Spawn(new Vector3(3.4f, 0, 0.6f), Quaternion.Euler(0, 200, 0), root);
        Eye(root, new Vector3(0.3f, 2.4f, 5.8f), new Vector3(0.2f, 0.9f, -0.5f), 50);
    }

    static SceneObject Place(SceneObject root, PersonLook look, Vector3 at, float yaw)
    {
        var person = PersonRig.Build(look);
        person.LocalPosition = at;
        person.LocalRotation = Quaternion.Euler(0, yaw, 0);
        root.AddChild(person);
        return person;
    }

    static void Eye(SceneObject root, Vector3 from, Vector3 to, float fieldOfView)
    {
        var item = root.AddChild("Camera", from);
        item.LookAt(to);
        item.Add(new Camera { FieldOfView = fieldOfView, Far = 300 });
    }

    /// <summary>Trodden snow, two warm lamps and a low sun behind the camera, in a blue dusk.</summary>
    static void Stage(SceneObject root)
    {
        var look = root.AddChild("Sky").Add(new WorldLook());
        (look.FogColor, look.FogDensity, look.Ambient, look.SkyTop) = (Color.Hex(0x6a6a88), 0.02f, Color.Hex(0x525872), Color.Hex(0x283458));
        var sun = root.AddChild("Sun");
        sun.Forward = new Vector3(0.5f, -0.35f, -0.79f);
        sun.Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xff9a5a), Intensity = 0.75f });

        var kit = new MeshBuilder(seed: 4);
        kit.Paint(Color.Hex(0xc4cede)).Vary(0.4f, 0.8f, Color.Hex(0x7a88a6)).Plane(Vector3.Zero, new Vector2(60, 60), 24);
        var ground = root.AddChild("Snow");
        ground.Add(new MeshRenderer { Mesh = kit.Build("snow"), SharedMaterial = new Material("snow"), CastsBlob = false });

        foreach (var at in (ReadOnlySpan<Vector3>)[new(-5.5f, 0, -3), new(5.8f, 0, -2.2f)])
        {
            var post = new MeshBuilder();
            post.Paint(Color.Hex(0x2e2a2a)).Cylinder(Vector3.Zero, 0.07f, 3.1f, 6).Box(new Vector3(0, 3.1f, 0), new Vector3(0.3f, 0.06f, 0.3f));
            post.Paint(Color.Hex(0xffc870)).Box(new Vector3(0, 2.95f, 0), new Vector3(0.22f, 0.26f, 0.22f));
            var lamp = root.AddChild("Lamp", at);
            lamp.Add(new MeshRenderer { Mesh = post.Build("lamp"), SharedMaterial = new Material("lamp") });
            lamp.AddChild("Glow", new Vector3(0, 2.9f, 0)).Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xffb45a), Intensity = 2.2f, Range = 10 });
        }
    }
}
