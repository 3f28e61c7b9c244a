/*
 * Runs the devkit's play command in separate processes and compares the end states they print.
 * Play starts one process, checks that it ended well and cuts the state text out of its output;
 * the test holds three such texts against each other, two from one seed and one from another.
 */
using System.Diagnostics;

namespace quenlowDrive.Desktop.Tests.Devkit;

/// <summary>The same seed and inputs give the same game, in any process.</summary>
public sealed class DeterminismTests
{
    [Fact]
    public void TwoProcessesWithOneSeedEndTheSameAndAnotherSeedEndsOtherwise()
    {
        string first = Play(seed: 7), second = Play(seed: 7), other = Play(seed: 8);
        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    static string Play(int seed)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "devkit.dll"), "play", "tumble", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--fps", "50" })
        {
            start.ArgumentList.Add(arg);
        }

        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd(), errors = run.StandardError.ReadToEnd();
        Assert.True(run.WaitForExit(60_000), "the run did not end");
        Assert.True(run.ExitCode == 0, $"the run failed:\n{output}\n{errors}");
        // The last marker counts, so an earlier "state " in the output is passed over; the 6 below
        // is the marker's length.
        int at = output.LastIndexOf("state ", StringComparison.Ordinal);
        Assert.True(at >= 0, $"no state was printed:\n{output}");
        return output[(at + 6)..].Trim();
    }
}
