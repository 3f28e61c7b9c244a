namespace quenlowDrive.World;

/// <summary>The fire's prompts, renamed each frame they show, so each says what a press would do now.</summary>
public sealed partial class Campfire
{
    public void UpdateWoodLabel()
    {
        if (addWood) addWood.Owner.Name = state is Empty or Burning ? "add wood" : "";
    }

    public void UpdateIgniteLabel()
    {
        if (lightFire) lightFire.Owner.Name = state == WoodLaid && HeldLighterLit() ? "light" : "";
    }

    public void UpdateBreakLabel()
    {
        if (breakDown) breakDown.Owner.Name = state switch { Burning => "", BurntOut => "clean up", _ => "dismantle" };
    }

    /// <summary>The pot's prompt keeps its name.</summary>
    public void UpdatePotLabel()
    {
    }
}
