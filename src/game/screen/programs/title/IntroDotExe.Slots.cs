using System.Globalization;

public sealed partial class IntroDotExe
{
    const float SlotWidth = 128, SlotHeight = 16, SlotSpacing = 24;

    /// <summary>The summary card of a saved slot, in pixels.</summary>
    const float CardWidth = 136, CardHeight = 72;

    /// <summary>Seconds of game time on the farewell screen before the train.</summary>
    const float FarewellSeconds = 2;

    const float NewGamePitch = 0.5f;

    const string NewGameKey = "deliveryStartGame";

    // Made once a slot is chosen: its figures do not change while the summary shows.
    string summaryMoney = "", summaryFuel = "", summaryDay = "", summaryDeliveries = "";

    // The slot labels, made again only when the translation of "File #" changes.
    string[] slotLabels = [];
    string? slotLabelSource;

    /// <summary>Whether the chosen slot holds a game that was started, decided once as it is chosen.</summary>
    bool slotStarted;

    /// <summary>Phase 1: one button per slot, and "back".</summary>
    void FileSelectScreen()
    {
        float a = R.width / 2 - 64, b = R.height / 2 - 32;
        int chosen = -1;
        for (int i = 0; i < saveFiles.Length; i++)
        {
            if (SlotButton(i, a, b + SlotSpacing * i)) chosen = i;
        }

        Button("back", a, b + 84, nameof(GoBack));
        if (chosen >= 0) SelectSaveFile(chosen);
    }

    /// <summary>A slot's framed button with its disc and label; returns whether it was released on.</summary>
    bool SlotButton(int slot, float x, float y)
    {
        bool hovered = MouseOver(x, y, SlotWidth, SlotHeight);
        var disc = TitleSprites.Slot;
        float at = x;
        if (hovered)
        {
            (mouseIcon, at, disc) = (HAND_POINTER, x + 4, TitleSprites.SlotHovered);
            if (mouseButton) (mouseIcon, at) = (HAND_CLOSED, x);
        }

        drawBox((at - 4) / 8, (y - 4) / 8, SlotWidth / 8, SlotHeight / 8);
        R.fput(SlotLabel(slot), at + 24, y + SlotHeight / 2 - 4, lineSpacing: ButtonSpacing);
        R.spr(disc, at + 8, y + 3);
        return hovered && mouseButtonUp;
    }

    /// <summary>
    /// Makes the chosen slot's save object, which reads its file and its cloud copy, and goes on to phase 2. A slot
    /// that holds no money, or whose new game was never taken up by a game scene, is not started: it is marked as a new
    /// game at once, so that a save made while it is shown, on focus loss, never passes it off as a game to resume.
    /// </summary>
    public void SelectSaveFile(int slot)
    {
        if (qSaveSystem.instance is { } old) Discard(old);
        selectedSaveFile = saveFiles[slot].Spawn();
        selectedSaveFile.Active = true;

        bool newGamePending = qSaveSystem.HasKey(NewGameKey) && qSaveSystem.GetInt(NewGameKey) == 1;
        slotStarted = qSaveSystem.HasKey("deliveryMoney") && !newGamePending;
        if (slotStarted) Summarise();
        else qSaveSystem.SetInt(NewGameKey, 1);
        (phase, missingScene) = (2, "");
    }

    /// <summary>The summary's lines. A save without a fuel entry starts with a full tank, so none is added for it.</summary>
    void Summarise()
    {
        var culture = CultureInfo.InvariantCulture;
        float litres = qSaveSystem.HasKey("deliveryFuel") ? qSaveSystem.GetFloat("deliveryFuel") : fullTankLitres;
        summaryMoney = qHUD.ToMoney(qSaveSystem.GetFloat("deliveryMoney"));
        summaryFuel = Filled("#L fuel", ((int)litres).ToString(culture));
        summaryDay = Filled("day #", (qSaveSystem.GetInt("deliveryTimePlayed") / 1440 + 1).ToString(culture));
        summaryDeliveries = Filled("# deliveries", qSaveSystem.GetInt("deliveryPackagesDelivered").ToString(culture));
    }

    /// <summary>Phase 2: the new-game screen for an empty slot, or the summary card with resume and delete.</summary>
    void StartGameScreen()
    {
        float sx = R.width / 2 - 72, sy = R.height / 2 - 64, bx = sx + 8, by = sy + 64;
        var options = R.fontOptions;
        if (!slotStarted)
        {
            options.alignment = qFancyText.FontOptions.Alignment.center;
            R.fput(LocalizationDictionary.Translate(newGameText), R.width / 2, R.height / 2 - 5, lineSpacing: 13);
            options.alignment = qFancyText.FontOptions.Alignment.left;
            Button("start", bx, by + 36, nameof(LoadIntro));
            Button("back", bx, by + 74, nameof(DeleteSaveAndGoBack));
        }
        else
        {
            SummaryCard(sx, sy);
            if (!deleteConfirmation)
            {
                if (Button("delete", bx, by + 24, nameof(startDeleteConfirmation))) hint = "delete save?";
            }
            else
            {
                R.fput(LocalizationDictionary.Translate("Are you sure?"), bx, by + 14, lineSpacing: 13);
                if (Button("no", bx + 8, by + 26, nameof(stopDeleteConfirmation))) hint = "back to safety";
                if (Button("yes", bx + 8, by + 52, nameof(NewGame))) hint = "all progress will be lost!";
            }

            Button("back", bx, R.height - 46, nameof(DeleteSaveAndGoBack));
        }
    }

    /// <summary>The saved slot's card: money, fuel, day and deliveries. A release on it resumes at once.</summary>
    void SummaryCard(float sx, float sy)
    {
        float x = sx;
        if (MouseOver(sx, sy, CardWidth, CardHeight))
        {
            (x, mouseIcon, hint) = (sx + 4, HAND_POINTER, "resume game");
            if (mouseButton) (x, mouseIcon) = (x - 6, HAND_CLOSED);
            if (mouseButtonUp) LoadDelivery();
        }

        drawBox(x / 8, sy / 8, CardWidth / 8 - 1, CardHeight / 8 - 1);
        R.fput(LocalizationDictionary.Translate("resume ?"), x + 8, sy, lineSpacing: 13);
        R.fput(summaryMoney, x + 16, sy + 15, lineSpacing: 13);
        R.fput(summaryFuel, x + 16, sy + 27, lineSpacing: 13);
        R.fput(summaryDay, x + 16, sy + 39, lineSpacing: 13);
        R.fput(summaryDeliveries, x + 16, sy + 51, lineSpacing: 13);
    }

    string SlotLabel(int slot)
    {
        string source = LocalizationDictionary.Translate("File #");
        if (!ReferenceEquals(source, slotLabelSource) || slotLabels.Length != saveFiles.Length)
        {
            slotLabelSource = source;
            slotLabels = new string[saveFiles.Length];
            for (int i = 0; i < slotLabels.Length; i++) slotLabels[i] = source.Replace("#", (i + 1).ToString(CultureInfo.InvariantCulture));
        }

        return slotLabels[slot];
    }

    static string Filled(string text, string number) => LocalizationDictionary.Translate(text).Replace("#", number);
}
