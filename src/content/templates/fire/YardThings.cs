using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>Bins, snow piles, loose logs and brush as templates, standing on y = 0.</summary>
public static class YardThings
{
    /// <summary>Catalogue items a bin takes: the crushed can, a fish gone bad, and the empties of the hot drinks.</summary>
    static readonly int[] Rubbish = [1, 13];

    /// <summary>A bin that takes rubbish with a clatter.</summary>
    public static Template Bin()
    {
        var bin = new SceneObject("Bin");
        bin.Add(new MeshRenderer { Mesh = Yard.Bin(), SharedMaterial = ModelMaterials.Painted });
        bin.AddChild("Solid", new Vector3(0, 0.45f, 0)).Add(new BoxCollider { Size = new Vector3(0.62f, 0.9f, 0.62f) });
        bin.Add(new AudioSource { Clip = Clips.Get("impact-metal-1"), SpatialBlend = 1 });
        bin.Add(new GarbageCan { trashableItems = [.. Rubbish] });
        return new Template(bin);
    }

    /// <summary>A heap of snow whose scale the shovel takes down stroke by stroke; its body is the tagged child.</summary>
    public static Template SnowPile()
    {
        var pile = new SceneObject("Snow pile");
        var heap = pile.AddChild("Heap");
        heap.Tag = qShovel.Shovelable;
        heap.Add(new MeshRenderer { Mesh = Yard.SnowPile(), SharedMaterial = ModelMaterials.Painted });
        heap.Add(new BoxCollider { Size = new Vector3(2.4f, 1.1f, 2.4f), Center = new Vector3(0, 0.55f, 0) });
        return new Template(pile);
    }

    /// <summary>Dry brush that catches from a lighter or a fire nearby and burns for a minute.</summary>
    public static Template Brush()
    {
        var brush = new SceneObject("Brush heap") { Tag = FireSpread.Flammable };
        brush.Add(new MeshRenderer { Mesh = Yard.Brush(), SharedMaterial = ModelMaterials.Painted });
        brush.Add(new BoxCollider { Size = new Vector3(1.3f, 0.6f, 1.3f), Center = new Vector3(0, 0.3f, 0) });
        return new Template(brush);
    }
}
