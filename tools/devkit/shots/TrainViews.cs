namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The train ride as a new driver sees it: "train" a few seconds out of the tunnel, "train-pass" as the down train goes
/// by the window.
/// </summary>
internal static class TrainViews
{
    public static readonly string[] Names = ["train", "train-pass"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Frames of a tenth of a second before the picture: the trains pass about seventeen seconds in.</summary>
    public static int Warmup(string name) => name == "train-pass" ? 166 : 80;
}
