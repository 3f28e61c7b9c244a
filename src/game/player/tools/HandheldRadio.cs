namespace quenlowDrive.Player;

/// <summary>A walkie-talkie: press the button and listen to whatever crackles out of it.</summary>
public sealed class HandheldRadio : Component
{
    /// <summary>The item message as the radio comes into the hands or into view: it plays as it is, unpitched.</summary>
    public void PlaySound()
    {
        if (Owner.GetOrNull<AudioSource>() is { } source) source.Play();
    }

    /// <summary>A use press plays it again.</summary>
    public void ButtonPressed(qItemManager manager) => PlaySound();
}
