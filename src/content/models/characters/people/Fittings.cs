namespace quenlowDrive.Content.Models;

/// <summary>
/// What a body looks like with nothing from the wardrobe on, and the one place that puts on and takes off what is
/// worn. A wardrobe swaps a hat or a coat by removing the old one and making the new one in the same moment, so the
/// old one's goodbye can come after the new one's hello: each change therefore fits whatever is still worn, newest
/// first, rather than undoing its own work.
/// </summary>
public sealed class Tailoring : Component
{
    public MeshRenderer? head, torso, skirt;

    public MeshRenderer?[] sleeves = [];

    public Mesh? bareHead, ownSkirt;

    public Material? ownColours;

    public SceneObject? hatPoint, outfitPoint;

    /// <summary>Fits the newest hat and coat still worn, leaving one that is coming off out of it.</summary>
    public void Refit(Component? leaving = null)
    {
        var hat = Newest<HatFit>(hatPoint, leaving);
        if (head) head!.Mesh = hat?.headUnder ?? bareHead;

        var coat = Newest<OutfitFit>(outfitPoint, leaving);
        if (torso) torso!.Enabled = coat is null;
        var colours = coat?.sleeves ?? ownColours;
        if (skirt) (skirt!.Mesh, skirt.SharedMaterial) = (coat is null ? ownSkirt : coat.skirt, colours);
        foreach (var sleeve in sleeves)
        {
            if (sleeve) sleeve!.SharedMaterial = colours;
        }
    }

    static T? Newest<T>(SceneObject? point, Component? leaving) where T : Component
    {
        if (!point) return null;
        for (int i = point!.Children.Count - 1; i >= 0; i--)
        {
            if (point.Children[i].GetOrNull<T>() is { } fit && fit != leaving && point.Children[i]) return fit;
        }

        return null;
    }
}

/// <summary>A hat on a head's attachment point: while it is worn the head wears its hair as it lies under this hat.</summary>
public sealed class HatFit : Component
{
    /// <summary>The wearer's head as it looks under this hat.</summary>
    public Mesh? headUnder;

    protected override void OnFirstFrame() => Owner.InParents<Tailoring>()?.Refit();

    protected override void OnRemove() => Owner.InParents<Tailoring>()?.Refit(this);
}

/// <summary>
/// A coat on a torso's attachment point: it stands in for the torso's own mesh, hangs its own skirt, and colours the
/// skirt and the sleeves with its palette while it is worn.
/// </summary>
public sealed class OutfitFit : Component
{
    /// <summary>The coat's skirt below the waist, or none for a coat that stops there.</summary>
    public Mesh? skirt;

    /// <summary>The wearer's colours with the coat's, for the skirt and the sleeves.</summary>
    public Material? sleeves;

    protected override void OnFirstFrame() => Owner.InParents<Tailoring>()?.Refit();

    protected override void OnRemove() => Owner.InParents<Tailoring>()?.Refit(this);
}
