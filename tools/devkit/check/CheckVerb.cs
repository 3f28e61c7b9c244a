using quenlowDrive.Content.Scenes;
using quenlowDrive.Playtest;

namespace quenlowDrive.Devkit.Check;

/// <summary>Builds every scene, runs it for a moment and reports what is wrong with its content.</summary>
public static class CheckVerb
{
    const float SecondsRun = 2;

    public static int Run(string[] args)
    {
        int faults = 0, scenes = 0;
        foreach (int number in GameScenes.Numbers)
        {
            scenes++;
            foreach (var fault in CheckScene(number))
            {
                Console.WriteLine($"{GameScenes.NameOf(number)}: {fault}");
                faults++;
            }
        }

        Console.WriteLine($"{scenes} scenes checked, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    public static List<string> CheckScene(int number)
    {
        List<string> faults = [];
        using (var session = Session.Boot(number))
        {
            References.Check(faults);
            session.Seconds(SecondsRun);
            RoadGraph.Check(faults);
            Placement.Check(faults);
            faults.AddRange(session.Errors);
        }

        return faults;
    }
}
