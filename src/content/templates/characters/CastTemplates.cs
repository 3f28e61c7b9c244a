namespace quenlowDrive.Content.Templates;

/// <summary>
/// The people and dogs as templates, made once and copied into scenes. Each stands at its origin: townsfolk face +z,
/// toward the on-foot camera, the driver faces -z. The game's own components go on top of these.
/// </summary>
public static class CastTemplates
{
    /// <summary>Where the driver holds a carried package: chest high and half a metre in front.</summary>
    public const string PackagePoint = "PackagePoint";

    static readonly Dictionary<string, Template> Made = [];

    /// <summary>A townsperson by roster index.</summary>
    public static Template Townsperson(int rosterIndex) => Person(CastLooks.Roster[rosterIndex]);

    /// <summary>Anyone of the cast as a townsperson, facing +z with the clips moving the hands.</summary>
    public static Template Person(PersonLook look) => Once(look.Name, () => new Template(PersonRig.Build(look)));

    /// <summary>
    /// The one shopkeeper that the job board sends to every shop: it dresses itself as the roster character whose
    /// palette it is given, or whose index its <see cref="CastDresser"/> is told.
    /// </summary>
    public static Template Shopkeeper => Once("Shopkeeper", () =>
    {
        var body = PersonRig.Build(CastLooks.Roster[0]);
        body.Name = "Shopkeeper";
        body.Add(new CastDresser());
        body.Add(new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 25 });
        body.Add(new CapsuleCollider { Center = new Vector3(0, 0.85f, 0), Radius = 0.3f, Height = 1.7f });

        // The job board waits for this to go out: it does when the first talk ends.
        var camTarget = body.AddChild(ShopkeeperCamTarget, new Vector3(0, 1.2f, 0));
        body.Add(new qShopNPC { camTarget = camTarget });
        body.Add(new qNPCAppearence { head = body.Find(PersonParts.Head)!, body = body.Find(PersonParts.Torso)! });
        return new Template(body);
    });

    /// <summary>The shopkeeper's child that stands for the talk still to come.</summary>
    public const string ShopkeeperCamTarget = "Cam target";

    /// <summary>Catalogue indices of what the driver wears from the start.</summary>
    public const int FirstHat = 0, FirstCoat = 7;

    /// <summary>
    /// The player's body: it faces -z, the game places its hands, and it carries a package at
    /// <see cref="PackagePoint"/>. It wears the courier cap and the post coat on its attachment points, which the
    /// wardrobe may take off and replace.
    /// </summary>
    public static Template Driver => Once("Driver body", () =>
    {
        var body = PersonRig.Build(Wardrobe.DriverBase, RigRole.Driver);
        var frame = PersonAssets.Of(Wardrobe.DriverBase).Frame;
        body.AddChild(PackagePoint, new Vector3(0, frame.WaistY + (frame.ShoulderY - frame.WaistY) * 0.45f, -0.45f));
        body.Find(PersonParts.HatPoint)!.AddChild(WardrobeTemplates.Item(FirstHat).Build());
        body.Find(PersonParts.Outfit)!.AddChild(WardrobeTemplates.Item(FirstCoat).Build());
        return new Template(body);
    });

    /// <summary>A wooden figure for a wardrobe stand, standing still, with the head and torso attachment points of the driver.</summary>
    public static Template Mannequin => Once("Mannequin", () =>
    {
        var body = PersonRig.Build(Wardrobe.Mannequin);
        body.Get<Animator>().Speed = 0;
        return new Template(body);
    });

    /// <summary>The driver thrown from the truck: one rigid body round the whole figure, flailing until it comes to rest.</summary>
    public static Template DriverRagdoll => Once("Driver ragdoll", () =>
    {
        var body = PersonRig.Build(CastLooks.Driver, RigRole.Tumbling);
        body.Name = "Ragdoll";
        float height = CastLooks.Driver.Height;
        body.Add(new Body { Mass = 0.15f, Drag = 0.1f, AngularDrag = 0.8f });
        body.Add(new CapsuleCollider { Center = new Vector3(0, height / 2, 0), Radius = 0.24f, Height = height, Friction = 0.7f });
        return new Template(body);
    });

    public static Template Dog(DogLook look) => Once($"dog {look.Name}", () => new Template(DogRig.Build(look)));

    static Template Once(string key, Func<Template> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var template)) Made[key] = template = make();
            return template;
        }
    }
}
