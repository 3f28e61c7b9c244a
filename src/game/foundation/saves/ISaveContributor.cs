namespace quenlowDrive.Foundation;

/// <summary>
/// Something that keeps its own copy of saved values, such as the HUD's stats or the inventory, and copies it into the
/// save just before an autosave or a focus-loss save. Those found in the scene are asked in creation order.
/// </summary>
public interface ISaveContributor
{
    void SaveData();
}
