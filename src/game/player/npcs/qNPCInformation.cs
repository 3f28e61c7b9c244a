/// <summary>
/// The townsfolk of a scene in their fixed order, with their greetings, sign-offs and story lines from the character
/// sheet, and how far each has got in their story. A character moves on one line at each step of a delivery, but only
/// if their current line was shown since the last step. Lines past <see cref="endingLineIndex"/> up to
/// <see cref="endingLineIndexStop"/> are the stopped: they greet with "...", sign off with the slogan and speak broken.
/// </summary>
public sealed partial class qNPCInformation : Component
{
    /// <summary>The character sheet: a column each after a column of labels; rows 3 and 4 the greetings and sign-offs, then the story lines.</summary>
    public TextAsset dialogAsset = null!;

    /// <summary>The sheet's rows as read, blank rows left out.</summary>
    [NotCopied]
    public string[][] dialogData = [];

    /// <summary>The roster: a character's index is its place here, and uses the sheet's column index + 1.</summary>
    public List<NPC> npcData = [];

    /// <summary>Lines after this one are the stopped.</summary>
    public int endingLineIndex = 9;

    /// <summary>The last of the stopped lines; nobody passes it but in the restore ending.</summary>
    public int endingLineIndexStop = 11;

    /// <summary>The voice of everyone still going.</summary>
    public AudioClip normalVoice = null!;

    /// <summary>The voice of everyone stopped.</summary>
    public AudioClip brokenVoice = null!;

    /// <summary>The dialog box, found on the first frame.</summary>
    [NotCopied]
    public IRosterDialogBox? dialog;

    /// <summary>One character of the roster.</summary>
    public sealed class NPC
    {
        /// <summary>The character's key, part of each of their save keys.</summary>
        public string name = "";

        /// <summary>The body and head texture that the character's look puts on.</summary>
        public Texture? texture;

        /// <summary>The voice of the last talk, living or broken; whatever was set here is replaced.</summary>
        public AudioClip? voice;

        /// <summary>The story lines, as source texts; the sheet's are added after any given here.</summary>
        public List<string> dialog = [];

        public string greeting = "";

        public string signOff = "";

        /// <summary>The current line was shown since the last step.</summary>
        public bool stepDialog;

        /// <summary>The current story line's index in <see cref="dialog"/>.</summary>
        public int dialogLine;
    }

    /// <summary>The sheet's row of greetings; the sign-offs follow, then story line k in row <see cref="FirstStoryRow"/> + k.</summary>
    public const int GreetingRow = 3, SignOffRow = 4, FirstStoryRow = 5;

    protected override void OnCreate()
    {
        dialogData = qSpreadsheet.GetData(dialogAsset);
        AssignLines();
    }

    /// <summary>
    /// Hands each character their cells, in roster order. A missing cell is logged and ends the handing out: the
    /// characters after it get nothing, and a sheet put right is the cure.
    /// </summary>
    void AssignLines()
    {
        for (int i = 0; i < npcData.Count; i++)
        {
            var npc = npcData[i];
            int column = i + 1;
            if (!TryCell(GreetingRow, column, out npc.greeting) || !TryCell(SignOffRow, column, out npc.signOff)) return;

            for (int row = FirstStoryRow; row < dialogData.Length; row++)
            {
                if (!TryCell(row, column, out string line)) return;
                npc.dialog.Add(line);
            }
        }
    }

    bool TryCell(int row, int column, out string cell)
    {
        string? reason = row >= dialogData.Length ? $"the sheet has only {dialogData.Length} rows"
            : column >= dialogData[row].Length ? $"the row has only {dialogData[row].Length} cells"
            : null;
        cell = reason is null ? dialogData[row][column] : "";
        if (reason is not null) Log.Error("[" + row + " - " + column + "]_error:" + reason);
        return reason is null;
    }
}
