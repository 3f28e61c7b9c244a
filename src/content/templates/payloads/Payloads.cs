namespace quenlowDrive.Content.Templates;

/// <summary>
/// The scene's payload table, from a parcel to an unstable stack. A template's root sits where the truck bed holds its
/// load, 0.3 m over the bed's floor; each piece is a body hung on the truck by a spring, and the lighter the piece and
/// the taller the stack, the sooner a hard corner, a jump or an open tailgate tears it loose.
/// </summary>
public static class Payloads
{
    /// <summary>Table indices, as the shops name what they send.</summary>
    public const int Parcel = 0, MailSack = 1, BreadTrays = 2, OilDrum = 3, FishBoxes = 4, TimberBundle = 5, IceBlocks = 6,
        IronStove = 7, BatteryCrate = 8, BookStack = 9, TelescopeCase = 10, CrockeryStack = 11;

    /// <summary>The bed's floor lies this far below a load's root.</summary>
    const float Floor = -0.3f;

    /// <summary>The spring per unit of mass, its damping, and the slack before it pulls, in metres.</summary>
    const float SpringPerMass = 50, DampingPerMass = 2.5f, Slack = 0.05f;

    /// <summary>
    /// How hard a piece may be pulled, per unit of its mass, before it tears loose: a load that sits in the bed, one that
    /// stacks, and the tall stack whose top pieces go first. The bed carries a load's weight, so only throws strain it.
    /// </summary>
    const float Steady = 15, Stacked = 14, Tall = 19;

    /// <summary>Boxes and sacks on the bed's packed snow; the larger of two frictions counts, so the bed's is the floor.</summary>
    const float PieceFriction = 0.2f;

    /// <summary>Each piece of a stack holds this share less than the one below it.</summary>
    const float WeakerPerLayer = 0.1f;

    /// <summary>The pull towards the piece below: none while it rests there, full once it has slid half a metre away.</summary>
    static readonly Curve Pull = new((0, 0), (0.4f, 0), (0.6f, 1), (2, 1));

    /// <summary>Every payload, in table order. Masses are against the truck body's 1.5: 0.09 shows as 21 kg.</summary>
    public static Template[] All() =>
    [
        Single("Parcel", Models.Parcels.Parcel(), new Vector3(0.42f, 0.3f, 0.34f), 0.09f),
        Single("Mail Sack", Models.Parcels.MailSack(), new Vector3(0.44f, 0.5f, 0.36f), 0.15f),
        Stack("Bread Trays", 2, _ => Models.Parcels.BreadTray(), new Vector3(0.6f, 0.16f, 0.4f), 0.09f, Stacked),
        Single("Oil Drum", Models.Parcels.OilDrum(), new Vector3(0.4f, 0.56f, 0.4f), 0.3f),
        Stack("Fish Boxes", 3, _ => Models.Parcels.FishBox(), new Vector3(0.56f, 0.2f, 0.4f), 0.105f, Stacked),
        Single("Timber Bundle", Models.Parcels.TimberBundle(), new Vector3(0.5f, 0.19f, 1.7f), 0.45f),
        Stack("Ice Blocks", 2, _ => Models.Parcels.IceBlock(), new Vector3(0.5f, 0.28f, 0.36f), 0.225f, Steady, friction: 0.05f),
        Single("Iron Stove", Models.Parcels.IronStove(), new Vector3(0.48f, 0.56f, 0.48f), 0.52f),
        Single("Battery Crate", Models.Parcels.BatteryCrate(), new Vector3(0.52f, 0.34f, 0.4f), 0.6f),
        Stack("Book Stack", 5, Models.Parcels.BookBundle, new Vector3(0.36f, 0.16f, 0.26f), 0.075f, Stacked),
        Single("Telescope Case", Models.Parcels.TelescopeCase(), new Vector3(0.3f, 0.24f, 1.1f), 0.225f),
        Stack("Crockery Stack", 6, Models.Parcels.CrockeryCrate, new Vector3(0.48f, 0.18f, 0.38f), 0.15f, Tall),
    ];

    /// <summary>One piece that is the whole load: the root is its body.</summary>
    static Template Single(string name, Sketch sketch, Vector3 size, float mass)
    {
        var root = new SceneObject(name);
        var model = ModelAssembly.Build(sketch);
        model.LocalPosition = new Vector3(0, Floor, 0);
        root.AddChild(model);
        Rig(root, new Vector3(0, Floor + size.Y / 2, 0), size, mass, Steady * mass, PieceFriction);
        return new Template(root);
    }

    /// <summary>A load of pieces stacked under an empty root, each its own body, a little askew.</summary>
    static Template Stack(string name, int count, Func<int, Sketch> piece, Vector3 size, float mass, float strength, float friction = PieceFriction)
    {
        var root = new SceneObject(name);
        for (int i = 0; i < count; i++)
        {
            float lean = 0.015f * ((i * 5 % 3) - 1);
            var at = new Vector3(lean, Floor + size.Y * (i + 0.5f), -lean);
            var part = root.AddChild($"{name} {i + 1}", at);
            var model = ModelAssembly.Build(piece(i));
            model.LocalPosition = new Vector3(0, -size.Y / 2, 0);
            part.AddChild(model);
            Rig(part, Vector3.Zero, size, mass, strength * mass * (1 - WeakerPerLayer * i), friction);
        }

        return new Template(root);
    }

    /// <summary>The body, its box, its spring to the truck and the pull onto what lies below.</summary>
    static void Rig(SceneObject piece, Vector3 centre, Vector3 size, float mass, float breakForce, float friction)
    {
        piece.Add(new Body { Mass = mass, StayAwake = true, AngularDrag = 0.5f });
        piece.Add(new BoxCollider { Size = size, Center = centre, Friction = friction });
        piece.Add(new SpringJoint { Spring = SpringPerMass * mass, Damper = DampingPerMass * mass, MinDistance = Slack, MaxDistance = Slack, BreakForce = breakForce, Anchor = centre });
        piece.Add(new SetSpringConnection());
        piece.Add(new qPackageGravity { downForce = mass * 10, forceCurve = Pull });
    }
}
