namespace quenlowDrive.Content.Models;

/// <summary>
/// Builds a person as a tree of rigid parts standing at its origin, facing +z, or -z for the driver, with an
/// <see cref="Animator"/> and an <see cref="ArmReach"/> on the root. The driver's <c>Body</c> is turned half round and
/// the rest is the same. A <see cref="Tailoring"/> on the root fits the hats and coats put on its attachment points.
/// The tree, under the root:
/// <code>
/// Body / Hips / LegL / ShinL / FootL          (and the right leg), Skirt
///             / Torso / Neck / Head / Eyes, Brows, Mouth, HatPoint / Hat
///                     / ArmL / ForearmL        (and the right arm)
///                     / HandL, HandR, Outfit
/// </code>
/// </summary>
public static class PersonRig
{
    public static SceneObject Build(PersonLook look, RigRole role = RigRole.Townsperson)
    {
        var root = new SceneObject(look.Name);
        root.Add(new Animator());
        root.Add(new ArmReach());
        root.Add(new Tailoring());
        Dress(root, look, role);
        return root;
    }

    /// <summary>
    /// Gives a tree built by <see cref="Build"/> another look: its meshes, proportions, palette and moves. The objects
    /// stay the same ones, so references to them hold.
    /// </summary>
    public static void Dress(SceneObject root, PersonLook look, RigRole role = RigRole.Townsperson)
    {
        var assets = PersonAssets.Of(look);
        var (frame, form) = (assets.Frame, assets.Form);
        var body = Part(root, PersonParts.Body, Vector3.Zero, null, assets);
        if (role != RigRole.Townsperson) body.LocalRotation = Quaternion.Euler(0, 180, 0);
        var hips = Part(body, PersonParts.Hips, new Vector3(0, frame.HipY, 0), assets.Hips, assets);
        // Every body has a skirt's joint and renderer, empty under a short coat, so that a long coat put on can hang one there.
        var skirt = Part(hips, PersonParts.Skirt, HipShapes.SkirtAt(frame), null, assets);
        var hem = skirt.GetOrNull<MeshRenderer>() ?? skirt.Add(new MeshRenderer { CastsBlob = false });
        (hem.Mesh, hem.SharedMaterial) = (assets.Skirt, assets.Material);
        var torso = Part(hips, PersonParts.Torso, new Vector3(0, frame.WaistY - frame.HipY, 0), assets.Torso, assets);
        torso.Get<MeshRenderer>().CastsBlob = true;
        var neck = Part(torso, PersonParts.Neck, new Vector3(0, frame.NeckY - frame.WaistY, 0), null, assets);
        var head = Part(neck, PersonParts.Head, Vector3.Zero, assets.Head, assets);
        Part(head, PersonParts.Eyes, FaceShapes.EyesAt(form), assets.Eyes, assets);
        Part(head, PersonParts.Brows, FaceShapes.BrowsAt(form), assets.Brows, assets);
        Part(head, PersonParts.Mouth, FaceShapes.MouthAt(look, form), assets.Mouth, assets);
        var hatPoint = Part(head, PersonParts.HatPoint, form.Crown, null, assets);
        var hat = hatPoint.Find(PersonParts.Hat);
        if (assets.Hat is not null) Part(hatPoint, PersonParts.Hat, Vector3.Zero, assets.Hat, assets);
        else if (hat) hat.Remove();
        Part(torso, PersonParts.Outfit, Vector3.Zero, null, assets);

        var reach = root.Get<ArmReach>();
        (reach.upperArm, reach.forearm) = (frame.UpperArm, frame.Forearm);
        for (int i = 0; i < 2; i++)
        {
            int side = i == 0 ? -1 : 1;
            var arm = Part(torso, PersonParts.Arm(side), frame.Shoulder(side), assets.UpperArm[i], assets);
            var fore = Part(arm, PersonParts.Forearm(side), new Vector3(0, -frame.UpperArm, 0), assets.Forearm[i], assets);
            var hand = Part(torso, PersonParts.Hand(side), frame.RestHand(side), assets.Hand[i], assets);
            if (side < 0) (reach.armL, reach.forearmL, reach.handL) = (arm, fore, hand);
            else (reach.armR, reach.forearmR, reach.handR) = (arm, fore, hand);

            var leg = Part(hips, PersonParts.Leg(side), new Vector3(side * frame.HipX, 0, 0), assets.Thigh[i], assets);
            var shin = Part(leg, PersonParts.Shin(side), new Vector3(0, -frame.Thigh, 0), assets.Shin[i], assets);
            Part(shin, PersonParts.Foot(side), new Vector3(0, -frame.Shin, 0), assets.Foot[i], assets);
        }

        root.Get<Animator>().States = assets.Moves(role).States;

        var tailoring = root.Get<Tailoring>();
        (tailoring.head, tailoring.torso, tailoring.skirt) = (head.Get<MeshRenderer>(), torso.Get<MeshRenderer>(), hem);
        (tailoring.bareHead, tailoring.ownSkirt, tailoring.ownColours) = (assets.Head, assets.Skirt, assets.Material);
        (tailoring.hatPoint, tailoring.outfitPoint) = (hatPoint, torso.Find(PersonParts.Outfit));
        tailoring.sleeves = [reach.armL!.Get<MeshRenderer>(), reach.forearmL!.Get<MeshRenderer>(), reach.armR!.Get<MeshRenderer>(), reach.forearmR!.Get<MeshRenderer>()];
        tailoring.Refit();
    }

    /// <summary>A named child, made if it is missing, put back at its rest pose and given its mesh.</summary>
    static SceneObject Part(SceneObject parent, string name, Vector3 at, Mesh? mesh, PersonAssets assets)
    {
        SceneObject? part = null;
        foreach (var child in parent.Children)
        {
            if (child.Name == name) part = child;
        }

        part ??= parent.AddChild(name);
        (part.LocalPosition, part.LocalRotation, part.LocalScale) = (at, Quaternion.Identity, Vector3.One);
        if (mesh is null) return part;
        var renderer = part.GetOrNull<MeshRenderer>() ?? part.Add(new MeshRenderer { CastsBlob = false });
        (renderer.Mesh, renderer.SharedMaterial) = (mesh, assets.Material);
        return part;
    }
}
