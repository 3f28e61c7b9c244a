namespace quenlowDrive.Foundation;

public sealed partial class LocalizationDictionary
{
    /// <summary>Each row replaces any earlier entry of its key. A row without a source text is left out, a short one with an error.</summary>
    void LoadSimpleTable(TextAsset table)
    {
        var rows = Csv.Read(table.Text);
        for (int r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            if (row.Length < 2)
            {
                Log.Error($"Translation table '{table.Name}', row {r + 1}, has no source text; the row is skipped.");
                continue;
            }

            string key = SimplifyString(row[1]);
            if (key.Length == 0) continue;

            List<string> entry = new(row.Length - 1);
            for (int c = 1; c < row.Length; c++) entry.Add(CleanLineEnds(row[c]));
            localizationDictionary[key] = entry;
        }
    }

    /// <summary>
    /// Each row is one language; each pair in it appends the translation to its source text's entry, or makes the entry. A
    /// row that ends in half a pair gives the source text for that language, so that the languages of later rows keep
    /// their places, and is logged.
    /// </summary>
    void LoadMultiTable(TextAsset table)
    {
        var rows = Csv.Read(table.Text, header: true);
        for (int r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            if (row.Length % 2 == 0) Log.Error($"Translation table '{table.Name}', row {r + 2}, ends in half a pair; its last text stands untranslated.");

            for (int c = 1; c < row.Length; c += 2)
            {
                string source = row[c];
                string translation = c + 1 < row.Length ? row[c + 1] : source;
                string key = SimplifyString(source);
                if (key.Length == 0) continue;

                if (localizationDictionary.TryGetValue(key, out var entry)) entry.Add(translation);
                else localizationDictionary[key] = [source, translation];
            }
        }
    }

    /// <summary>Line ends as a bare LF, without the blank that a spreadsheet leaves after one.</summary>
    static string CleanLineEnds(string cell) => cell.Replace("\r\n", "\n").Replace("\n ", "\n");
}
