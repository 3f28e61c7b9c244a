namespace quenlowDrive.Player;

/// <summary>
/// A catalogue item that is only held and carried: it makes its sound when it comes into the hands or into the
/// carousel's view, and does nothing on a use press. Items with a use of their own answer the same messages.
/// </summary>
public sealed class PlainItem : Component
{
    public AudioClip? sound;

    /// <summary>The item message sent whenever the item comes into the hands or into view.</summary>
    public void PlaySound()
    {
        if (sound is not null) AudioSource.PlayAt(sound, Position, 0.6f);
    }

    /// <summary>A use press with nothing to use the item on.</summary>
    public void ButtonPressed()
    {
    }
}
