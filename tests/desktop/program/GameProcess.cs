/*
 * Launches the built program under dotnet as a child process and gathers its output for test
 * failure messages. Start wires both output streams into one buffer, which runtime threads fill
 * while the test reads Output. A caller then ends the program with Signal and WaitForExit, or lets
 * Run wait for it. Dispose kills a program that is still running, so that a failed assertion does
 * not leave it behind.
 */
using System.Diagnostics;

namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>The real program, started as a player would start it, with its output kept.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly System.Text.StringBuilder output = new();

    GameProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => Keep(e.Data);
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (output) return output.ToString();
        }
    }

    public bool Exited => process.HasExited;

    public int Id => process.Id;

    public static GameProcess Start(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "quenlow-drive.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // A null value takes the variable out of the inherited environment, which is how a test
        // hides WAYLAND_DISPLAY from the program.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Runs the program to its end and gives its exit code and everything it printed.</summary>
    public static (int Code, string Output) Run(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var game = Start(environment, args);
        int code = game.WaitForExit(TimeSpan.FromSeconds(30));
        return (code, game.Output);
    }

    public int WaitForExit(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not stop within {limit.TotalSeconds} s. It printed:\n{Output}");
        }

        // The timed wait can return while the last lines are still on their way to Keep. This one
        // also waits for both streams to end, so that Output is complete when Run reads it.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Signal(string name) => Process.Start("kill", ["-" + name, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    void Keep(string? line)
    {
        // A null line marks the end of a stream and holds no text.
        if (line is null) return;
        lock (output) output.AppendLine(line);
    }
}
