/*
 * Opens a game log in a temporary folder, writes a warning and a crash report, and reads both
 * files back once the log is closed.
 */
namespace quenlowDrive.Desktop.Tests.Program;

public sealed class CrashLogTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("quenlow-crash-").FullName;

    [Fact]
    public void AFaultLeavesItsWholeStoryInTheDataFolderAndTheLogKeepsTheLines()
    {
        string report;
        using (var log = GameLog.Open(dataDir))
        {
            // Logged through the static Log while the GameLog is open, which is how the line
            // reaches the file.
            Log.Warning("the pass is closed");
            report = log.WriteCrash(new InvalidOperationException("the dam gave way"));
        }

        Assert.StartsWith(dataDir, report);
        string crash = File.ReadAllText(report);
        Assert.Contains("InvalidOperationException: the dam gave way", crash);
        Assert.Contains("Warning: the pass is closed", File.ReadAllText(Path.Combine(dataDir, "quenlow-drive.log")));
    }

    public void Dispose() => Directory.Delete(dataDir, recursive: true);
}
