/*
 * Turns a plot into a building made of simple shapes. Make places the item, seeds the random
 * choices, and lets one method draw the whole building into two meshes: body for painted parts and
 * glass for panes. Only then are the meshes built, and if there is glass, a lamp ties the panes to
 * a light out front. House composes the common case from Shell, Window, Smoke, Extras and Solid,
 * all in the item's local space with the front toward positive Z.
 */
namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// Plain buildings to fill the plots until each has its own model: timber walls, a roof under snow, a door, windows
/// that light at night, and for a shop a sign over its door. Each kind adds the one thing that tells it apart.
/// </summary>
internal static partial class StandIns
{
    /// <summary>
    /// Used for walls by random pick and for shop signs by name length, so changing the number of
    /// colours can recolour existing buildings.
    /// </summary>
    static readonly Color[] Walls = [Color.Hex(0x7a3b2b), Color.Hex(0x8c6a3f), Color.Hex(0x5d4636), Color.Hex(0x56606b), Color.Hex(0x9b8a6a), Color.Hex(0x6b3a3a)];
    static readonly Color RoofTiles = Color.Hex(0x3b3436), Door = Color.Hex(0x3a2a20), Frame = Color.Hex(0xd8d0c0);

    /// <summary>Builds a plot's stand-in under the group, its front facing the way the plot faces.</summary>
    public static SceneObject Make(SceneObject group, Plot plot, int seed)
    {
        var (floor, facing) = plot.Place();
        var item = group.AddChild(plot.Name, floor);
        item.LocalAngles = new Vector3(0, facing, 0);
        // The same seed and plot give the same building as long as the draws keep their order. A
        // draw added in the middle shifts those after it; the wall colour is drawn first, even for
        // kinds that ignore it.
        var random = new Rng(seed);
        var body = new MeshBuilder(seed).Vary(0.1f, 1.4f);
        // Panes have a mesh of their own because they take the glowing material while the body
        // takes the painted one.
        var glass = new MeshBuilder(seed).Paint(Color.White);
        var size = plot.Footprint;
        var wall = Walls[random.Range(0, Walls.Length)];

        switch (plot.Kind)
        {
            case Building.WaterTower: WaterTower(body, item); break;
            case Building.Windmill: Windmill(body, glass, item); break;
            case Building.Chapel: Chapel(body, glass, item, size); break;
            default: House(body, glass, item, plot, size, wall, random); break;
        }

        item.Add(new MeshRenderer { Mesh = body.Build(plot.Name), SharedMaterial = Looks.Painted });
        if (glass.TriangleCount > 0)
        {
            var windows = item.AddChild("Windows");
            var renderer = windows.Add(new MeshRenderer { Mesh = glass.Build($"{plot.Name} windows"), SharedMaterial = Looks.Glowing, CastsBlob = false });
            // Starts dark at zero intensity; Skies sets the brightness through the Lamp added
            // below. It hangs 2.2 in front of the front wall.
            var light = item.AddChild("Window light", new Vector3(0, 1.8f, size.Y / 2 + 2.2f)).Add(new Light { Color = Color.Hex(0xffb865), Range = 9, Intensity = 0 });
            item.Add(new Lamp { glass = renderer, light = light, intensity = 1.1f });
        }

        return item;
    }

    static void House(MeshBuilder body, MeshBuilder glass, SceneObject item, Plot plot, Vector2 size, Color wall, Rng random)
    {
        // Either a keeper or one of these kinds makes a shop, which centres the door, raises the
        // storey and adds the sign and awning.
        bool shop = plot.Keeper >= 0 || plot.Kind is Building.PostOffice or Building.Canteen or Building.Hardware or Building.Garage or Building.Bakery;
        bool gableFront = plot.Kind is Building.Chalet or Building.Barn || (plot.Kind == Building.House && random.Chance(0.5f));
        // Sheds come first, so they stay low even with a keeper. A shop takes 4.6 without a random
        // draw; other kinds have a 0.3 chance of it. The signal box's value is replaced on the
        // next line.
        float storey = plot.Kind is Building.Shed or Building.SignalBox ? 2.6f : shop || random.Chance(0.3f) ? 4.6f : 3.4f;
        if (plot.Kind == Building.SignalBox) storey = 5;
        // The rise follows the span the gable crosses, which is the width when it faces front and
        // otherwise the depth: a front gable 8 wide rises 3.36.
        float rise = gableFront ? size.X * 0.42f : size.Y * 0.4f;
        Shell(body, size, storey, rise, gableFront, wall);

        // The front: a door, windows either side and above, and for a shop a sign board over the door.
        float doorX = shop ? 0 : size.X * 0.22f * (random.Chance(0.5f) ? 1 : -1);
        float front = size.Y / 2;
        body.Paint(Door).Box(new Vector3(doorX, 1.05f, front + 0.04f), new Vector3(plot.Kind is Building.Garage or Building.Barn ? 3.6f : 1.1f, 2.1f, 0.1f));
        for (float x = -size.X / 2 + 1.4f; x <= size.X / 2 - 1.2f; x += 2.3f)
        {
            // Leaves room for the door. For a shop 10 wide the loop visits -3.6, -1.3, 1 and 3.3,
            // and the middle two are dropped for being within 1.5 of the door at 0.
            if (MathF.Abs(x - doorX) < 1.5f) continue;
            Window(body, glass, new Vector3(x, 1.6f, front), 0);
        }

        // Only the taller storeys, 4.6 and 5, have wall enough for a window at 3.5.
        if (storey > 4) Window(body, glass, new Vector3(size.X * 0.25f, 3.5f, front), 0);
        Window(body, glass, new Vector3(size.X / 2, 1.6f, 0), 90);
        Window(body, glass, new Vector3(-size.X / 2, 1.6f, size.Y * -0.1f), -90);

        if (shop)
        {
            // Picked by name length and not by a random draw, so being a shop does not disturb the
            // draws below. A name of 6 letters gives (6 + 2) % 6 = 2, the third colour.
            var sign = Walls[(plot.Name.Length + 2) % Walls.Length].Shaded(1.3f);
            body.Paint(Looks.DarkTimber).Box(new Vector3(0, 2.75f, front + 0.12f), new Vector3(3.4f, 0.8f, 0.12f));
            body.Paint(sign).Box(new Vector3(0, 2.75f, front + 0.19f), new Vector3(3.1f, 0.55f, 0.04f));
            // The awning: its base reaches from the wall to 1.4 out, and the top, 0.2 deep and
            // shifted back by 0.6, lies against the wall, so the front slopes down and away.
            body.Paint(Looks.Timber).Taper(new Vector3(0, 2.3f, front + 0.7f), new Vector2(3, 1.4f), new Vector2(3, 0.2f), 0.4f, new Vector2(0, -0.6f));
        }

        float chimneyX = size.X * (random.Chance(0.5f) ? 0.28f : -0.28f);
        // The base starts at 0.35 of the rise, below the roof's surface there, so no gap shows.
        // The top works out at storey + rise + 1, and the smoke starts 0.1 above that.
        body.Paint(Looks.DarkStone).Block(new Vector3(chimneyX, storey + rise * 0.35f, -size.Y * 0.15f), new Vector3(0.7f, rise * 0.65f + 1, 0.7f));
        if (plot.Kind is Building.Bakery or Building.Canteen || random.Chance(0.35f)) Smoke(item, new Vector3(chimneyX, storey + rise + 1.1f, -size.Y * 0.15f));
        Extras(body, glass, item, plot, size, storey);
        Solid(item, size, storey + rise);
    }

