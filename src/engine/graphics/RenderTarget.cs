namespace Engine.Graphics;

/// <summary>
/// A picture that a camera draws into instead of the screen. Its <see cref="Texture"/> can be put on a material, which
/// then shows the latest image (a screen in the world), and read back as pixels (a photo).
/// </summary>
public sealed class RenderTarget : IAsset
{
    readonly List<Action<Texture>> readBacks = [];

    public RenderTarget(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        (Name, Width, Height) = (name, width, height);
        Texture = new Texture(name, width, height) { RenderedBy = this, Repeat = false };
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Shows the drawn image where a texture is used; after a read-back its pixels hold that image too.</summary>
    public Texture Texture { get; }

    /// <summary>Whether someone waits for its pixels.</summary>
    public bool ReadBackRequested => readBacks.Count > 0;

    /// <summary>Asks for its pixels once this frame is drawn. They arrive in <see cref="Texture"/>, which is also handed over.</summary>
    public void ReadBack(Action<Texture> received) => readBacks.Add(received);

    /// <summary>For renderers: the pixels are in <see cref="Texture"/>; tells everyone who asked.</summary>
    public void DeliverReadBack()
    {
        var waiting = readBacks.ToArray();
        readBacks.Clear();
        foreach (var received in waiting) received(Texture);
    }
}
