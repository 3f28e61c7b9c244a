public sealed partial class qNPCInformation
{
    /// <summary>The family of the roster's save keys: + name for the line, + name + a suffix for the rest.</summary>
    const string SaveKey = "deliveryNPC", StepSuffix = "_stepDialog", RestoreSuffix = "_restore";

    /// <summary>The saved lines are loaded and held to the ending, a frame after the first.</summary>
    public bool ProgressLoaded { get; private set; }

    protected override void OnFirstFrame() => StartRoutine(LoadProgress());

    /// <summary>
    /// Takes each character's line and flag from the save, then a frame later holds the lines to the ending: in the
    /// restore ending the stopped move past the stopped lines, in any other nobody goes beyond the last of them.
    /// </summary>
    IEnumerator<Wait> LoadProgress()
    {
        foreach (var npc in npcData)
        {
            npc.dialogLine = qSaveSystem.GetInt(SaveKey + npc.name, 0);
            npc.stepDialog = qSaveSystem.GetBool(SaveKey + npc.name + StepSuffix, false);
        }

        yield return Wait.Frame;

        bool restored = StoryEnding.Restored;
        foreach (var npc in npcData)
        {
            if (!restored) npc.dialogLine = Math.Min(npc.dialogLine, endingLineIndexStop);
            else if (Stopping(npc.dialogLine)) npc.dialogLine = endingLineIndexStop + 2;
        }

        dialog = Scene.FirstOrNull<IRosterDialogBox>();
        if (restored) RestoreDialogIndex();
        ProgressLoaded = true;
    }

    /// <summary>The line is the last moment or one of the stopped.</summary>
    bool Stopping(int line) => line >= endingLineIndex && line <= endingLineIndexStop;

    /// <summary>A step of the story, at each of a delivery's three points: everyone whose line was shown moves on, and nobody's line counts as shown any more.</summary>
    public void StepLines()
    {
        for (int i = 0; i < npcData.Count; i++)
        {
            var npc = npcData[i];
            if (npc.stepDialog) StepLine(i);
            npc.stepDialog = false;
            qSaveSystem.SetBool(SaveKey + npc.name + StepSuffix, false);
        }
    }

    /// <summary>Moves one character on a line, and no further than their last.</summary>
    public void StepLine(int index)
    {
        if (!Knows(index)) return;
        var npc = npcData[index];
        npc.dialogLine = Math.Min(npc.dialogLine + 1, Math.Max(npc.dialog.Count - 1, 0));

        // Restored, nobody stops: whoever reaches the last moment is carried past the stopped lines, and past the waking.
        if (StoryEnding.Restored)
        {
            if (Stopping(npc.dialogLine)) npc.dialogLine = endingLineIndexStop + 2;
        }
        else npc.dialogLine = Math.Min(npc.dialogLine, endingLineIndexStop);

        qSaveSystem.SetInt(SaveKey + npc.name, npc.dialogLine);
    }

    /// <summary>Takes one character back a line, though not before their first.</summary>
    public void UndoLine(int index)
    {
        if (!Knows(index)) return;
        var npc = npcData[index];
        npc.dialogLine = Math.Max(npc.dialogLine - 1, 0);
        qSaveSystem.SetInt(SaveKey + npc.name, npc.dialogLine);
    }

    /// <summary>Forgets everyone's progress in the save.</summary>
    public void ResetSaveData()
    {
        foreach (var npc in npcData)
        {
            qSaveSystem.DeleteKey(SaveKey + npc.name);
            qSaveSystem.DeleteKey(SaveKey + npc.name + StepSuffix);
            qSaveSystem.DeleteKey(SaveKey + npc.name + RestoreSuffix);
        }
    }
}
