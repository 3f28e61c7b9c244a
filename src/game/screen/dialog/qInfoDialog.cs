using quenlowDrive.Player;

/// <summary>
/// An information point: a sign, a notice board, a plaque. Using it has the dialog box speak its text, one sentence a
/// line, every letter voiced, while the walker stands still.
/// </summary>
public sealed class qInfoDialog : Component
{
    /// <summary>The information in the source language; it is translated when spoken.</summary>
    public string text = "";

    /// <summary>The spoken alphabet it reads with.</summary>
    public AudioClip? sound;

    /// <summary>The usable point it puts on its own object; the prompt is the object's name.</summary>
    [NotCopied]
    public InteractionPoint? action;

    [NotCopied]
    public qHUD? hud;

    /// <summary>The walker, held still while the text is read; found when first needed unless the scene set it.</summary>
    [NotCopied]
    public qCharacterController? cc;

    protected override void OnFirstFrame()
    {
        action = Owner.Add(new InteractionPoint { listener = Owner, callback = nameof(ButtonPressed) });

        // One sentence to a line, so that each waits for its own press.
        text = text.Replace("! ", "!\n").Replace(". ", ".\n").Replace("? ", "?\n");
        hud ??= Scene.FirstOrNull<qHUD>();
    }

    /// <summary>The usable point's callback: reads the text unless the box is already speaking.</summary>
    public void ButtonPressed()
    {
        if (hud?.dialog is { dialogStarted: false }) StartRoutine(Reading());
    }

    IEnumerator<Wait> Reading()
    {
        // The press that used the point must not also reach the box as its first continue.
        yield return Wait.Frame;
        var box = hud!.dialog!;
        cc ??= Scene.FirstOrNull<qCharacterController>();
        if (cc is not null) cc.Enabled = false;

        box.vowelsOnly = false;
        box.DoDialog(LocalizationDictionary.Translate(text), sound);
        while (box.dialogStarted) yield return Wait.Frame;

        if (cc is not null) cc.Enabled = true;
    }
}
