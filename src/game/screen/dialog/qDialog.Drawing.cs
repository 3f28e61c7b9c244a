public sealed partial class qDialog
{
    /// <summary>Where the first line is written, and the spacing of wrapped lines and of line feeds.</summary>
    const int TextTop = 64, LineSpacing = 13;

    /// <summary>The glass reaches this far above the first line and around the text's sides.</summary>
    const int PanelRise = 10, PanelMargin = 8;

    /// <summary>
    /// Draws the box on the caller's current layer while a dialog runs: the glass, the line as far as it is typed,
    /// and the bobbing arrow once it is whole. Talking keeps the player warm.
    /// </summary>
    public void FrameUpdate()
    {
        if (!dialogStarted || R is not { } r) return;
        if (hud?.dayNightCycle is { } sky) sky.SetTemperatureBuff(1);

        int half = textBoxWidth * 4, x = r.width / 2 - half;
        int arrowTop = textBoxHeight * 8 + 72;
        r.spr(HudSprites.DialogPanel, x - PanelMargin, TextTop - PanelRise, 2 * half + 2 * PanelMargin, arrowTop + 12 - (TextTop - PanelRise));

        var before = r.fontOptions.alignment;
        r.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
        r.fput(currentLine, x, TextTop, textBoxWidth * 8, LineSpacing, LineSpacing, lettersRevealed);
        r.fontOptions.alignment = before;

        if (lineComplete) r.spr(HudSprites.ContinueArrow, r.width / 2 + half, arrowTop + 2 * MathF.Sin(4 * Clock.Now));
    }
}
