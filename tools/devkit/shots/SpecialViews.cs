namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The scenes between the regions as a player meets them: "train" a few seconds out of the tunnel, "train-pass" as
/// the down train goes by the window, and "death" the white of a memory.
/// </summary>
internal static class SpecialViews
{
    public static readonly string[] Names = ["train", "train-pass", "death"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    public static int SceneOf(string name) => name == "death" ? DeathScene.Number : TrainRide.Number;

    /// <summary>Frames of a tenth of a second before the picture: the trains pass about seventeen seconds in.</summary>
    public static int Warmup(string name) => name == "train-pass" ? 166 : 80;
}
