/*
 * Boots the scenario named by the first argument, plays it at a chosen seed and frame rate, and
 * reports the outcome through console lines and an exit code.
 */
using System.Diagnostics;
using System.Globalization;
using quenlowDrive.Playtest;

namespace quenlowDrive.Devkit.Play;

/// <summary>Runs one scripted scenario and prints its game time, wall time and a hash of the end state.</summary>
public static class PlayVerb
{
    public const string Usage = "NAME [--seed N] [--fps N]: runs one scripted scenario";

    public static int Run(string[] args)
    {
        // Checked before the options, so an unknown name ends with code 2 and the list of valid
        // names, and nothing boots.
        if (args.Length == 0 || !Scenario.All.TryGetValue(args[0], out var scenario))
        {
            Console.Error.WriteLine($"devkit play: name one of {string.Join(", ", Scenario.All.Keys)}");
            return 2;
        }

        long seed = 1;
        int fps = 60;
        for (int i = 1; i < args.Length; i++)
        {
            bool last = i == args.Length - 1;
            // The ++i takes the option's value inside the test. After "--seed abc" the index
            // already stands on "abc", so that is the text the error names; a trailing "--seed"
            // has no value and is named itself.
            if (args[i] == "--seed" && !last && long.TryParse(args[++i], CultureInfo.InvariantCulture, out long s)) seed = s;
            else if (args[i] == "--fps" && !last && int.TryParse(args[++i], CultureInfo.InvariantCulture, out int f) && f > 0) fps = f;
            else
            {
                Console.Error.WriteLine($"devkit play: cannot read '{args[i]}'");
                return 2;
            }
        }

        var watch = Stopwatch.StartNew();
        using var session = scenario.Boot(seed);
        scenario.Play(session, fps);
        Console.WriteLine($"{scenario.Name}: seed {seed}, {fps} fps, game time {Clock.Now:F2} s, wall time {watch.Elapsed.TotalSeconds:F2} s, state {session.StateHash()}");
        if (scenario.Result.Length > 0) Console.WriteLine($"{scenario.Name}: {scenario.Result}");
        foreach (var error in session.Errors) Console.Error.WriteLine(error);
        // Errors the session collected give 1, kept apart from the 2 of a bad command line.
        return session.Errors.Count == 0 ? 0 : 1;
    }
}
