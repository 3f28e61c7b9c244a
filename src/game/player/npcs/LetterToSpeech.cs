/// <summary>
/// Voices a typed letter from a spoken alphabet: a clip with each letter in a slot of half a second, "a" at 0 s and
/// "z" at 12.5 s. The dialog box lower-cases its letters before it asks.
/// </summary>
public static class LetterToSpeech
{
    const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Seconds of clip that each letter has.</summary>
    public const float LetterSlot = 0.5f;

    /// <summary>Plays the source from the letter's slot, starting it if it is silent. Anything but "a" to "z" stays silent.</summary>
    public static void ReadLetters(AudioSource source, char letter)
    {
        int slot = Alphabet.IndexOf(letter);
        if (slot < 0) return;
        if (!source.IsPlaying) source.Play();
        source.Time = slot * LetterSlot;
    }
}
