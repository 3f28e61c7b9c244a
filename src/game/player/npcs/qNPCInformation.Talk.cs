public sealed partial class qNPCInformation
{
    /// <summary>What a stopped unit says instead of goodbye: the company's slogan.</summary>
    public const string SloganLine = "brindo. someone is always home.";

    /// <summary>What a stopped unit says instead of hello.</summary>
    public const string StoppedGreeting = "...";

    /// <summary>The character is stopped: their line is one of the stopped lines.</summary>
    public bool IsDead(int index)
    {
        if (!Knows(index)) return false;
        int line = npcData[index].dialogLine;
        return line > endingLineIndex && line <= endingLineIndexStop;
    }

    public string GetGreeting(int index) => !Knows(index) ? "" : IsDead(index) ? StoppedGreeting : LocalizationDictionary.Translate(npcData[index].greeting);

    public string GetSignOff(int index) => !Knows(index) ? "" : LocalizationDictionary.Translate(IsDead(index) ? SloganLine : npcData[index].signOff);

    /// <summary>
    /// The current story line, translated and broken after every sentence so that the dialog box shows each on a page
    /// of its own, with the greeting before it if asked. It is logged, and counts as shown for the next step.
    /// </summary>
    public string GetLine(int index, bool hasGreeting)
    {
        if (!Knows(index)) return "";
        var npc = npcData[index];
        string text = LocalizationDictionary.Translate(CurrentLine(npc));

        // An empty story cell leaves the greeting alone, rather than a break after it that would take its mark.
        if (hasGreeting) text = string.IsNullOrWhiteSpace(text) ? GetGreeting(index) : GetGreeting(index) + "\n" + text;

        text = text.Replace("…", "...").Replace("’", "'")
            .Replace(". ", ".\n").Replace("? ", "?\n").Replace("! ", "!\n")
            .Replace("。", "。\n").Replace("！", "！\n");

        // A line that ends in a break loses the mark before it too, which is also how a trailing CR LF goes.
        if (text.EndsWith('\n')) text = text[..Math.Max(text.Length - 2, 0)];

        Log.Info(text);
        npc.stepDialog = true;
        qSaveSystem.SetBool(SaveKey + npc.name + StepSuffix, true);
        return text;
    }

    /// <summary>The line that a delivery's shopkeeper says: greeting and story line.</summary>
    public string GetLineDelivery(int index) => GetLine(index, true);

    /// <summary>The voice of the character's talk: broken, in every letter, when they have stopped.</summary>
    public AudioClip? GetVoice(int index)
    {
        if (!Knows(index)) return normalVoice;
        var npc = npcData[index];
        if (IsDead(index))
        {
            npc.voice = brokenVoice;
            if (dialog is not null) dialog.VowelsOnly = false;
        }
        else npc.voice = normalVoice;

        return npc.voice;
    }

    /// <summary>Whether the roster has a character of this index; a wrong one is a fault of the caller, logged, and answered with nothing.</summary>
    bool Knows(int index)
    {
        if (index >= 0 && index < npcData.Count) return true;
        Log.Error($"{this}: there is no character {index}; the roster has {npcData.Count}.");
        return false;
    }

    /// <summary>A line index past the story, as a short sheet or an old save may leave, reads as the last line.</summary>
    static string CurrentLine(NPC npc) => npc.dialog.Count == 0 ? "" : npc.dialog[Math.Clamp(npc.dialogLine, 0, npc.dialog.Count - 1)];
}