    /// <summary>Walls and a roof under snow, the ridge along the depth for a gable to the front, else along the width.</summary>
    static void Shell(MeshBuilder body, Vector2 size, float storey, float rise, bool gableFront, Color wall)
    {
        // The foundation goes 0.6 below the floor to cover falling ground, and shows 0.15 above it
        // and around the walls.
        body.Paint(Looks.DarkStone).Block(new Vector3(0, -0.6f, 0), new Vector3(size.X + 0.3f, 0.75f, size.Y + 0.3f));
        body.Paint(wall).Block(Vector3.Zero, new Vector3(size.X, storey, size.Y));
        // The roof is drawn with its ridge along local Z. When the gable faces sideways the two
        // measures swap and the quarter turn brings them back: a 10 by 6 house gets a span of 6
        // and a ridge of 10 along its width.
        var (across, along) = gableFront ? (size.X, size.Y) : (size.Y, size.X);
        using (body.Turned(0, gableFront ? 0 : 90, 0))
        {
            body.Paint(wall.Shaded(0.9f)).Extrude([new(-across / 2, storey), new(0, storey + rise), new(across / 2, storey)], along);
            body.Paint(RoofTiles).GableRoof(new Vector3(0, storey, 0), across, along, rise, overhang: 0.5f, snow: 0.4f, snowColor: Looks.Snow);
        }
    }

    /// <summary>
    /// Takes the window's centre on the wall's face and a turn of 0 for the front, 90 or -90 for
    /// the sides. The frame goes to the body and the pane to the glass, so only the pane glows; it
    /// stands 0.04 proud of the frame, which shows 0.1 around it.
    /// </summary>
    static void Window(MeshBuilder body, MeshBuilder glass, Vector3 at, float turn)
    {
        using (body.At(at))
        using (body.Turned(0, turn, 0)) body.Paint(Frame).Box(new Vector3(0, 0, 0.05f), new Vector3(1.0f, 1.2f, 0.08f));
        using (glass.At(at))
        using (glass.Turned(0, turn, 0)) glass.Box(new Vector3(0, 0, 0.1f), new Vector3(0.8f, 1.0f, 0.06f));
    }

    static void Smoke(SceneObject item, Vector3 at)
    {
        var chimney = item.AddChild("Smoke", at);
        // Tips the object's forward axis up, so that the smoke rises. At 10 a second living 5
        // seconds, a chimney holds about 50 particles.
        chimney.LocalAngles = new Vector3(-90, 0, 0);
        chimney.Add(new ParticleSystem
        {
            RatePerSecond = 10,
            Lifetime = 5,
            StartSpeed = 1.1f,
            StartSpeedMax = 1.6f,
            StartSize = 0.8f,
            Spread = 12,
            StartColor = new Color(0.85f, 0.86f, 0.9f, 0.45f),
            Drag = 0.2f,
            SizeOverLife = new Curve((0, 0.6f), (1, 3)),
            ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
        });
    }

    /// <summary>
    /// Raised by half its height so that it stands on the floor; as a child of the item it turns
    /// with the building. The Y of the size is the depth, not the height.
    /// </summary>
    static void Solid(SceneObject item, Vector2 size, float height) =>
        item.AddChild("Walls", new Vector3(0, height / 2, 0)).Add(new BoxCollider { Size = new Vector3(size.X, height, size.Y) });
}
