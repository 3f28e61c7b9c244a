namespace quenlowDrive.Content.Models;

/// <summary>
/// Dresses one body as whichever townsperson it turns out to be. The job board sends the same shopkeeper to every
/// shop and names the roster character only after the copy is made, and the roster's look then gives the torso that
/// character's palette; so the dresser waits for a palette it knows, or for <see cref="rosterIndex"/> to be set, and
/// then gives the body that person's shape, hat, face and moves. The parts stay the same objects.
/// </summary>
public sealed class CastDresser : Component
{
    /// <summary>How long to wait for a palette before keeping the body as it is.</summary>
    const int PatienceFrames = 30;

    /// <summary>The roster index to dress as; -1 until known.</summary>
    public int rosterIndex = -1;

    // Named once, so that looking a palette up each frame builds no strings.
    static readonly string[] PaletteNames = [.. CastLooks.Roster.Select(look => PersonPalette.TextureName(look.Name))];

    int dressedAs = -1, waited;

    /// <summary>The roster index the body is dressed as, or -1.</summary>
    public int DressedAs => dressedAs;

    /// <summary>Dresses the body as a roster character at once.</summary>
    public void Dress(int index)
    {
        if (index < 0 || index >= CastLooks.Roster.Count || index == dressedAs) return;
        PersonRig.Dress(Owner, CastLooks.Roster[index]);
        (dressedAs, rosterIndex) = (index, index);
    }

    protected override void OnCreate()
    {
        if (rosterIndex >= 0) Dress(rosterIndex);
    }

    protected override void OnAfterFrame()
    {
        if (rosterIndex >= 0 && rosterIndex != dressedAs) Dress(rosterIndex);
        else if (dressedAs < 0) Dress(FromPalette());
        if (dressedAs >= 0 || ++waited >= PatienceFrames) Enabled = false;
    }

    /// <summary>The roster index whose palette the torso has been given, or -1 while it still wears the body's own.</summary>
    int FromPalette()
    {
        var torso = Owner.Find(PersonParts.Torso)?.GetOrNull<MeshRenderer>();
        if (torso?.SharedMaterial is not { } material) return -1;

        // Whoever recolours the body writes the renderer's own copy of the material; the shared one is the template's.
        if (PersonAssets.Shares(material)) return -1;

        int index = Whose(material.Texture);
        foreach (var texture in material.Textures.Values)
        {
            if (index < 0) index = Whose(texture);
        }

        return index;

        static int Whose(Texture? texture) => texture is null ? -1 : Array.IndexOf(PaletteNames, texture.Name);
    }
}
