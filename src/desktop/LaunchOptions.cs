using System.CommandLine;

namespace quenlowDrive.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string? DataDir, string? CloudDir, int? Scene, bool Dev, bool Touch, bool Windowed)
{
    /// <summary>Reads the command line. Help and the version are printed here and end the program with 0.</summary>
    /// <returns>The options, or the exit code when the program should end now.</returns>
    public static (LaunchOptions? Options, int ExitCode) Parse(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep saves, settings and logs in DIR", HelpName = "DIR" };
        var cloudDir = new Option<string?>("--cloud-dir") { Description = "Keep the cloud copies of the saves in DIR", HelpName = "DIR" };
        var scene = new Option<int?>("--scene") { Description = "Start in scene N, on save slot 1", HelpName = "N" };
        var dev = new Option<bool>("--dev") { Description = "Open the developer panel and the debug keys" };
        var touch = new Option<bool>("--touch") { Description = "Let the mouse act as a finger on a touch screen" };
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window even if full screen was chosen" };
        var root = new RootCommand("Quenlow Drive: deliveries through the snowed-in mountains.") { dataDir, cloudDir, scene, dev, touch, windowed };

        LaunchOptions? options = null;
        root.SetAction(result => options = new LaunchOptions(
            result.GetValue(dataDir), result.GetValue(cloudDir), result.GetValue(scene), result.GetValue(dev), result.GetValue(touch), result.GetValue(windowed)));

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"quenlow-drive: {parsed.Errors[0].Message} (see --help)");
            return (null, 2);
        }

        int code = parsed.Invoke();
        return (options, code);
    }
}
