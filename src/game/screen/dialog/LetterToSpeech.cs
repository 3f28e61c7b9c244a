/// <summary>Voices typed letters from one spoken alphabet: "a" at 0 s, each letter in a slot of half a second.</summary>
public static class LetterToSpeech
{
    const float Slot = 0.5f;

    /// <summary>Starts the source if it is silent and seeks it to the letter's slot; only "a" to "z" speak.</summary>
    public static void ReadLetters(AudioSource source, char letter)
    {
        if (letter is < 'a' or > 'z') return;
        if (!source.IsPlaying) source.Play();
        source.Time = (letter - 'a') * Slot;
    }
}
