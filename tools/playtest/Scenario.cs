namespace quenlowDrive.Playtest;

/// <summary>One scripted run of the game, written once to be watched, asserted and measured.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    /// <summary>Boots the game for this run. Most scenarios start a numbered scene of the real game.</summary>
    public abstract Session Boot(long seed);

    /// <summary>A line of what the last run found, for the play verb to print; empty when there is nothing to say.</summary>
    public virtual string Result => "";

    /// <summary>Plays the run through the virtual devices, one frame at a time at the given rate.</summary>
    public abstract void Play(Session session, int fps);

    /// <summary>Every scenario there is, by name.</summary>
    public static IReadOnlyDictionary<string, Scenario> All { get; } = Collect(new Tumble(), new Roads(), new Walkabout(), new JumpOut(), new CarryToTruck(),
        new BlockedDoors(true, true), new BlockedDoors(true, false), new ShopVisit(), new Delivery(), new Delivery(withKeeper: false), new Delivery(padBoard: true),
        new NewGame(), new Errands(), new CampfireEvening(), new Races.RaceDay());

    static Dictionary<string, Scenario> Collect(params Scenario[] scenarios)
    {
        var all = new Dictionary<string, Scenario>(StringComparer.Ordinal);
        foreach (var scenario in scenarios) all.Add(scenario.Name, scenario);
        return all;
    }
}
