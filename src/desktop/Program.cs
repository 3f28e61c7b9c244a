/*
 * Starts the program and turns its outcome into an exit code. Main reads the command line, opens
 * the log and calls Play, which fills the engine's platform slots, opens the window and runs the
 * host. GameLog listens to the engine's log event from its construction to its disposal, and also
 * writes crash reports. The log is opened around the call to Play, so it outlives the window and
 * the host.
 */
using System.Reflection;
using System.Text;
using quenlowDrive.Desktop.Platform;

namespace quenlowDrive.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, code) = LaunchOptions.Parse(args);
        // Null after a bad command line, with code 2, and after help or the version, with 0.
        // Neither touches the data folder.
        if (options is null) return code;

        string dataDir = DataFolder.Resolve(options.DataDir);
        using var log = GameLog.Open(dataDir);
        // Covers faults on other threads, which the try below cannot catch; the process still ends
        // afterwards.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => log.WriteCrash((Exception)e.ExceptionObject);
        try
        {
            return Play(options, dataDir);
        }
        catch (Exception fault)
        {
            // Play has unwound by now, so its window and host are already disposed.
            string report = log.WriteCrash(fault);
            Console.Error.WriteLine($"quenlow-drive: stopped by an unexpected fault; the details are in {report}");
            return 70;
        }
    }

    static int Play(LaunchOptions options, string dataDir)
    {
        if (options.Scene is int scene && !GameHost.HasScene(scene))
        {
            Console.Error.WriteLine($"quenlow-drive: there is no scene {scene}");
            return 2;
        }

        // The slots are filled before the host runs, because Run reads the preferences from them.
        // Preferences and services share this one store.
        var data = new FolderFiles(dataDir);
        Engine.Platform.Platform.Data = data;
        Engine.Platform.Platform.Pictures = new FolderFiles(DataFolder.Pictures(dataDir));
        Engine.Platform.Platform.Preferences = new Preferences(data);
        Engine.Platform.Platform.Cloud = new FolderCloud(new FolderFiles(options.CloudDir ?? Path.Combine(dataDir, "cloud")));
        Engine.Platform.Platform.Services = new DesktopServices(data);
        Engine.Platform.Platform.Today = () => DateTime.Now;
        Engine.Platform.Platform.DeveloperMode = options.Dev;

        using var window = GameWindow.Open("Quenlow Drive", 1280, 720, hidden: false, out string? failure);
        if (window is null)
        {
            Console.Error.WriteLine($"quenlow-drive: {failure}");
            return 1;
        }

        // Declared after the window and so disposed before it.
        using var host = new GameHost(window, options);
        return host.Run();
    }
}

/// <summary>The game's log: every line goes to a file in the data folder, warnings and errors to the console too.</summary>
public sealed class GameLog : IDisposable
{
    readonly string folder;
    /// <summary>
    /// Null when the file could not be opened; warnings and errors then still reach the console.
    /// </summary>
    readonly StreamWriter? file;

    GameLog(string folder, StreamWriter? file)
    {
        (this.folder, this.file) = (folder, file);
        Log.Written += Write;
    }

    public static GameLog Open(string folder)
    {
        StreamWriter? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            // Each start replaces the previous log. AutoFlush hands over every line at once, so a
            // sudden end does not lose buffered ones.
            file = new StreamWriter(Path.Combine(folder, "quenlow-drive.log"), append: false, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quenlow-drive: the log cannot be written in {folder} ({fault.Message})");
        }

        return new GameLog(folder, file);
    }

    /// <summary>Keeps the whole story of a fault in a file of its own, and says where.</summary>
    public string WriteCrash(Exception fault)
    {
        string path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        string version = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "?";
        try
        {
            File.WriteAllText(path, $"Quenlow Drive {version} on {Environment.OSVersion}, {DateTime.Now:O}\n\n{fault}\n");
        }
        catch (Exception other) when (other is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault);
            // Worded to complete the sentence that Main prints, "the details are in ...".
            return "the console above";
        }

        return path;
    }

    public void Dispose()
    {
        // Unsubscribes first, so later log lines are not sent to a closed writer.
        Log.Written -= Write;
        file?.Dispose();
    }

    void Write(LogLevel level, string text)
    {
        string line = level == LogLevel.Info ? text : $"{level}: {text}";
        // AudioDevice also logs from SDL's audio thread, and StreamWriter does not guard itself
        // against writes from two threads.
        lock (this) file?.WriteLine(line);
        if (level != LogLevel.Info) Console.Error.WriteLine(line);
    }
}
