/*
 * Turns a dog's look into a scene object ready to animate. DogAssets makes the costly things,
 * meshes, material and states, once for each distinct look and keeps them in a locked cache.
 * DogRig.Build fetches them and hangs fresh scene objects in a tree, so dogs of the same look
 * share assets but not objects. Part names and nesting must agree with the paths in DogParts,
 * which the clips use to address the parts.
 */
namespace quenlowDrive.Content.Models;

/// <summary>The meshes, palette and moves of one dog's look, made once.</summary>
public sealed class DogAssets
{
    /// <summary>
    /// The key is a record, compared by the values of its properties, so two separately made but
    /// equal looks find the same entry. Nothing here removes entries.
    /// </summary>
    static readonly Dictionary<DogLook, DogAssets> Made = [];

    DogAssets(DogLook look)
    {
        Frame = new DogFrame(look);
        Material = new Material($"{look.Name} coat") { Texture = SwatchPalette.Make($"{look.Name} palette", DogShapes.Colors(look)) };
        // Each mesh takes its own offset from this seed: 0 to 4 for body to tail, 5 and 6 for the
        // ears, 7 to 10 for upper legs and 11 to 14 for lower legs. A new part should start at 15
        // to keep them distinct.
        int seed = PersonPalette.Seed(look.Name);
        Body = DogShapes.Body(look, Frame, seed);
        Neck = DogShapes.Neck(look, Frame, seed + 1);
        Head = DogHeadShapes.Head(look, Frame, seed + 2);
        Jaw = DogHeadShapes.Jaw(look, Frame, seed + 3);
        Tail = DogHeadShapes.Tail(look, Frame, seed + 4);
        for (int side = 0; side < 2; side++) Ears[side] = DogHeadShapes.Ear(look, Frame, side == 0 ? -1 : 1, seed + 5 + side);
        for (int i = 0; i < 4; i++) (UpperLegs[i], LowerLegs[i]) = (DogHeadShapes.UpperLeg(look, Frame, i, seed + 7 + i), DogHeadShapes.LowerLeg(look, Frame, i, seed + 11 + i));
        Moves = new DogMoves(look, Frame).States;
    }

    public DogFrame Frame { get; }

    public Material Material { get; }

    public Mesh Body { get; }

    public Mesh Neck { get; }

    public Mesh Head { get; }

    public Mesh Jaw { get; }

    public Mesh Tail { get; }

    public Mesh[] Ears { get; } = new Mesh[2];

    public Mesh[] UpperLegs { get; } = new Mesh[4];

    public Mesh[] LowerLegs { get; } = new Mesh[4];

    public AnimationStates Moves { get; }

    public int TriangleCount
    {
        get
        {
            int count = Body.TriangleCount + Neck.TriangleCount + Head.TriangleCount + Jaw.TriangleCount + Tail.TriangleCount + Ears[0].TriangleCount + Ears[1].TriangleCount;
            for (int i = 0; i < 4; i++) count += UpperLegs[i].TriangleCount + LowerLegs[i].TriangleCount;
            return count;
        }
    }

    /// <summary>
    /// The lock is held while the assets are made, so two threads asking for the same new look
    /// cannot both build it; a request for another look waits meanwhile. If making them throws,
    /// nothing is stored and the next call tries again.
    /// </summary>
    public static DogAssets Of(DogLook look)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(look, out var assets)) Made[look] = assets = new DogAssets(look);
            return assets;
        }
    }
}

/// <summary>
/// Builds a dog standing at its origin, nose toward +z, with an <see cref="Animator"/> on the root:
/// <code>
/// Body / Neck / Head / Jaw, EarL, EarR
///      / Tail
///      / LegFL / PawFL      (and FR, BL, BR)
/// </code>
/// </summary>
public static class DogRig
{
    public static SceneObject Build(DogLook look)
    {
        var assets = DogAssets.Of(look);
        var frame = assets.Frame;
        var root = new SceneObject(look.Name);
        // The same height as the stance's BodyAt in DogMoves, so the unanimated dog and its
        // standing clips agree.
        var body = Part(root, DogParts.Body, new Vector3(0, frame.BodyY, 0), assets.Body, assets.Material);
        // Part turns the blob off for every mesh; turning it on for the body alone gives the dog
        // one blob instead of one for each part.
        body.Get<MeshRenderer>().CastsBlob = true;
        var neck = Part(body, DogParts.Neck, frame.NeckAt, assets.Neck, assets.Material);
        var head = Part(neck, DogParts.Head, new Vector3(0, DogShapes.NeckLength(frame), frame.HeadSize * 0.12f), assets.Head, assets.Material);
        Part(head, DogParts.Jaw, DogHeadShapes.JawAt(frame), assets.Jaw, assets.Material);
        // Side runs over -1 and 1, which become ear meshes 0 and 1, the order in which DogAssets
        // fills them.
        for (int side = -1; side <= 1; side += 2) Part(head, DogParts.Ear(side), DogHeadShapes.EarAt(frame, side), assets.Ears[side < 0 ? 0 : 1], assets.Material);
        Part(body, DogParts.Tail, frame.TailAt, assets.Tail, assets.Material);
        for (int i = 0; i < 4; i++)
        {
            var leg = Part(body, DogParts.Leg(i), frame.LegAt(DogParts.IsFront(i), DogParts.SideOf(i)), assets.UpperLegs[i], assets.Material);
            // The lower leg hangs from the end of the upper one, so its joint lies one upper leg's
            // length below the hip or shoulder and swings with it.
            Part(leg, DogParts.Paw(i), new Vector3(0, -frame.UpperLeg, 0), assets.LowerLegs[i], assets.Material);
        }

        // Every dog of this look gets the same states object, so a change made to it would reach
        // them all.
        root.Add(new Animator { States = assets.Moves });
        return root;
    }

    static SceneObject Part(SceneObject parent, string name, Vector3 at, Mesh mesh, Material material)
    {
        var part = parent.AddChild(name, at);
        part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsBlob = false });
        return part;
    }
}
