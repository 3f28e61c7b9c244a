/*
 * Looks up the first argument in a table of verbs and hands the remaining ones to that verb, whose
 * result becomes the exit code.
 */
namespace quenlowDrive.Devkit;

/// <summary>The developers' tools. Each verb exits 0 only when it succeeded.</summary>
public static class Program
{
    static readonly Dictionary<string, (string Usage, Func<string[], int> Run)> Verbs = new()
    {
        ["check"] = ("builds every scene and reports its content faults", Check.CheckVerb.Run),
        ["play"] = (Play.PlayVerb.Usage, Play.PlayVerb.Run),
        ["bench"] = ("prints the performance figures as JSON", Bench.BenchVerb.Run),
        ["sounds"] = (Sounds.SoundsVerb.Usage, Sounds.SoundsVerb.Run),
        ["shots"] = (Shots.ShotsVerb.Usage, Shots.ShotsVerb.Run),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Verbs.TryGetValue(args[0], out var verb))
        {
            Console.Error.WriteLine("usage: devkit <verb> [arguments]");
            foreach (var (name, (usage, _)) in Verbs) Console.Error.WriteLine($"  {name,-7} {usage}");
            // The help flags are not verbs, so they arrive here too and exit 0, as does an empty
            // command line; an unknown verb exits 2.
            return args.Length == 0 || args[0] is "--help" or "-h" ? 0 : 2;
        }

        return verb.Run(args[1..]);
    }
}
