namespace quenlowDrive.Foundation;

/// <summary>The three save slots: "save1.txt" to "save3.txt" in the data folder, each with the cloud slot of its number.</summary>
public static class SaveSlots
{
    public const int Count = 3;

    public static string FileName(int slot) => $"save{slot}";

    /// <summary>The save object of a slot, for the title's file select to copy when the slot is chosen.</summary>
    public static Template Template(int slot)
    {
        var root = new SceneObject($"Save File {slot}");
        root.Add(new qSaveSystem { fileIndex = slot, saveFileName = FileName(slot) });
        return new Template(root);
    }
}
