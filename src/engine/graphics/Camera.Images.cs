namespace Engine.Graphics;

public sealed partial class Camera
{
    readonly List<Action<Texture>> imageRequests = [];

    /// <summary>Whether someone waits for the next image that this camera draws.</summary>
    public bool ImageRequested => imageRequests.Count > 0;

    /// <summary>
    /// Asks for the next image that the camera draws, as pixels, before any screen effect: the photo camera's shot.
    /// The answer comes when the frame is drawn; a run that draws nothing never answers.
    /// </summary>
    public void RequestImage(Action<Texture> received) => imageRequests.Add(received);

    /// <summary>For renderers: hands the image just drawn to everyone who asked for it.</summary>
    public void DeliverImage(Texture image)
    {
        // Taken out first, so that a receiver may ask again for the following frame.
        var waiting = imageRequests.ToArray();
        imageRequests.Clear();
        foreach (var received in waiting) received(image);
    }
}
