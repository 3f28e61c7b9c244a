/*
 * Checks how people are put together: their parts, size, facing, triangle budget, palette colours
 * and arm joints. The theories run once for each look, passing its name as the test data and
 * finding the look again through Look. Tests that need a posed body add or spawn it and run frames
 * before measuring; the palette test reads the assets directly, and the arm test is pure geometry
 * on ArmReach.Solve.
 */
namespace quenlowDrive.Tests.Characters;

public sealed class PersonRigTests : Stage
{
    /// <summary>
    /// The data carries names instead of looks, so a failing case shows who it concerns.
    /// </summary>
    public static TheoryData<string> Everyone()
    {
        var names = new TheoryData<string>();
        foreach (var look in CastLooks.Everyone) names.Add(look.Name);
        return names;
    }

    static PersonLook Look(string name)
    {
        foreach (var look in CastLooks.Everyone)
        {
            if (look.Name == name) return look;
        }

        throw new ArgumentException(name);
    }

    /// <summary>
    /// Parts that every look must have in both roles tested. The hat and the skirt are left out
    /// because a look may lack them.
    /// </summary>
    static readonly string[] Paths =
    [
        PersonParts.HipsPath, PersonParts.TorsoPath, PersonParts.NeckPath, PersonParts.HeadPath, PersonParts.EyesPath,
        PersonParts.BrowsPath, PersonParts.MouthPath, PersonParts.HatPointPath, PersonParts.OutfitPath,
        PersonParts.HandPath(-1), PersonParts.HandPath(1), PersonParts.FootPath(-1), PersonParts.FootPath(1),
        PersonParts.TorsoPath + "/ArmL/ForearmL", PersonParts.TorsoPath + "/ArmR/ForearmR",
    ];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void EachPersonHasItsPartsStandsOnItsFeetAtTheOriginAndKeepsToItsBudget(string name)
    {
        var look = Look(name);
        foreach (var role in (ReadOnlySpan<RigRole>)[RigRole.Townsperson, RigRole.Driver])
        {
            var person = Scene.Add(PersonRig.Build(look, role));
            foreach (var path in Paths) Figure.Part(person, path);
            Assert.NotNull(Figure.Part(person, PersonParts.HeadPath).GetOrNull<MeshRenderer>());
            Assert.NotNull(Figure.Part(person, PersonParts.TorsoPath).GetOrNull<MeshRenderer>());
            Frames(10);

            var (min, max) = Figure.Extent(person);
            Assert.InRange(min.Y, -0.02f, 0.02f);
            // The top may rise above the look's own height to leave room for a hat: for a height
            // of 1.7 the highest corner must lie between 1.65 and 2.3.
            Assert.InRange(max.Y, look.Height - 0.05f, look.Height + 0.6f);
            var middle = (min + max) / 2;
            Assert.True(MathF.Abs(middle.X) < 0.25f && MathF.Abs(middle.Z) < 0.25f, $"{name} stands off its origin at {middle}.");

            // The face looks along +z for a townsperson, toward the camera, and along -z for the driver.
            var head = Figure.Part(person, PersonParts.HeadPath);
            // The mouth sits on the front of the head, so the sign of its z offset from the head
            // tells which way the face looks.
            float facing = Figure.Part(person, PersonParts.MouthPath).Position.Z - head.Position.Z;
            Assert.True(role == RigRole.Townsperson ? facing > 0.05f : facing < -0.05f, $"{name} as {role} faces {facing}.");
            Assert.InRange(Figure.Triangles(person), 300, 600);
            person.Remove();
            Frames(1);
        }
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void EveryCornerTakesAColourThatItsPaletteHolds(string name)
    {
        var assets = PersonAssets.Of(Look(name));
        var meshes = new List<Mesh> { assets.Hips, assets.Torso, assets.Head, assets.Eyes, assets.Brows, assets.Mouth };
        if (assets.Hat is not null) meshes.Add(assets.Hat);
        if (assets.Skirt is not null) meshes.Add(assets.Skirt);
        // Limbs come in pairs, indexed 0 and 1 for the two sides.
        for (int i = 0; i < 2; i++) meshes.AddRange([assets.UpperArm[i], assets.Forearm[i], assets.Hand[i], assets.Thigh[i], assets.Shin[i], assets.Foot[i]]);
        // Magenta stands for a swatch that the palette does not fill, so no look may use it as a
        // real colour.
        var missing = new Rgba(255, 0, 255);
        foreach (var mesh in meshes)
        {
            Assert.Equal(mesh.Positions.Length, mesh.TexCoords.Length);
            // The texture coordinate is turned back into a swatch, whose number is the column to
            // read in the palette's first row.
            foreach (var uv in mesh.TexCoords) Assert.True(assets.Palette[(int)SwatchPalette.At(uv), 0] != missing, $"{mesh.Name} uses {SwatchPalette.At(uv)}, which {name}'s palette lacks.");
        }
    }

    [Fact]
    public void TheDriversBodyFacesMinusZCarriesInFrontAndTheRagdollFlailsInABody()
    {
        var driver = CastTemplates.Driver.Spawn();
        var point = Figure.Part(driver, CastTemplates.PackagePoint);
        // The driver faces -z, so a point in front of the body has a negative z; the height keeps
        // the package above 0.8 m.
        Assert.True(point.Position.Z < -0.3f && point.Position.Y > 0.8f, $"the package point is at {point.Position}");
        Frames(5);
        Assert.Equal(MoveNames.Idle, driver.Get<Animator>().CurrentState);

        var ragdoll = CastTemplates.DriverRagdoll.Spawn();
        Assert.NotNull(ragdoll.GetOrNull<Body>());
        Assert.NotNull(ragdoll.GetOrNull<CapsuleCollider>());
        Frames(3);
        Assert.Equal(MoveNames.Tumble, ragdoll.Get<Animator>().CurrentState);
    }

    [Fact]
    public void ArmsReachTheirHandsAndPointAtHandsBeyondReach()
    {
        const float Upper = 0.3f, Fore = 0.28f;
        var shoulder = new Vector3(0.18f, 0.4f, 0);
        // The arm is 0.58 long in all. The first three wrists lie about 0.55, 0.45 and 0.30 from
        // the shoulder, so the hand must reach them; the last is about 1.5 away and can be pointed
        // at but not reached.
        foreach (var wrist in (ReadOnlySpan<Vector3>)[new(0.2f, -0.15f, 0.03f), new(0.1f, 0.2f, 0.4f), new(0.45f, 0.5f, 0.1f), new(0.1f, 0.3f, 1.5f)])
        {
            var (upper, fore) = ArmReach.Solve(shoulder, wrist, 1, Upper, Fore);
            var elbow = shoulder + upper * new Vector3(0, -Upper, 0);
            // Both rotations are applied in the shoulder's space: fore is not relative to upper,
            // so the two must not be multiplied together.
            var tip = elbow + fore * new Vector3(0, -Fore, 0);
            float distance = Vector3.Distance(shoulder, wrist);
            // Beyond reach, a dot product above 0.999 allows the straightened arm to be about 2.5
            // degrees off the line to the wrist.
            if (distance < Upper + Fore) Assert.True(Vector3.Distance(tip, wrist) < 1e-3f, $"the arm ends at {tip}, not {wrist}");
            else Assert.True(Vector3.Dot(Vector3.Normalize(tip - shoulder), Vector3.Normalize(wrist - shoulder)) > 0.999f, $"the arm points at {tip}");

            // The elbow bends backward, never forward through the chest.
            Assert.True(elbow.Z <= MathF.Max(shoulder.Z, wrist.Z) + 1e-3f, $"the elbow is at {elbow}");
        }
    }
}
