public sealed partial class qHUD
{
    /// <summary>A control hint's number on touch controls, and on the keyboard, mouse and pads.</summary>
    public readonly record struct ControlHint(int Touch, int Other);

    /// <summary>The pause control, which a new game and every notice point at.</summary>
    public static readonly ControlHint PauseControl = new(5, 3);

    /// <summary>Draws control hints; found on the first frame as the first in the scene.</summary>
    [NotCopied]
    public IControlHints? controls;

    /// <summary>A control hint by the input style in use: its label starts at (x, y), the control left of it.</summary>
    public void DrawControl(MiniRenderer r, ControlHint control, string label, float x, float y)
    {
        int index = InputStyleSwitcher.inputPriority == ControllerKind.Custom ? control.Touch : control.Other;
        controls?.DrawControl(r, index, label, x, y);
    }

    /// <summary>
    /// A new game holds the player still until the first pause, which frees the controls; a second later the view leaves
    /// first person. After ten seconds of waiting the HUD points at the pause control.
    /// </summary>
    void StepNewGamePause(MiniRenderer r)
    {
        if (hasPaused) return;
        if (PauseSystem.paused)
        {
            hasPaused = true;
            if (qInputManager.players.Length > 0) qInputManager.players[0].lockInput = false;
            CallLater(nameof(GoFirstPerson), 1);
            return;
        }

        if (timePlayed > 10) DrawControl(r, PauseControl, "", r.width / 2 - 32, r.height / 2 - 4);
    }

    /// <summary>Called by name a second after a new game's first pause: the view leaves first person.</summary>
    public void GoFirstPerson() => Scene.FirstOrNull<IHudViewRig>()?.SetFirstPerson(false);

    /// <summary>One timed tutorial text after another: 3 s before the first, then each entry's duration.</summary>
    void StepTutorialTexts()
    {
        const float FirstWait = 3, Shown = 5;
        if (tutorialIndex >= tutorial.Length) return;
        float wait = tutorialIndex < 0 ? FirstWait : tutorial[tutorialIndex].duration;
        if (Clock.Now - tutorialTimer <= wait) return;
        tutorialTimer = Clock.Now;
        tutorialIndex++;
        if (tutorialIndex < tutorial.Length) DisplayText(LocalizationDictionary.Translate(tutorial[tutorialIndex].text), Shown);
    }
}
