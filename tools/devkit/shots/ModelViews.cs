/*
 * Lays out one posed scene for a view name: Build makes a root object, puts the field and sky
 * under it, lets the name's case add models and a camera, and adds the root to the scene last. The
 * layout methods share only the root passed to them and constants such as Ground. The root stays
 * at the origin, so positions under it are also world positions. Place and Truck take heights
 * above the snow and add Ground themselves, while Eye and direct writes to LocalPosition need
 * Ground already in the number.
 */
namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// Views of the game's own models on a flat snowfield: a street at dusk with its windows lit, the houses, the
/// landmarks, the props in a row, the truck from outside and its cab from the driver's seat.
/// </summary>
internal static partial class ModelViews
{
    /// <summary>
    /// These strings must match the cases in Build. A name without a case there would give a bare
    /// field with no camera.
    /// </summary>
    public static readonly string[] Names = ["models-street", "models-houses", "models-civic", "models-landmarks", "models-props", "models-road", "truck-front", "truck-rear", "truck-paints", "cab", "items", "campfire"];

    /// <summary>
    /// Height of the flat snow. Field raises the terrain to it, so models and cameras have to count
    /// from it and not from zero.
    /// </summary>
    const float Ground = 10;

    public static void Build(string name)
    {
        var root = new SceneObject($"Models {name}");
        Field(root);
        // Chooses the low evening sun and, at the end, the lit windows and lamps. A view not
        // listed here is shown by day with NightLights left alone.
        bool dusk = name is "campfire" or "models-street" or "models-landmarks" or "truck-rear" or "cab";
        Sky(root, dusk);
        switch (name)
        {
            case "models-street":
                Street(root);
                Eye(root, new Vector3(29, Ground + 4.2f, 17), new Vector3(8, Ground + 2.0f, 2), 58);
                break;
            case "models-houses":
                Houses(root);
                Eye(root, new Vector3(-3, Ground + 17, 40), new Vector3(-3, Ground, -8), 62);
                break;
            case "items":
                // Items and Camp set up their own cameras, so these two cases need no Eye call.
                Items(root);
                break;
            case "campfire":
                Camp(root);
                break;
            case "models-props":
                PropRow(root);
                Eye(root, new Vector3(0, Ground + 3.2f, 9.5f), new Vector3(0, Ground + 0.7f, 0), 58);
                break;
            case "models-road":
                Road(root);
                Eye(root, new Vector3(-3, Ground + 4.5f, 30), new Vector3(6, Ground + 1.5f, -10), 60);
                break;
            case "truck-front":
                Truck(root, Vector3.Zero, 0, null);
                Eye(root, new Vector3(3.6f, Ground + 1.7f, 4.6f), new Vector3(0, Ground + 0.6f, 0.2f), 50);
                break;

            case "truck-rear":
                {
                    var truck = Truck(root, Vector3.Zero, 0, null);
                    // The truck's nose points to positive z, so the tailgate is on the negative
                    // side, where this view's camera stands.
                    truck.Find(TruckParts.Tailgate)!.LocalAngles = new Vector3(-90, 0, 0);
                    truck.Find(TruckParts.HeadLights)!.Active = true;
                    truck.Find(TruckParts.BrakeLights)!.Active = true;
                    var body = truck.Find(TruckParts.Body)!.Get<MeshRenderer>();
                    TruckLamps.Apply(body.Material!, braking: true);
                    // The crate hangs from the root, not from the truck, so its place in the bed
                    // is worked out here: ride height plus bed floor, with Ground added by Place.
                    // This holds only while the truck stands at the origin with no yaw.
                    Place(root, Props.Crate(0.6f), new Vector3(0, TruckGeometry.RideHeight + TruckGeometry.BedFloor, TruckGeometry.PayloadPivot.Z));
                    Place(root, Props.StreetLamp(), new Vector3(-4.5f, 0, 2.5f));
                    Eye(root, new Vector3(-3.3f, Ground + 1.9f, -5.4f), new Vector3(0, Ground + 0.6f, -0.6f), 50);
                    break;
                }

            case "truck-paints":
                {
                    var paints = TruckPaint.All;
                    // Three metres apart from x = 7.5 down. Six paints run from 7.5 to -7.5 and
                    // sit centred before the camera; another count would need another start.
                    for (int i = 0; i < paints.Count; i++) Truck(root, new Vector3(7.5f - i * 3, 0, 0), 35, paints[i]);
                    Eye(root, new Vector3(0, Ground + 4.5f, 10), new Vector3(0, Ground + 0.5f, 0), 62);
                    break;
                }

            case "cab":
                {
                    var truck = Truck(root, Vector3.Zero, 0, null);
                    // Turned by 180 because shops face positive z, and this one has to face back
                    // toward the truck's windscreen.
                    Place(root, Buildings.Shop(Trade.Bakery, "BRENN'S BAKEHOUSE"), new Vector3(-4, 0, 16), 180);
                    Place(root, Props.StreetLamp(), new Vector3(3, 0, 9));
                    Place(root, Props.Snowman(), new Vector3(-3, 0, 7));
                    var seatEye = truck.Find(TruckParts.CabCamera)!;
                    // Eye would aim at a point, but here the driver's own view is wanted, so
                    // position and rotation are copied from the cab's camera mount. The truck must
                    // already be in place when they are read.
                    var eye = root.AddChild("Camera", seatEye.Position);
                    eye.Rotation = seatEye.Rotation;
                    eye.Add(new Camera { FieldOfView = 68, Near = 0.05f, Far = 500 });
                    truck.Find(TruckParts.RearViewCamera)!.Active = true;
                    break;
                }

            case "models-civic":
                Civic(root);
                Eye(root, new Vector3(2, Ground + 8, 30), new Vector3(0, Ground + 1.5f, 0), 62);
                break;
            case "models-landmarks":
                Monuments(root);
                Eye(root, new Vector3(2, Ground + 16, 46), new Vector3(0, Ground + 3, -8), 64);
                break;
        }

        // Works on the tree under the root, so it has to run after the models are there.
        if (dusk) NightLights.Switch(root, lit: true);
        Scene.Add(root);
    }

