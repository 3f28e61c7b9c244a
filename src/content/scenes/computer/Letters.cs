namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The letters of every game scene, from text/letters.csv, each with an activation object named after it under the
/// scene's "Letters" object. "welcome" waits on the desk from the first morning; the letters about the player's own
/// state send themselves; every other one comes when the part of the game it speaks of calls
/// <see cref="MailManager.EnableByName"/> with its name: "camera" the onboarding, "package" the cargo, "tyres",
/// "postcard", "dam notice", "summer hut", "the register" and "thirteen" the places and the dogs.
/// </summary>
public static class Letters
{
    /// <summary>What the gate's key costs, in dollars: more money than this, and Tomas writes.</summary>
    const float GateKeyPrice = 24;

    /// <summary>The letters by name, in the order they are told.</summary>
    public static IReadOnlyList<(string Name, string Text)> All => Read();

    /// <summary>Adds the scene's letters, their activation objects and the triggers of those that send themselves.</summary>
    public static MailManager Add(SceneObject root, AudioClip? paperSound)
    {
        var holder = root.AddChild("Letters");
        var manager = holder.Add(new MailManager
        {
            paperSound = paperSound,
            envelopeIcon = DesktopIcons.Envelope,
            envelopeIconHover = DesktopIcons.Hover(DesktopIcons.Envelope),
            letterIcon = DesktopIcons.OpenedLetter,
            letterIconHover = DesktopIcons.Hover(DesktopIcons.OpenedLetter),
        });
        foreach (var (name, text) in All)
        {
            var activation = holder.AddChild(name);
            activation.Active = name == "welcome";
            manager.mail.Add(new MailManager.Mail { name = name, text = text, activation = activation });
        }

        Trigger(holder, "fuel", LetterTrigger.When.LowFuel);
        Trigger(holder, "energy", LetterTrigger.When.TiredOnFoot);
        Trigger(holder, "cold", LetterTrigger.When.Cold);
        Trigger(holder, "the gate", LetterTrigger.When.MoneyAbove, GateKeyPrice);
        Trigger(holder, "brindo", LetterTrigger.When.Deliveries, 10);
        Trigger(holder, "dead letter", LetterTrigger.When.Deliveries, 20);
        Ending(holder, "quiet", EndingManager.Ending.shutdown);
        Ending(holder, "hello again", EndingManager.Ending.reset);
        Ending(holder, "the copy", EndingManager.Ending.shutdown, EndingManager.Ending.reset);
        Ending(holder, "thank you", EndingManager.Ending.restore);
        return manager;
    }

    static void Trigger(SceneObject holder, string letter, LetterTrigger.When when, float amount = 0) =>
        holder.Add(new LetterTrigger { letter = letter, when = when, amount = amount });

    static void Ending(SceneObject holder, string letter, params EndingManager.Ending[] endings) =>
        holder.Add(new LetterTrigger { letter = letter, when = LetterTrigger.When.Ending, endings = endings });

    static List<(string, string)> Read()
    {
        var rows = Csv.Read(TextFiles.Letters.Text, header: true);
        var letters = new List<(string, string)>(rows.Count);
        foreach (var row in rows) letters.Add((row[0], row[1].Replace("\r\n", "\n")));
        return letters;
    }
}
