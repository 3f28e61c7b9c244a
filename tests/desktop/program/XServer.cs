/*
 * Runs a private Xvfb screen and drives it through command-line tools, so that tests can see and
 * click a real window without a desktop. Start picks a display number and returns once the
 * server's socket exists. Callers hand Display to the program they launch, then wait for its
 * window before sending keys or clicks. The tools are run by Tool, which points them at this
 * display and blocks until they finish.
 */
using System.Diagnostics;
using SkiaSharp;

namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>An X server of the test's own, with the tools to look at its screen and type into it.</summary>
sealed class XServer : IDisposable
{
    readonly Process server;

    XServer(string display, Process server) => (Display, this.server) = (display, server);

    public string Display { get; }

    public static XServer Start(int width = 1280, int height = 720)
    {
        // Up to 20 random numbers from 500 to 899 are tried, as another server may hold the same
        // one. Display :612, for instance, has the socket X612; if that exists, the number is
        // skipped.
        for (int attempt = 0; attempt < 20; attempt++)
        {
            string display = $":{Random.Shared.Next(500, 900)}";
            if (File.Exists($"/tmp/.X11-unix/X{display[1..]}")) continue;
            var server = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            // A server gets about five seconds, 50 waits of 100 ms, to create its socket. If it
            // exits early, the next number is tried at once.
            for (int wait = 0; wait < 50 && !server.HasExited; wait++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{display[1..]}")) return new XServer(display, server);
                Thread.Sleep(100);
            }

            if (!server.HasExited) server.Kill();
        }

        throw new InvalidOperationException("No X server could be started.");
    }

    /// <summary>Waits for a window of that title to be shown, and gives its id.</summary>
    public string WaitForWindow(string title, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < limit)
        {
            var (code, output) = Tool("xdotool", "search", "--onlyvisible", "--name", title);
            // xdotool prints one id a line, and the first is taken when several windows match.
            if (code == 0 && output.Trim().Length > 0) return output.Trim().Split('\n')[0];
            Thread.Sleep(200);
        }

        throw new TimeoutException($"No window named '{title}' appeared within {limit.TotalSeconds} s.");
    }

    public void Key(string window, string key) => Tool("xdotool", "key", "--window", window, key);

    /// <summary>Moves the pointer to a point of the screen and clicks the primary button there, as fast as a tap.</summary>
    public void Click(int x, int y)
    {
        Tool("xdotool", "mousemove", x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(150);
        Tool("xdotool", "click", "1");
    }

    /// <summary>A window's size in pixels.</summary>
    public (int Width, int Height) WindowSize(string window)
    {
        var (_, output) = Tool("xdotool", "getwindowgeometry", window);
        var size = System.Text.RegularExpressions.Regex.Match(output, @"Geometry: (\d+)x(\d+)");
        // Without a geometry line the size is (0, 0), so a caller polling for a size just sees a
        // mismatch and asks again.
        return size.Success ? (int.Parse(size.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(size.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)) : (0, 0);
    }

    public SKBitmap Screenshot()
    {
        // A fresh name for each picture keeps tests that run side by side from overwriting each
        // other's.
        string file = Path.Combine(Path.GetTempPath(), $"quenlow-screen-{Guid.NewGuid():N}.png");
        var (code, output) = Tool("import", "-window", "root", file);
        if (code != 0) throw new InvalidOperationException($"The screen could not be captured: {output}");
        var picture = SKBitmap.Decode(file);
        File.Delete(file);
        return picture;
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.Dispose();
    }

    (int Code, string Output) Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd() + tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output);
    }
}