    /// <summary>A town street: shops on its south side facing it, lamps along it, clutter by the doors, firs behind.</summary>
    static void Street(SceneObject root)
    {
        // Five shops 12 m apart, at x = 22, 10, -2, -14 and -26.
        float x = 22;
        foreach (var template in (ReadOnlySpan<Template>)[Buildings.Shop(Trade.Bakery, "BRENN'S BAKEHOUSE"), Buildings.Shop(Trade.PostOffice, "PINEBANK POST"), Buildings.Shop(Trade.Hardware, "FORD HARDWARE"), Buildings.Shop(Trade.Garage, "MARTEN'S GARAGE"), Buildings.Shop(Trade.Canteen, "MILL CANTEEN")])
        {
            Place(root, template, new Vector3(x, 0, 0));
            x -= 12f;
        }

        // Starting 6 m beyond the first shop with the same 12 m step puts the lamps at 28, 16, 4,
        // -8 and -20, level with the gaps between shops and not before their doors.
        for (int i = 0; i < 5; i++) Place(root, Props.StreetLamp(), new Vector3(28 - i * 12, 0, 7.2f));
        Place(root, Props.Bench(), new Vector3(15.5f, 0, 5.4f));
        Place(root, Props.Snowman(), new Vector3(4.5f, 0, 7.6f), 200);
        Place(root, Props.FuelPump(), new Vector3(9.4f, 0, 7.5f));
        Place(root, Props.VendingMachine(), new Vector3(13.6f, 0.3f, 4.1f));
        Place(root, Props.Sled(), new Vector3(27.5f, 0, 5.2f), 60);
        Place(root, Props.Barrel(), new Vector3(-4.6f, 0, 4.4f));
        Place(root, Props.Woodpile(), new Vector3(31.2f, 0, -1), 90);
        for (int i = 0; i < 14; i++)
        {
            var tree = root.AddChild(TreeModels.FirTemplate(i % 3 == 0 ? FirSize.Tall : FirSize.Standard).Build());
            // The remainder staggers the row without randomness, so the picture repeats exactly: z
            // runs -9, -11, -13, -10, -12 and then starts over.
            tree.LocalPosition = new Vector3(34 - i * 5.3f, Ground, -9 - (i * 7 % 5));
        }
    }

