using quenlowDrive.Content.Scenes;
using quenlowDrive.Playtest;

namespace quenlowDrive.Devkit.Check;

/// <summary>Builds every scene, runs it for a moment and reports what is wrong with its content.</summary>
public static class CheckVerb
{
    const float SecondsRun = 2;

    public static int Run(string[] args)
    {
        List<string> faults = [];
        Sheets.CheckNames(faults);
        Rosters.CheckCast(faults);
        foreach (var fault in faults) Console.WriteLine(fault);

        int scenes = 0;
        foreach (int number in GameScenes.Numbers)
        {
            scenes++;
            faults.AddRange(Report(GameScenes.NameOf(number), CheckScene(number)));
        }

        // The computer as the scenes will hold it, looked through on its own.
        scenes++;
        faults.AddRange(Report("the computer on its own", CheckScene(0, new ComputerBench())));

        Console.WriteLine($"{scenes} scenes checked, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    public static List<string> CheckScene(int number, ISceneCatalog? scenes = null)
    {
        List<string> faults = [];
        HashSet<string> drawn = [];
        using (var session = Session.Boot(number, scenes: scenes))
        {
            References.Check(faults);
            Rosters.CheckScene(faults);
            for (int frame = 0; frame < SecondsRun * 60; frame++)
            {
                session.Frames(1);
                Sheets.CheckDrawn(drawn);
            }

            RoadGraph.Check(faults);
            Placement.Check(faults);
            DeskTour.Run(session, drawn);
            faults.AddRange(drawn);
            faults.AddRange(session.Errors);
        }

        return faults;
    }

    static List<string> Report(string scene, List<string> faults)
    {
        foreach (var fault in faults) Console.WriteLine($"{scene}: {fault}");
        return faults;
    }

    /// <summary>A scene of nothing but the basics, the sky that the weather panel reads, and the computer with its desk.</summary>
    sealed class ComputerBench : ISceneCatalog
    {
        public bool Has(int number) => number == 0;

        public void Build(int number, SceneObject root)
        {
            SceneBasics.Add(root);
            SkyObject.Add(root);
            ComputerKit.Add(root, machine =>
            {
                var desk = DeskKit.Add(machine);
                return [desk, desk];
            });
        }
    }
}
