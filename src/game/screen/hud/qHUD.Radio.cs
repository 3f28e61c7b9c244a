public sealed partial class qHUD
{
    /// <summary>Titles wider than this scroll to show their end.</summary>
    const int TitleRoom = 72;

    /// <summary>A scrolling title holds still for this long at the start of each pass, in seconds.</summary>
    const float TitleHold = 1.2f;

    string frequencyShown = "", frequencyText = "";

    /// <summary>
    /// The radio panel at the top right while the player drives with the radio on: scanning, the frequency, the signal
    /// of a station pulling the radio in, and what plays, scrolled when it is long. A mask clears what scrolls off.
    /// </summary>
    void DrawRadio(MiniRenderer r, bool inTruck)
    {
        if (radio is not { Switched: true } set || !inTruck) return;
        int b = r.width - 139, x1 = b + 64;
        float now = Clock.Now;

        var before = r.fontOptions.alignment;
        r.fontOptions.alignment = qFancyText.FontOptions.Alignment.right;
        if (set.IsScanning()) r.fput("scan", x1, 7, 0, LineSpacing);

        string frequency = set.Frequency();
        if (!ReferenceEquals(frequency, frequencyShown)) (frequencyShown, frequencyText) = (frequency, "fm " + frequency);
        r.fput(frequencyText, x1, 17, 0, LineSpacing);

        if (set.ForcedRadio)
        {
            int k = (int)now % HudSprites.RadioSignalFrames.Length;
            r.spr(HudSprites.RadioSignalFrames[k], b - 9 + 4 - 2 * k, 20);
            set.ForcedRadio = false;
        }

        string? title = set.Title;
        if (title is not null)
        {
            if (set.LowSignal) title = LocalizationDictionary.Translate("low signal");
            int width = r.fput(title, 0, -64, 4 * r.width, LineSpacing);
            if (width > TitleRoom)
            {
                float period = width * 0.25f * 0.2f, u = Calc.Wrap(now, period) / period, hold = TitleHold / period;
                float s = u < hold ? 0 : MathF.Min((u - hold) * 2, 1);
                r.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
                r.fput(title, b - MathF.Max((width - TitleRoom) * s, 0) - 8, 27, 0, LineSpacing);
            }
            else
            {
                r.fput(title, x1, 27, 0, LineSpacing);
            }

            r.spr(HudSprites.Erase, 0, 25, b - 8, 13);
        }

        r.fontOptions.alignment = before;
    }
}