    static void Houses(SceneObject root)
    {
        // Seven houses 11 m apart end at x = -36, with the fourth at -3, which is the x of this
        // view's camera. Adding a house shifts the middle, and the camera should follow.
        float x = 30;
        foreach (var template in (ReadOnlySpan<Template>)[Buildings.Chalet(7), Buildings.Cottage(7), Buildings.Cabin(7), Buildings.Farmhouse(7), Buildings.RowHouse(2), Buildings.Barn(1), Buildings.Shed(3)])
        {
            Place(root, template, new Vector3(x, 0, 0));
            x -= 11;
        }

    }

    static void Civic(SceneObject root)
    {
        Place(root, Buildings.Bunkhouse(), new Vector3(20, 0, 0));
        Place(root, Buildings.SignalBox("PINEBANK BOX"), new Vector3(9.5f, 0, 2));
        Place(root, Buildings.Shelter(), new Vector3(3, 0, 4));
        Place(root, Buildings.FuelStation("FUEL"), new Vector3(-6, 0, 1));
        Place(root, Buildings.Sawmill(), new Vector3(-30, 0, -2));
        // Shares the sawmill's z and stands 9.6 m along from its origin, so the two need to be
        // moved together.
        Place(root, Landmarks.Waterwheel(), new Vector3(-20.4f, 0, -2));
        for (int i = 0; i < 10; i++)
        {
            var tree = root.AddChild((i % 2 == 0 ? TreeModels.Larch().Template! : TreeModels.FirTemplate(FirSize.Standard)).Build());
            tree.LocalPosition = new Vector3(30 - i * 7, Ground, -10 - i % 3 * 2);
        }

        var young = root.AddChild(TreeModels.FirTemplate(FirSize.Young).Build());
        young.LocalPosition = new Vector3(6.4f, Ground, 6);
    }

    static void PropRow(SceneObject root)
    {
        ReadOnlySpan<Template> near = [Props.StreetLamp(), Props.Bench(), Props.Snowman(), Props.Mailbox(), Props.Sled(), Props.Barrel(), Props.Crate(), Props.MilkChurn(), Props.Woodpile(), Props.VendingMachine(), Props.FuelPump()];
        // Eleven props at 1.65 m steps reach -8.3, which centres the row on the camera. A longer
        // list needs a larger start or a smaller step.
        float x = 8.2f;
        foreach (var template in near)
        {
            Place(root, template, new Vector3(x, 0, 0));
            x -= 1.65f;
        }

        ReadOnlySpan<Template> far = [Props.Fence(), Props.LuggageTrolley(), Props.Trough(), Props.Noticeboard(), Props.FireRing(), Props.Cairn(), Props.Milestone("PINEBANK 2"), Props.Shrine(), Props.LogPile(4)];
        x = 10;
        foreach (var template in far)
        {
            Place(root, template, new Vector3(x, 0, -3.5f));
            x -= 2.4f;
        }
    }

