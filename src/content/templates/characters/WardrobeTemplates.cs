namespace quenlowDrive.Content.Templates;

/// <summary>
/// The hats and coats of the catalogue as templates for the head and torso attachment points of the driver (or of a
/// mannequin on a stand), in catalogue order. Each has its own mesh and palette, and a fitting that adjusts the
/// wearer while it is on.
/// </summary>
public static class WardrobeTemplates
{
    static readonly Template?[] Made = new Template?[Wardrobe.Items.Length];

    /// <summary>The cosmetic of a catalogue index from 0 to 12.</summary>
    public static Template Item(int index)
    {
        lock (Made) return Made[index] ??= Make(Wardrobe.Items[index]);
    }

    static Template Make(Wearable item)
    {
        var frame = new PersonFrame(Wardrobe.DriverBase);
        var form = new HeadForm(frame);
        int seed = PersonPalette.Seed(item.Name);
        var material = new Material(item.Name) { Texture = PersonPalette.Make(item.Wearing with { Name = item.Name }) };
        var root = new SceneObject(item.Name);
        var look = item.Wearing;
        if (item.Kind == WearKind.Head)
        {
            var hat = HatShapes.Hat(look.Hat, form, goggles: false, item.Name, seed);
            root.Add(new MeshRenderer { Mesh = hat, SharedMaterial = material, CastsBlob = false });
            root.Add(new HatFit { headUnder = HeadShapes.Head(look, form, PersonPalette.Seed(look.Name) + 2) });
        }
        else
        {
            root.Add(new MeshRenderer { Mesh = TorsoShapes.Torso(look, frame, seed), SharedMaterial = material, CastsBlob = true });
            root.Add(new OutfitFit { skirt = HipShapes.Skirt(look, frame, seed + 1), sleeves = material });
        }

        return new Template(root);
    }
}
