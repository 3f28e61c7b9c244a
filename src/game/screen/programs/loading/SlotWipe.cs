/// <summary>
/// Empties the chosen slot's save and its cloud copy on the scene's first frame, and writes the emptied file: the
/// developer panel's reset comes through the loading screen, which then goes back to the title.
/// </summary>
public sealed class SlotWipe : Component
{
    protected override void OnFirstFrame() => qSaveSystem.ResetSaveData();
}
