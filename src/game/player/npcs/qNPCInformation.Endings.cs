public sealed partial class qNPCInformation
{
    /// <summary>
    /// The first reboot: everyone's line is kept aside for a restore, and the save starts them all again at their
    /// first. The lines in memory stay as they are; the next scene loads the zeros.
    /// </summary>
    public void BackupDialogIndex()
    {
        foreach (var npc in npcData)
        {
            qSaveSystem.SetInt(SaveKey + npc.name + RestoreSuffix, npc.dialogLine);
            qSaveSystem.SetInt(SaveKey + npc.name, 0);
        }
    }

    /// <summary>A reboot after a reboot: everyone starts again, and the line kept aside by the first is left alone.</summary>
    public void ResetDialogIndex()
    {
        foreach (var npc in npcData) qSaveSystem.SetInt(SaveKey + npc.name, 0);
    }

    /// <summary>
    /// The restore: everyone gets back the line kept aside at the first reboot, unless they have since got further.
    /// Whoever had stopped, or was about to, wakes on the line after the stopped ones.
    /// </summary>
    public void RestoreDialogIndex()
    {
        foreach (var npc in npcData)
        {
            int backup = qSaveSystem.GetInt(SaveKey + npc.name + RestoreSuffix, npc.dialogLine);
            if (backup >= npc.dialogLine)
            {
                npc.dialogLine = Stopping(backup) ? endingLineIndexStop + 1 : backup;
                qSaveSystem.SetInt(SaveKey + npc.name, npc.dialogLine);
            }

            qSaveSystem.DeleteKey(SaveKey + npc.name + RestoreSuffix);
        }
    }
}
