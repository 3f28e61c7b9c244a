/*
 * Builds the truck and checks the names, places, order and starting state of the parts that
 * driving code finds and moves. Parts are looked up by name through Part, then measured either
 * directly or as triangles gathered by ModelTriangles. Those triangles are in the space of
 * whichever object is passed as root, so a part's own turn shows only when the truck is the root.
 * Later tests cover the lamps and the paint, where each surface takes its colour and glow from a
 * slot in a narrow strip of pixels.
 */
namespace quenlowDrive.Tests.Models;

/// <summary>The truck's object tree holds, where the driving rules look for them, the parts they move and read.</summary>
public sealed class TruckModelTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own truck and may
    /// turn or switch parts without putting them back.
    /// </summary>
    readonly SceneObject car = TruckModel.Build();

    /// <summary>
    /// Fails with the missing name, so a call to Part is itself a check that the part exists.
    /// </summary>
    SceneObject Part(string name) => car.Find(name) ?? throw new Xunit.Sdk.XunitException($"The truck has no '{name}'.");

    [Fact]
    public void TheBodyIsCalledCarAndEverythingIsOnItsLayer()
    {
        Assert.Equal(TruckParts.Car, car.Name);
        Assert.All(car.Tree(), item => Assert.Equal(Layers.Car, item.Layer));
        foreach (string name in (ReadOnlySpan<string>)[TruckParts.Body, TruckParts.Glass, TruckParts.DoorLeft, TruckParts.DoorRight, TruckParts.MirrorLeft, TruckParts.MirrorRight, TruckParts.Exhaust, TruckParts.CenterOfMass])
        {
            Part(name);
        }
    }

    [Fact]
    public void ItRestsOnItsWheelsWithinItsWidthAndBudget()
    {
        // Outside, at the widest the tyres are ever stretched (snow tyres), and without the cab's inside.
        foreach (var wheel in TruckParts.Wheels) Part(wheel).LocalScale = new Vector3(1.3f, 1, 1);
        // Switched-off parts are included by default, so the bumper bar counts toward both width
        // and budget.
        var outside = ModelTriangles.Of(car, skip: item => item.IsUnder(Part(TruckParts.Cab)));
        var bounds = ModelTriangles.BoundsOf(outside);
        // The truck's origin lies the ride height above the ground, so its lowest point must be at
        // minus that height.
        Assert.InRange(bounds.Min.Y, -TruckGeometry.RideHeight - 0.005f, -TruckGeometry.RideHeight + 0.005f);
        Assert.True(bounds.Max.X <= 0.85f && bounds.Min.X >= -0.85f, $"The truck reaches {bounds.Min.X:0.000} to {bounds.Max.X:0.000} across.");
        Assert.True(outside.Count <= 2500, $"The truck has {outside.Count} triangles outside.");
        var inside = ModelTriangles.Of(Part(TruckParts.Cab));
        Assert.InRange(inside.Count, 1, 1000);
    }

    [Fact]
    public void FromOutsideOnlyItsOutsideAndThroughTheGlassItsCabShow()
    {
        // The bar starts switched off, and the next line leaves out inactive objects, so it must
        // be on for the rays to test it.
        car.Find(TruckParts.BumperBar)!.Active = true;
        var triangles = ModelTriangles.Of(car, includeInactive: false);
        var (hits, holes) = ModelShapeTests.Holes(triangles, SeenFrom.AllRound, 13);
        Assert.True(hits > 100);
        Assert.True(holes.Count == 0, $"Rays into the truck saw through the back of a face: {string.Join("; ", holes)}");
    }

    [Fact]
    public void EachWheelTurnsItsFirstChildAndCarriesItsEffectsInOrder()
    {
        for (int i = 0; i < 4; i++)
        {
            var view = Part(TruckParts.Wheels[i]);
            var spring = Part(TruckParts.Springs[i]);
            Assert.Equal(TruckGeometry.SpringPoints[i], spring.LocalPosition);
            // Only the horizontal distance counts, because the spring point and the wheel's centre
            // may differ in height.
            Assert.True(Vector2.Distance(view.LocalPosition.XZ, spring.LocalPosition.XZ) < 0.15f, $"{view.Name} is far from its spring.");

            // The spinning part is taken by position, so another child placed before it would be
            // turned in its stead.
            var spin = view.Children[0];
            Assert.Equal(TruckParts.Spin, spin.Name);
            Assert.NotNull(spin.GetOrNull<MeshRenderer>());
            Assert.NotNull(spin.Find(TruckParts.SnowTread)?.GetOrNull<MeshRenderer>());
            Assert.NotNull(spin.Find(TruckParts.IceChains)?.GetOrNull<MeshRenderer>());
            // An effect under the spinning part would be carried round with the tyre.
            Assert.Empty(spin.Tree().Select(item => item.GetOrNull<ParticleSystem>()).OfType<ParticleSystem>());

            // The rules gather a wheel's particle systems depth first, and turn the snow skid's grandparent.
            var effects = view.Tree().Select(item => item.GetOrNull<ParticleSystem>()).OfType<ParticleSystem>().ToList();
            Assert.Equal(TruckParts.WheelEffects, effects.Select(effect => effect.Owner.Name));
            // The third effect must sit exactly three levels below the wheel, so that its
            // grandparent is a direct child of the wheel and can turn without turning the wheel
            // itself.
            var grandparent = effects[2].Owner.Parent!.Parent!;
            Assert.NotEqual(view, grandparent);
            Assert.Equal(view, grandparent.Parent);

            // The tyre's bottom is on the ground at rest: its radius below the wheel's centre.
            var tyre = ModelTriangles.BoundsOf(ModelTriangles.Of(spin, skip: item => item != spin));
            // Only the tyre's own mesh is measured, without snow tread or chains, and from its own
            // centre, so its lowest point is minus the radius.
            Assert.Equal(-TruckGeometry.WheelRadius, tyre.Min.Y, 0.003f);
            // The ground is at minus the ride height and the centre one radius above it: a radius
            // of 0.3 with a ride height of 0.5 would give -0.2.
            Assert.Equal(TruckGeometry.WheelRadius - TruckGeometry.RideHeight, view.LocalPosition.Y, 0.001f);
        }
    }

    [Fact]
    public void TheTailgateSwingsDownFromTheBedsRearEdgeToLieFlat()
    {
        var gate = Part(TruckParts.Tailgate);
        Assert.Equal(TruckGeometry.TailgateHinge, gate.LocalPosition);
        // Measured from the gate itself, the hinge is at zero, so the shut gate must run upward
        // from about 0 to beyond 0.4 and be thin in z.
        var shut = ModelTriangles.BoundsOf(ModelTriangles.Of(gate));
        Assert.True(shut.Max.Y > 0.4f && shut.Min.Y > -0.01f && shut.Size.Z < 0.1f, "The closed tailgate should stand up from its hinge.");

        gate.LocalAngles = new Vector3(-90, 0, 0);
        // The truck is the root here because, measured from the gate, the turn just made would
        // cancel out. The bed's rear is toward -z, so an open gate has to reach below BedBack in
        // z.
        var open = ModelTriangles.BoundsOf(ModelTriangles.Of(car, skip: item => item != gate));
        Assert.True(open.Min.Z < TruckGeometry.BedBack - 0.4f, "The open tailgate should reach out behind the bed.");
        Assert.InRange(open.Max.Y, TruckGeometry.BedFloor - 0.01f, TruckGeometry.BedFloor + 0.1f);
    }

    [Fact]
    public void TheDoorsSwingOutFromTheirFrontEdges()
    {
        // Each row gives the door, the angle that opens it and the sign of x on its side.
        foreach (var (name, turn, side) in (ReadOnlySpan<(string, float, float)>)[(TruckParts.DoorLeft, 60, -1), (TruckParts.DoorRight, -60, 1)])
        {
            var door = Part(name);
            var shut = ModelTriangles.BoundsOf(ModelTriangles.Of(car, skip: item => item != door));
            Assert.True(shut.Max.Z <= door.LocalPosition.Z + 0.01f, $"{name} should lie behind its hinge.");
            door.LocalAngles = new Vector3(0, turn, 0);
            var open = ModelTriangles.BoundsOf(ModelTriangles.Of(car, skip: item => item != door));
            // Multiplying by the side makes outward positive for both doors: a left door reaching
            // x = -1.3 gives 1.3. The shut truck stays within 0.85, so passing 1.2 takes a real
            // swing outward.
            Assert.True(side * (side < 0 ? open.Min.X : open.Max.X) > 1.2f, $"{name} opened by {turn}° does not swing out.");
        }
    }

    [Fact]
    public void ALoadAtThePayloadPivotRestsOnTheBedFloor()
    {
        var pivot = Part(TruckParts.PayloadPivot).LocalPosition;
        Assert.Equal(TruckGeometry.BedFloor, pivot.Y - 0.3f, 0.001f);
        // The ray stops at the first triangle of the whole truck, so anything between the pivot
        // and the floor would shorten the 0.3 m and fail the test.
        var floor = ModelTriangles.FirstHit(ModelTriangles.Of(car), pivot, -Vector3.UnitY);
        Assert.NotNull(floor);
        Assert.Equal(0.3f, floor.Value.Distance, 0.005f);

        // The tape is pulled from nodes above and beside the load onto tethers on the rails, in a plane across the bed.
        var straps = Part(TruckParts.Straps);
        Assert.All(straps.Children, point => Assert.Equal(0, point.LocalPosition.Z));
        Assert.Equal(7, straps.Children.Count);
    }

    [Fact]
    public void TheCabHasAWheelThatTurnsAboutItsColumnWithTheHandOnIt()
    {
        var wheel = Part(TruckParts.SteeringWheel);
        var column = Part(TruckParts.SteeringColumn);
        Assert.Equal(column, wheel.Parent);
        // Writing the local angles replaces the whole rotation, so a tilt kept on the wheel would
        // be lost at the first turn. The lean belongs to the column.
        Assert.Equal(Quaternion.Identity, wheel.LocalRotation);

        // The rules write the wheel's local angles as (0, a, 0): its column must lean back toward the driver.
        var axis = wheel.Up;
        Assert.True(axis.Z < -0.5f && axis.Y > 0.4f, $"The wheel turns about {axis}.");
        var hand = Part(TruckParts.Hand).Position - wheel.Position;
        // Taking away the part of the offset that runs along the axis leaves the hand's distance
        // from it, which must match the rim. The next check limits how far the hand stands off the
        // wheel's plane: 0.17 out and 0.05 along would pass both.
        float onPlane = (hand - axis * Vector3.Dot(hand, axis)).Length();
        Assert.InRange(onPlane, 0.13f, 0.2f);
        Assert.InRange(Vector3.Dot(hand, axis), -0.06f, 0.06f);

        Part(TruckParts.HandRest);
        var needle = Part(TruckParts.FuelNeedle);
        Assert.Equal(Part(TruckParts.Dashboard), needle.Parent);

        // Turned +50° about its z the needle leans to the driver's left (empty), -50° to the right (full).
        needle.LocalAngles = new Vector3(0, 0, 50);
        // The needle pivots at its position, so the centre of its mesh falls on the side it leans
        // to.
        Assert.True(ModelTriangles.BoundsOf(ModelTriangles.Of(car, skip: item => item != needle)).Center.X < needle.Position.X);
        needle.LocalAngles = new Vector3(0, 0, -50);
        Assert.True(ModelTriangles.BoundsOf(ModelTriangles.Of(car, skip: item => item != needle)).Center.X > needle.Position.X);
        // A forward z above 0.95 allows the camera to look at most about 18° away from straight
        // ahead.
        Assert.True(Vector3.Dot(Part(TruckParts.CabCamera).Forward, Vector3.UnitZ) > 0.95f);
    }

    [Fact]
    public void LampsAndTheRearViewAreSwitchedObjects()
    {
        var heads = Part(TruckParts.HeadLights);
        Assert.False(heads.Active);
        var spots = heads.Tree().Select(item => item.GetOrNull<Light>()).OfType<Light>().ToList();
        Assert.Equal(2, spots.Count);
        // Both lamps must be spotlights pointing within about 18° of straight ahead.
        Assert.All(spots, spot => Assert.True(spot.Kind == LightKind.Spot && spot.Owner.Forward.Z > 0.95f));
        var brakes = Part(TruckParts.BrakeLights);
        Assert.False(brakes.Active);
        Assert.All(brakes.Tree().Select(item => item.GetOrNull<Light>()).OfType<Light>(), red => Assert.True(red.Color.R > 3 * red.Color.G));
        Assert.False(Part(TruckParts.BumperBar).Active);

        // The rear-view camera looks back and draws into the picture that the mirror in the cab shows.
        var rear = Part(TruckParts.RearViewCamera);
        Assert.False(rear.Active);
        var camera = rear.Get<Camera>();
        Assert.True(rear.Forward.Z < -0.95f);
        var glass = Part(TruckParts.RearViewMirror).Find("Glass")!.Get<MeshRenderer>();
        // The mirror must hold the very texture the camera draws into; an equal copy would not
        // show the view.
        Assert.Same(camera.Target!.Texture, glass.SharedMaterial!.Texture);
    }

    [Fact]
    public void OnlyTheRearLampsGlowAndTheBrakesBrightenThem()
    {
        var body = Part(TruckParts.Body).Get<MeshRenderer>();
        var material = body.SharedMaterial!;
        Assert.Same(TruckLamps.Regular, material.Textures[MaterialValues.EmissionMap]);

        // Every corner of the painted parts points at the centre of a slot's texel, so no face samples a neighbour.
        int lampCorners = 0;
        foreach (var renderer in TruckModel.PaintSurfaces(car))
        {
            // With one material shared by all painted surfaces, a change of lamps or paint reaches
            // them together.
            Assert.Same(material, renderer.SharedMaterial);
            foreach (var uv in renderer.Mesh!.TexCoords)
            {
                // The centre of slot n is at (n + 0.5) / Slots, so this gives back n. With 16
                // slots, u = 0.21875 gives 3.5 - 0.5 = 3, while a corner on a slot's edge gives a
                // half and fails.
                float slot = uv.X * TruckPaint.Slots - 0.5f;
                Assert.Equal(MathF.Round(slot), slot, 0.001f);
                if (MathF.Round(slot) == (int)PaintSlot.TailLamp) lampCorners++;
            }
        }

        Assert.True(lampCorners >= 2 * 8, "Both rear lamps should be drawn in the lamp slot.");
        var (regular, braking) = (TruckLamps.Regular.Pixels, TruckLamps.Braking.Pixels);
        for (int i = 0; i < TruckPaint.Slots; i++)
        {
            // The lamp slot glows a little at rest and more than 100 levels redder under braking.
            // Any other slot must be black in both maps, or that part of the body would light up
            // too.
            if (i == (int)PaintSlot.TailLamp) Assert.True(braking[i].R > regular[i].R + 100 && regular[i].R > 0);
            else Assert.True(regular[i] == Rgba.From(Color.Black) && braking[i] == Rgba.From(Color.Black), $"Slot {i} glows.");
        }

        // Apply swaps the emission map on the material it is given, leaving both lamp strips as
        // they are.
        TruckLamps.Apply(material, braking: true);
        Assert.Same(TruckLamps.Braking, material.Textures[MaterialValues.EmissionMap]);
    }

    [Fact]
    public void EachPaintJobIsItsOwnStripOfColours()
    {
        var seen = new HashSet<Rgba>();
        foreach (var paint in TruckPaint.All)
        {
            var material = paint.Material();
            var strip = material.Texture!;
            Assert.Equal(TruckPaint.Slots, strip.Width);
            // Add returns false for a colour already in the set, so two paints with the same body
            // colour fail.
            Assert.True(seen.Add(strip[(int)PaintSlot.Body, 0]), $"{paint.Name} looks like another paint.");
            // The Fixed slot is white in each paint, so parts drawn in it look the same whatever
            // the paint job.
            Assert.Equal(Rgba.From(Color.White), strip[(int)PaintSlot.Fixed, 0]);
            Assert.Same(TruckLamps.Regular, material.Textures[MaterialValues.EmissionMap]);
        }

        // A second truck is built because the one in the field was made without naming a paint.
        // This shows that the chosen paint reaches the body's material.
        var red = TruckModel.Build(TruckPaint.FireRed).Find(TruckParts.Body)!.Get<MeshRenderer>();
        Assert.Equal(Rgba.From(TruckPaint.FireRed.Body), red.SharedMaterial!.Texture![(int)PaintSlot.Body, 0]);
    }
}
