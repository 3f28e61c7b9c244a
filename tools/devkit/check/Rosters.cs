namespace quenlowDrive.Devkit.Check;

/// <summary>
/// Every character of a roster needs a filled cell in every row of its sheet from the greetings on, and a sheet needs
/// enough story lines for a restore to wake the stopped and carry everyone on. Row 0 names the characters, so that a
/// column out of place, or a label row left blank and dropped, shows. The roster itself logs only the first missing cell,
/// and nothing for an empty one.
/// </summary>
public static class Rosters
{
    /// <summary>The sheet that ships, against the cast, whether or not a scene holds it yet.</summary>
    public static void CheckCast(List<string> faults) =>
        CheckSheet(TextFiles.Characters, Cast.Names, new qNPCInformation().endingLineIndexStop, faults);

    /// <summary>Each roster of the running scene against its own sheet.</summary>
    public static void CheckScene(List<string> faults)
    {
        foreach (var roster in Scene.All<qNPCInformation>(includeInactive: true))
        {
            if (roster.dialogAsset is null) continue; // reported as an unset reference
            CheckSheet(roster.dialogAsset, roster.npcData.ConvertAll(npc => npc.name), roster.endingLineIndexStop, faults);
        }
    }

    public static void CheckSheet(TextAsset sheet, IReadOnlyList<string> names, int lastStoppedLine, List<string> faults)
    {
        var rows = qSpreadsheet.GetData(sheet);
        HashSet<string> seen = [];
        for (int i = 0; i < names.Count; i++)
        {
            if (!seen.Add(names[i])) faults.Add($"Sheet '{sheet.Name}': two characters are named '{names[i]}', and would share their progress in the save");
            string? label = rows.Length > 0 && i + 1 < rows[0].Length ? rows[0][i + 1] : null;
            if (label != names[i]) faults.Add($"Sheet '{sheet.Name}': column {i + 1} is headed '{label}', not '{names[i]}'");
        }

        // The restore wakes the stopped on the line after the stopped ones, and carries the rest one further.
        int needed = lastStoppedLine + 3, lines = Math.Max(rows.Length - qNPCInformation.FirstStoryRow, 0);
        if (lines < needed) faults.Add($"Sheet '{sheet.Name}' has {lines} story lines; a restore needs {needed}");

        for (int row = qNPCInformation.GreetingRow; row < rows.Length; row++)
        {
            for (int i = 0; i < names.Count; i++)
            {
                int column = i + 1;
                if (column >= rows[row].Length) faults.Add($"Sheet '{sheet.Name}', row {row}, has no cell for {names[i]} (column {column})");
                else if (string.IsNullOrWhiteSpace(rows[row][column])) faults.Add($"Sheet '{sheet.Name}', row {row}: {names[i]}'s cell is empty");
            }
        }
    }
}
