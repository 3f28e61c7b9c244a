using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>
/// Loads in the truck bed on a flat proving ground: careful driving keeps them, while a hard corner with a tall stack,
/// a jump or an open tailgate loses them, and tape holds anything.
/// </summary>
public sealed class CargoTests : TruckStage
{
    qCarController car = null!;
    qStraps straps = null!;

    /// <summary>How many pieces the load had as it was put in.</summary>
    int pieces;

    void Load(int payload)
    {
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        straps = CargoBed.Add(car);
        var load = Payloads.All()[payload].Spawn(car.payloadPivot);
        foreach (var body in car.payloadPivot!.AllInChildren<Body>()) body.Owner.Tag = Tags.Package;
        foreach (var part in car.payloadPivot.Tree()) part.Layer = Layers.Car;
        Seconds(2);
        pieces = load.AllInChildren<BoxCollider>().Count;
        Assert.Equal(pieces, InBed());
    }

    /// <summary>The pieces still riding in the bed: under the pivot, and not below the bed's floor.</summary>
    int InBed()
    {
        int count = 0;
        foreach (var box in car.payloadPivot!.AllInChildren<BoxCollider>())
        {
            if (box && car.Owner.PointToLocal(box.Owner.Position).Y > -0.2f) count++;
        }

        return count;
    }

    /// <summary>Steers and throttles towards a speed, for some seconds; a low gain eases on and off the pedals.</summary>
    void Drive(float speed, float steering, float seconds, float gain = 0.4f)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            float gap = speed - Speed(car);
            car.SetInput(new Vector2(steering, Math.Clamp(gap * gain, -1, 1)));
            Frames(1, 60);
        }
    }

    /// <summary>Away, round a gentle bend each way, and to a stop, as a careful driver goes.</summary>
    void CarefulRun()
    {
        Drive(8, 0, 4, gain: 0.15f);
        Drive(12, 0, 3, gain: 0.15f);
        Drive(12, 0.25f, 3, gain: 0.15f);
        Drive(12, -0.25f, 3, gain: 0.15f);
        Drive(6, 0, 4, gain: 0.15f);
        Drive(0, 0, 4, gain: 0.15f);
    }

    [Theory]
    [InlineData(Payloads.Parcel)]
    [InlineData(Payloads.MailSack)]
    [InlineData(Payloads.BreadTrays)]
    [InlineData(Payloads.OilDrum)]
    [InlineData(Payloads.FishBoxes)]
    [InlineData(Payloads.TimberBundle)]
    [InlineData(Payloads.IceBlocks)]
    [InlineData(Payloads.IronStove)]
    [InlineData(Payloads.BatteryCrate)]
    [InlineData(Payloads.BookStack)]
    [InlineData(Payloads.TelescopeCase)]
    [InlineData(Payloads.CrockeryStack)]
    public void Careful_driving_keeps_every_load(int payload)
    {
        Load(payload);
        CarefulRun();
        Assert.Equal(pieces, InBed());
    }

    [Fact]
    public void A_hard_corner_throws_off_the_top_of_a_tall_stack_unless_it_is_taped()
    {
        Load(Payloads.CrockeryStack);
        Drive(20, 0, 6);
        Drive(20, 1, 3);
        Assert.True(InBed() < pieces, $"{InBed()} of {pieces} still in the bed");

        Fresh();
        Load(Payloads.CrockeryStack);
        straps.LookForPayload();
        straps.Strap();
        Frames(2);
        Drive(20, 0, 6);
        Drive(20, 1, 3);
        Assert.Equal(pieces, InBed());
    }

    [Fact]
    public void A_jump_throws_a_load_out()
    {
        Load(Payloads.Parcel);
        ProvingGround.Ramp(14, new Vector3(0, 0, 120), length: 20, width: 12);
        Drive(24, 0, 13);

        // Torn loose on landing, it goes out of the bed as the truck gets going again.
        Drive(0, 0, 2);
        Drive(12, 1, 4);
        Assert.True(InBed() < pieces, "the parcel rode the jump");
    }

    [Fact]
    public void An_open_tailgate_lets_the_load_slide_out()
    {
        Load(Payloads.OilDrum);
        var tailgate = car.Owner.Get<BedTailgate>();
        tailgate.open = true;
        Drive(14, 0, 5);
        Assert.True(InBed() < pieces, "the drum stayed in with the tailgate down");
    }

    [Fact]
    public void Taping_needs_cargo_and_tapes_it_once()
    {
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        straps = CargoBed.Add(car);
        Frames(10);
        straps.AddTape(qStraps.TapeItem);
        Assert.False(straps.line.Enabled);
        straps.UpdateLabel();
        Assert.Equal("", straps.Owner.Name);

        Payloads.All()[Payloads.Parcel].Spawn(car.payloadPivot);
        Frames(2);
        straps.UpdateLabel();
        Assert.Equal("tape cargo", straps.Owner.Name);
        straps.AddTape(qStraps.TapeItem);
        Assert.True(straps.line.Enabled);
        Assert.True(straps.line.PointCount >= 3);
        straps.UpdateLabel();
        Assert.Equal("", straps.Owner.Name);

        // The load gone, the tape comes off with it.
        car.payloadPivot!.Children[0].Remove();
        Frames(2);
        Assert.False(straps.line.Enabled);
    }

    [Fact]
    public void The_tape_outlines_the_load_and_the_anchors_without_closing_on_itself()
    {
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        straps = CargoBed.Add(car);
        Frames();
        var at = straps.Owner;
        List<Vector3> square = [at.PointToWorld(new(0, 0, 0)), at.PointToWorld(new(1, 0, 0)), at.PointToWorld(new(1, 1, 0)), at.PointToWorld(new(0, 1, 0)), at.PointToWorld(new(0.5f, 0.5f, 0))];
        var hull = straps.GiftWrap(square);
        Assert.Equal(4, hull.Count);
        Assert.DoesNotContain(hull, p => Vector3.Distance(p, new Vector3(0.5f, 0.5f, 0)) < 0.01f);
        Assert.Equal(hull.Count, hull.Distinct().Count());

        // Of two points with the smallest x, the later one starts.
        Assert.Equal(new Vector3(0, 1, 0), hull[0]);
    }
}
