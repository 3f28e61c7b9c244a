using System.Text;

namespace quenlowDrive.Foundation;

/// <summary>
/// Reads the game's tables: the translations and the character sheet. The delimiter is found from the first line that
/// is not blank; quotation marks switch quoting on and off, and two in a row stand for one, inside quotes or out.
/// </summary>
public static class Csv
{
    static readonly char[] Delimiters = [',', '\t', ';', '|'];

    /// <summary>The rows of a table, each an array of its cells. Rows of blank cells are left out.</summary>
    /// <param name="header">Drops the first row.</param>
    public static List<string[]> Read(string text, bool header = false)
    {
        char delimiter = DetectDelimiter(text);
        List<string[]> rows = [];
        List<string> cells = [];
        var cell = new StringBuilder();
        bool quoted = false;

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '"')
            {
                if (Follows(text, i, '"'))
                {
                    cell.Append('"');
                    i++;
                }
                else quoted = !quoted;
            }
            else if (c is '\r' or '\n')
            {
                if (c == '\r' && Follows(text, i, '\n')) i++;
                if (quoted) cell.Append("\r\n");
                else EndRow();
            }
            else if (c == delimiter && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else cell.Append(c);
        }

        EndRow();
        if (header && rows.Count > 0) rows.RemoveAt(0);
        return rows;

        void EndRow()
        {
            cells.Add(cell.ToString());
            cell.Clear();
            if (cells.Exists(static c => !string.IsNullOrWhiteSpace(c))) rows.Add([.. cells]);
            cells.Clear();
        }
    }

    static bool Follows(string text, int i, char wanted) => i + 1 < text.Length && text[i + 1] == wanted;

    /// <summary>
    /// The one of comma, tab, semicolon and bar that the first non-blank line holds most often, the earlier on a tie,
    /// when it occurs at least twice there; otherwise the comma.
    /// </summary>
    public static char DetectDelimiter(string text)
    {
        foreach (var line in text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None))
        {
            if (string.IsNullOrWhiteSpace(line)) continue;

            char best = ',';
            int bestCount = 0;
            foreach (char delimiter in Delimiters)
            {
                int count = line.AsSpan().Count(delimiter);
                if (count > bestCount) (best, bestCount) = (delimiter, count);
            }

            return bestCount >= 2 ? best : ',';
        }

        return ',';
    }
}
