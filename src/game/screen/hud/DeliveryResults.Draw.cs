/*
 * Draws the coins in flight on every call and, while the results show, a panel built up in order:
 * title, revealed stat rows, coin piles, then an erase sprite. The renderer's shared text
 * alignment is changed for the rows and put back afterwards.
 */
using quenlowDrive.Screen;

public sealed partial class DeliveryResults
{
    const float RowSpacing = 12, LineSpacing = 13;

    /// <summary>The HUD's call, once a frame: the coins in flight, then the panel while it shows.</summary>
    public void Draw()
    {
        if (R is not { } r) return;
        // Counted before the coins draw, so a frame that starts with coins counts as paying even
        // if the list empties during it.
        paying = moneys.Count > 0;
        for (int i = moneys.Count - 1; i >= 0; i--)
        {
            // Rechecked because the list may shrink while a coin draws.
            if (i < moneys.Count) moneys[i].Draw(r.height);
        }

        if (!showResults) return;
        float cx = r.width / 2, cy = r.height / 2;
        var options = r.fontOptions;
        var before = options.alignment;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        r.fput(LocalizationDictionary.Translate("Delivery Results"), cx, cy - 88, 0, LineSpacing);
        for (int i = 0; i < statsShown && i < stats.Length; i++)
        {
            // Row 2, for example, sits at cy - 40.
            float y = cy - 64 + RowSpacing * i;
            options.alignment = qFancyText.FontOptions.Alignment.right;
            r.fput(stats[i].name, cx, y, 0, LineSpacing);
            options.alignment = qFancyText.FontOptions.Alignment.left;
            if (stats[i].showStat) r.fput(stats[i].stat, cx + 8, y, 0, LineSpacing);
        }

        options.alignment = before;
        foreach (var pile in moneyPiles)
        {
            float ground = cy + 32;
            // Each coin returns the ground for the next, so a pile stacks up from cy + 32.
            foreach (var coin in pile) ground = coin.Draw(ground);
        }

        // Must come last to cover what is already drawn; maskY sets the stretched height.
        r.spr(HudSprites.Erase.X, HudSprites.Erase.Y, cx, cy - 88, 8, 8, false, 296, maskY);
    }
}