    static void Road(SceneObject root)
    {
        for (float z = -40; z < 30; z += 10)
        {
            Place(root, RoadFurniture.MarkerPost(), new Vector3(4.6f, 0, z + 12));
            Place(root, RoadFurniture.MarkerPost(), new Vector3(-4.6f, 0, z + 12));
        }

        var rail = new Vector3[12];
        // The points go straight into the mesh while its object stays at the origin, so they carry
        // Ground themselves. The square bends the rail gently: x goes from -5.2 at z = 24 to -2.78
        // at z = -20.
        for (int i = 0; i < rail.Length; i++) rail[i] = new Vector3(-5.2f + 0.02f * i * i, Ground, 24 - i * 4);
        root.AddChild("Rail").Add(new MeshRenderer { Mesh = RoadFurniture.GuardRail(rail), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        Place(root, RoadFurniture.RoadSign("COPPER FORD", SignArrow.Left), new Vector3(6.2f, 0, 18));
        Place(root, RoadFurniture.RoadSign("LARCHWOOD", SignArrow.Right), new Vector3(6.4f, 0, 17));
        Place(root, RoadFurniture.RoadSign("WINTER GATE  CLOSED"), new Vector3(-7.0f, 0, 6));
        for (int i = 0; i < 4; i++) Place(root, RoadFurniture.PowerPole(), new Vector3(10, 0, 20 - i * 22));
        Place(root, Props.Gate("WINTER GATE"), new Vector3(0, 0, -2));
        Place(root, RoadFurniture.TunnelPortal("Lake Tunnel"), new Vector3(0, 0, -40));
        var track = root.AddChild("Track", new Vector3(-16, Ground, 0));
        track.Add(new MeshRenderer { Mesh = RoadFurniture.RailTrack(60), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        var deck = root.AddChild("Deck", new Vector3(16, Ground + 0.8f, -4));
        deck.Add(new MeshRenderer { Mesh = RoadFurniture.BridgeDeck(20), SharedMaterial = ModelMaterials.Painted });
        // Children of the deck, so the offsets count from the deck, which already stands 0.8 m
        // above the snow.
        deck.AddChild("Railing", new Vector3(4.7f, 0.22f, 0)).Add(new MeshRenderer { Mesh = RoadFurniture.BridgeRailing(20), SharedMaterial = ModelMaterials.Painted });
        deck.AddChild("Railing", new Vector3(-4.7f, 0.22f, 0)).Add(new MeshRenderer { Mesh = RoadFurniture.BridgeRailing(20), SharedMaterial = ModelMaterials.Painted });
        Place(root, Props.Milestone("PINEBANK 1"), new Vector3(-5.6f, 0, 14));
    }

    static void Monuments(SceneObject root)
    {
        Place(root, Landmarks.WaterTower(), new Vector3(26, 0, 0));
        Place(root, Landmarks.Chapel(), new Vector3(14, 0, -4));
        Place(root, Buildings.Station("Pinebank"), new Vector3(-2, 0, -6));
        Place(root, Landmarks.Windmill(), new Vector3(-20, 0, 0));
        Place(root, Landmarks.Waterwheel(), new Vector3(-30, 0, 6), 90);
        Place(root, Buildings.RadioMast(), new Vector3(-36, 0, -14));
        Place(root, Landmarks.CoveredBridge(), new Vector3(12, 0.8f, -30), 90);
    }

    /// <summary>A truck at rest on the field: its origin at ride height over the ground.</summary>
    static SceneObject Truck(SceneObject root, Vector3 at, float yaw, TruckPaint? paint)
    {
        // Place takes a template, while TruckModel.Build hands back a finished object, so the
        // placing is done here with the ride height added.
        var truck = root.AddChild(TruckModel.Build(paint));
        truck.LocalPosition = at + new Vector3(0, Ground + TruckGeometry.RideHeight, 0);
        truck.LocalAngles = new Vector3(0, yaw, 0);
        return truck;
    }

    /// <summary>
    /// Builds a fresh object from the template and stands it on the snow. The Y of the position is
    /// a height above the snow: 0.3 ends at 10.3. Yaw is in degrees.
    /// </summary>
    static SceneObject Place(SceneObject root, Template template, Vector3 at, float yaw = 0)
    {
        var item = root.AddChild(template.Build());
        item.LocalPosition = at + new Vector3(0, Ground, 0);
        item.LocalAngles = new Vector3(0, yaw, 0);
        return item;
    }

    /// <summary>
    /// Both points are used as given, without Ground added, unlike in Place. The far plane of 500 m
    /// takes in the whole field, whose corners are about 283 m from the centre.
    /// </summary>
    static void Eye(SceneObject root, Vector3 from, Vector3 to, float fov)
    {
        var item = root.AddChild("Camera", from);
        item.LookAt(to);
        item.Add(new Camera { FieldOfView = fov, Near = 0.05f, Far = 500 });
    }

    static void Sky(SceneObject root, bool dusk)
    {
        var look = root.AddChild("Sky").Add(new WorldLook());
        var sun = root.AddChild("Sun");
        var light = sun.Add(new Light { Kind = LightKind.Sun });
        if (dusk)
        {
            // About 7 degrees below the horizontal, against 27 by day.
            sun.Forward = new Vector3(0.55f, -0.12f, -0.8f);
            (look.FogColor, look.FogDensity, look.Ambient, look.SkyTop) = (Color.Hex(0x5d5f78), 0.0085f, Color.Hex(0x47506a), Color.Hex(0x1c2540));
            (light.Color, light.Intensity) = (Color.Hex(0xff9a62), 0.45f);
        }
        else
        {
            sun.Forward = new Vector3(0.45f, -0.45f, -0.75f);
            (look.FogColor, look.FogDensity, look.Ambient, look.SkyTop) = (Color.Hex(0xa9b4c4), 0.006f, Color.Hex(0x7a8498), Color.Hex(0x5a78a4));
            (light.Color, light.Intensity) = (Color.Hex(0xfff0dc), 0.85f);
        }
    }

    /// <summary>Snow on a gently rolling field, with a swept street along z = 12 and hills far behind.</summary>
    static void Field(SceneObject root)
    {
        const int samples = 129;
        const float size = 400;
        // The terrain spreads from its corner, so moving it back by half its size puts the field's
        // middle at the origin.
        var item = root.AddChild("Ground", new Vector3(-size / 2, 0, -size / 2));
        var terrain = item.Add(new Terrain { Size = new Vector3(size, 120, size), DetailDistance = 80 });
        var heights = new float[samples * samples];
        for (int z = 0; z < samples; z++)
        {
            for (int x = 0; x < samples; x++)
            {
                // Samples lie on the edges too, hence the division by samples - 1: index 0 is -200
                // m, 64 is 0 and 128 is 200, with 3.125 m between them.
                var p = new Vector2(x * size / (samples - 1) - size / 2, z * size / (samples - 1) - size / 2);
                // Zero within 60 m of the centre, so the models stand on level snow; the hills
                // reach full strength at 160 m. A model placed farther out than 60 m could float
                // or sink.
                float far = Calc.SmoothStep(60, 160, p.Length());
                heights[z * samples + x] = Ground + far * 45 * Noise.Layered(p.X / 90 + 4, p.Y / 90, 4);
            }
        }

        terrain.SetHeights(samples, heights);
        const int cells = 128;
        terrain.SetAlphamapResolution(cells);
        for (int row = 0; row < cells; row++)
        {
            for (int column = 0; column < cells; column++)
            {
                // Weights belong to cells, not edges, so the centre of the cell is measured: row
                // 67 lies at z = 10.94.
                float z = (row + 0.5f) * size / cells - size / 2;
                // Fully road within 3.5 m of z = 12 and none beyond 5.5 m. Row 66, at 7.81, gets
                // about 0.73.
                float road = 1 - Calc.SmoothStep(3.5f, 5.5f, MathF.Abs(z - 12));
                // The two weights add up to one in each cell. Layer 0 is the snow and layer 1 the
                // street, in the same order as the colours below.
                terrain.SetWeight(column, row, 0, 1 - road);
                terrain.SetWeight(column, row, 1, road);
            }
        }

        terrain.WeightsChanged();
        terrain.Layers[0].Color = Color.Hex(0xd8e0ea);
        terrain.Layers[1].Color = Color.Hex(0x8a93a3);
    }
}
