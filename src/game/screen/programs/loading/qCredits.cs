/// <summary>
/// The credits window of the desk, and the layout of one credit that the credits scene uses too: what was done, and
/// by whom or with what.
/// </summary>
public sealed class qCredits : Component
{
    public Credit[] credits = [];

    /// <summary>From the window, every frame.</summary>
    [NotCopied]
    public MiniRenderer? R;

    [NotCopied]
    public DesktopDotExe? M;

    /// <summary>One credit: a line of what was done and the names that did it.</summary>
    public sealed class Credit
    {
        public string description = "";

        public string[] names = [];
    }

    const int Glyph = 8;

    /// <summary>The pitch of names beside a description, and of those under a centred one; what lies between centred credits.</summary>
    const float NamePitch = 10, CreditGap = 4, CentredPitch = 12, CentredNamesBelow = 16, CentredGap = 20;

    /// <summary>Answers "FrameUpdate" from the desk's window: the credits down the window, either side of its middle.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView view)
    {
        (R, M) = (view.R, view.M);
        float x = (view.position.X + view.size.X / 2) * Glyph, y = view.position.Y * Glyph + 16;
        for (int i = 0; i < credits.Length; i++) y += DrawCredit(R, credits, i, x, y);
    }

    /// <summary>
    /// The description in the 8 x 8 font ending 8 px left of x, the names from x down, 10 px apart; untranslated.
    /// Returns the height it took.
    /// </summary>
    public static float DrawCredit(MiniRenderer renderer, Credit[] credits, int index, float x, float y)
    {
        var credit = credits[index];
        renderer.put(credit.description, x - Glyph * credit.description.Length - Glyph, y);
        for (int i = 0; i < credit.names.Length; i++) renderer.put(credit.names[i], x, y + NamePitch * i);
        return NamePitch * credit.names.Length + CreditGap;
    }

    /// <summary>
    /// The translated description centred at (x, y) in the letter font, whatever the font option, and the names centred
    /// under it, 12 px apart. Returns the height it took.
    /// </summary>
    public static float DrawCreditCentered(MiniRenderer renderer, Credit[] credits, int index, float x, float y)
    {
        var credit = credits[index];
        var dictionary = LocalizationDictionary.localization;
        bool oldFont = dictionary && dictionary.useOldFont;
        if (dictionary) dictionary.useOldFont = false;

        var options = renderer.fontOptions;
        var alignment = options.alignment;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        renderer.fput(LocalizationDictionary.Translate(credit.description), x, y);
        for (int i = 0; i < credit.names.Length; i++) renderer.fput(credit.names[i], x, y + CentredNamesBelow + CentredPitch * i);

        options.alignment = alignment;
        if (dictionary) dictionary.useOldFont = oldFont;
        return CentredPitch * credit.names.Length + CentredGap;
    }
}
