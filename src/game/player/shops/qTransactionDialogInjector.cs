namespace quenlowDrive.Player;

/// <summary>
/// Gives a counter character the roster's words: their greeting first, their sign-off last and wherever the talk
/// ends with nothing to sell, and at each talk their current story line in one chosen line.
/// </summary>
public sealed class qTransactionDialogInjector : Component
{
    public qNPCAppearence? appearence;
    public qTransactionNPC? transaction;
    public qNPCInformation? info;

    /// <summary>The line last injected.</summary>
    public string dialog = "";

    /// <summary>The line that receives the story line.</summary>
    public int lineIndex;

    /// <summary>Said after the story line, such as the offer that follows it.</summary>
    public string suffix = "";

    protected override void OnFirstFrame()
    {
        appearence ??= Owner.GetOrNull<qNPCAppearence>();
        transaction ??= Owner.GetOrNull<qTransactionNPC>();
        info ??= Scene.FirstOrNull<qNPCInformation>();
        if (!appearence || !transaction || !info || transaction.dialog.Length == 0) return;

        int who = appearence.npcIndex;
        var lines = transaction.dialog;
        lines[0].text = info.GetGreeting(who);
        lines[^1].text = info.GetSignOff(who);
        foreach (var line in lines)
        {
            if (line.text.Contains(qTransactionNPC.NoPay)) line.text = qTransactionNPC.NoPay + info.GetSignOff(who);
        }
    }

    /// <summary>Puts the current story line into its line; the roster counts it as shown.</summary>
    public void InjectDialog()
    {
        if (!appearence || !transaction || !info || lineIndex < 0 || lineIndex >= transaction.dialog.Length) return;
        dialog = string.Concat(info.GetLine(appearence.npcIndex, false), " ", suffix);
        transaction.dialog[lineIndex].text = dialog;
    }
}
