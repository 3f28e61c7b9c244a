public sealed partial class qDialog
{
    /// <summary>How long a finished line stands before it waits for the player, in seconds.</summary>
    const float LineSettle = 0.2f;

    const string Vowels = "AEIOUYaeiouy", Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    IEnumerator<Wait> Typing()
    {
        dialogStarted = true;
        foreach (var line in lines)
        {
            (currentLine, lineComplete, lettersRevealed) = (line.text, false, 0);

            // Each letter is due at its own time from the line's start, so that waits a frame long do not add up.
            float start = Clock.Now;
            for (int j = 0; j < currentLine.Length; j++)
            {
                lettersRevealed = j + 1;
                if (continuePressed)
                {
                    continuePressed = false;
                    break;
                }

                Speak();
                yield return Wait.Seconds(start + (j + 1) / lettersPerSecond - Clock.Now);
            }

            source?.Stop();
            lettersRevealed = -1;
            yield return Wait.Seconds(LineSettle);

            lineComplete = true;
            while (hud is not null && hud.results is { Paying: true }) yield return Wait.Frame;
            while (!continuePressed) yield return Wait.Frame;
            (currentLine, continuePressed) = ("", false);
        }

        (vowelsOnly, dialogStarted, lineComplete) = (true, false, true);
    }

    /// <summary>
    /// Voices the letter just shown. With <see cref="vowelsOnly"/> only vowels speak, and every third other character a
    /// random letter; without it every letter speaks, and every other character a random one.
    /// </summary>
    public void Speak()
    {
        if (currentVoice is null || currentLine.Length == 0 || source is null) return;
        char c = currentLine[Math.Clamp(lettersRevealed - 1, 0, currentLine.Length - 1)];
        if (char.IsAsciiLetter(c))
        {
            if (!vowelsOnly || Vowels.Contains(c)) LetterToSpeech.ReadLetters(source, char.ToLowerInvariant(c));
            return;
        }

        if (vowelsOnly && lettersRevealed % 3 != 0) return;
        char stand = Letters[Rng.Shared.Range(0, Letters.Length)];
        LetterToSpeech.ReadLetters(source, char.ToLowerInvariant(stand));
    }
}
