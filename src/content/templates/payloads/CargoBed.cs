namespace quenlowDrive.Content.Templates;

/// <summary>
/// What a truck needs to carry a load: the bed's floor and walls as a light body welded to the truck's own body, which
/// the load rests on and slides against (its springs hold it to the truck itself, and jointed bodies never touch, so it
/// passes through the truck's hull but not through this bed); the back wall that the tailgate takes away; and the
/// strap point with its tape. The bed's body is there only while something rides in it, so that an empty truck drives
/// as tuned. The weld names the truck's body directly: a template's truck has not found its own body yet when the bed
/// is added, and a weld to nothing would hold the bed still in the world.
/// </summary>
public static class CargoBed
{
    /// <summary>In the truck's own space: the bed's floor, its inner half-width, its front and rear, its walls' height.</summary>
    const float FloorTop = 0, HalfWidth = 0.66f, Front = -0.16f, Back = -2.0f, Walls = 0.42f, Thick = 0.08f;

    /// <summary>Light beside the truck's 1.5.</summary>
    const float BedMass = 0.02f;

    /// <summary>Packed snow on boards: a load slides when the truck pulls away or stops hard.</summary>
    const float BedFriction = 0.2f;

    static readonly Color Tape = Color.Hex(0xc9b27a);

    /// <summary>Adds the bed and the strap to a truck; its cargo anchor is the truck's <c>payloadPivot</c>, made here when missing.</summary>
    public static qStraps Add(qCarController truck)
    {
        var car = truck.Owner;
        var pivot = truck.payloadPivot ??= car.AddChild("Payload Pivot", new Vector3(0, 0.3f, -1.1f));
        float length = Front - Back, middle = (Front + Back) / 2;

        var bed = car.AddChild("Cargo Bed");
        bed.Add(new Body { Mass = BedMass, StayAwake = true });
        bed.Add(new FixedJoint { ConnectedBody = car.Get<Body>() });
        Wall(bed, "Floor", new Vector3(0, FloorTop - Thick / 2, middle), new Vector3(HalfWidth * 2 + Thick * 2, Thick, length + Thick * 2));
        Wall(bed, "Left Side", new Vector3(-HalfWidth - Thick / 2, Walls / 2, middle), new Vector3(Thick, Walls, length));
        Wall(bed, "Right Side", new Vector3(HalfWidth + Thick / 2, Walls / 2, middle), new Vector3(Thick, Walls, length));
        Wall(bed, "Headboard", new Vector3(0, Walls, Front + Thick / 2), new Vector3(HalfWidth * 2, Walls * 2, Thick));
        var back = Wall(bed, "Tailgate Wall", new Vector3(0, Walls / 2, Back - Thick / 2), new Vector3(HalfWidth * 2, Walls, Thick));
        bed.Active = false;
        car.Add(new BedTailgate { bed = bed, payloadPivot = pivot, wall = back });

        var strap = car.AddChild("Strap", new Vector3(0, 0.5f, middle));
        strap.Add(new AudioSource { SpatialBlend = 0.5f });
        var line = strap.Add(new LineRenderer { Width = 0.04f, Color = Tape, WorldSpace = false });
        line.Enabled = false;
        var nodes = new SceneObject[4];
        for (int i = 0; i < nodes.Length; i++)
        {
            float x = i % 2 == 0 ? -HalfWidth : HalfWidth, z = i < 2 ? Front : Back;
            nodes[i] = strap.AddChild("Pull " + i, new Vector3(x, 0.2f, z - middle));
        }

        var tethers = new[] { strap.AddChild("Tether Left", new Vector3(-HalfWidth, -0.1f, 0)), strap.AddChild("Tether Right", new Vector3(HalfWidth, -0.1f, 0)) };
        var straps = strap.Add(new qStraps
        {
            payloadPivot = pivot,
            nodes = nodes,
            teathers = tethers,
            line = line,
            taped = Sounds.Sounds.Get("tape-on"),
            removedTape = Sounds.Sounds.Get("tape-off"),
        });
        foreach (var part in bed.Tree()) part.Layer = Layers.Car;
        strap.Layer = Layers.Car;
        return straps;
    }

    static BoxCollider Wall(SceneObject bed, string name, Vector3 centre, Vector3 size) =>
        bed.AddChild(name, centre).Add(new BoxCollider { Size = size, Friction = BedFriction });
}
