namespace quenlowDrive.Content.Models;

/// <summary>
/// The meshes, palette, material and moves of one look, made once and shared by every body that wears it. Scenes are
/// built off the main thread, so making them is locked.
/// </summary>
public sealed class PersonAssets
{
    static readonly Dictionary<PersonLook, PersonAssets> Made = [];
    readonly Dictionary<RigRole, PersonMoves> moves = [];

    PersonAssets(PersonLook look)
    {
        Look = look;
        Frame = new PersonFrame(look);
        Form = new HeadForm(Frame);
        Palette = PersonPalette.Make(look);
        Material = new Material($"{look.Name} body") { Texture = Palette };
        int seed = PersonPalette.Seed(look.Name);

        Hips = HipShapes.Hips(look, Frame, seed);
        Skirt = HipShapes.Skirt(look, Frame, seed + 16);
        Torso = TorsoShapes.Torso(look, Frame, seed + 1);
        Head = HeadShapes.Head(look, Form, seed + 2);
        Eyes = FaceShapes.Eyes(look, Form, seed);
        Brows = FaceShapes.Brows(look, Form, seed);
        Mouth = FaceShapes.Mouth(look, Form, seed);
        Hat = look.Hat == HatStyle.None ? null : HatShapes.Hat(look.Hat, Form, (look.Trinkets & Trinkets.Goggles) != 0, $"{look.Name} hat", seed + 3);
        for (int i = 0; i < 2; i++)
        {
            int side = i == 0 ? -1 : 1;
            UpperArm[i] = LimbShapes.UpperArm(look, Frame, side, seed + 4 + i);
            Forearm[i] = LimbShapes.Forearm(look, Frame, side, seed + 6 + i);
            Hand[i] = LimbShapes.Hand(look, Frame, side, seed + 8 + i);
            Thigh[i] = LimbShapes.Thigh(look, Frame, side, seed + 10 + i);
            Shin[i] = LimbShapes.Shin(look, Frame, side, seed + 12 + i);
            Foot[i] = LimbShapes.Foot(look, Frame, side, seed + 14 + i);
        }

        foreach (var role in Enum.GetValues<RigRole>()) moves[role] = new PersonMoves(look, Frame, role);
    }

    public PersonLook Look { get; }

    public PersonFrame Frame { get; }

    public HeadForm Form { get; }

    /// <summary>One texel a swatch; every body part samples it.</summary>
    public Texture Palette { get; }

    /// <summary>Shared by every part of every body of this look.</summary>
    public Material Material { get; }

    public Mesh Hips { get; }

    public Mesh Torso { get; }

    /// <summary>A coat's skirt below the waist, if it has one.</summary>
    public Mesh? Skirt { get; }

    public Mesh Head { get; }

    public Mesh Eyes { get; }

    public Mesh Brows { get; }

    public Mesh Mouth { get; }

    public Mesh? Hat { get; }

    /// <summary>Left, then right.</summary>
    public Mesh[] UpperArm { get; } = new Mesh[2];

    public Mesh[] Forearm { get; } = new Mesh[2];

    public Mesh[] Hand { get; } = new Mesh[2];

    public Mesh[] Thigh { get; } = new Mesh[2];

    public Mesh[] Shin { get; } = new Mesh[2];

    public Mesh[] Foot { get; } = new Mesh[2];

    /// <summary>The moves for a rig of a role: facing its way, with the hands moved by the clips or left to the game.</summary>
    public PersonMoves Moves(RigRole role) => moves[role];

    /// <summary>Triangles of the whole figure, hat and all.</summary>
    public int TriangleCount
    {
        get
        {
            int count = Hips.TriangleCount + (Skirt?.TriangleCount ?? 0) + Torso.TriangleCount + Head.TriangleCount + Eyes.TriangleCount + Brows.TriangleCount + Mouth.TriangleCount + (Hat?.TriangleCount ?? 0);
            for (int i = 0; i < 2; i++) count += UpperArm[i].TriangleCount + Forearm[i].TriangleCount + Hand[i].TriangleCount + Thigh[i].TriangleCount + Shin[i].TriangleCount + Foot[i].TriangleCount;
            return count;
        }
    }

    /// <summary>Whether a material is the shared one of some look made so far, rather than a renderer's own copy.</summary>
    public static bool Shares(Material material)
    {
        lock (Made)
        {
            foreach (var assets in Made.Values)
            {
                if (assets.Material == material) return true;
            }

            return false;
        }
    }

    public static PersonAssets Of(PersonLook look)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(look, out var assets)) Made[look] = assets = new PersonAssets(look);
            return assets;
        }
    }
}
