namespace quenlowDrive.Foundation;

/// <summary>The tags that the rules rely on. Ground without one of the first three counts as road.</summary>
public static class Tags
{
    public const string OffRoad = "offRoad";
    public const string DeepSnow = "DeepSnow";
    public const string Ice = "Ice";
    public const string Bridge = "Bridge";
    public const string Package = "Package";
    public const string Tree = "Tree";
    public const string Guide = "Guide";
    public const string Node = "Node";
    public const string Town = "Town";
    public const string CamTarget = "CamTarget";
    public const string Flammable = "Flammable";
    public const string Shovelable = "Shovelable";
    public const string FishingHole = "FishingHole";
    public const string Hallway = "Hallway";

    /// <summary>The camera of the player's view, which the field-of-view setting reaches.</summary>
    public const string MainCamera = "MainCamera";
    public const string Untagged = "Untagged";
}
