using quenlowDrive.Player;
using GameSounds = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The first morning in Mountain Town: the onboarding manager with its hint letters and starting inventory, and the
/// Winter Gate on the Larch Road, whose bar the Gate Key lifts for good. Until then the "Starting area" object stays
/// active, and the job board keeps to Pinebank and Copper Ford.
/// </summary>
public static class Onboarding
{
    /// <summary>A new game's pockets: an Energy Drink, a Lighter and a roll of Tape.</summary>
    public static readonly int[] StartingInventory = [0, 3, 15];

    public const string GateName = "Winter Gate";

    /// <summary>The prompt over the gate, shown while the key is in hand.</summary>
    public const string GatePrompt = "open the gate";

    public static OnboardManager Add(SceneObject root)
    {
        var area = root.AddChild("Starting area");
        var beyond = root.AddChild("Larchwood area");
        var ford = root.AddChild("Copper Ford area");
        (beyond.Active, ford.Active) = (false, false);

        if (root.Find(GateName) is { } gate && gate.Find("Bar") is { } bar)
        {
            var point = gate.AddChild(GatePrompt, new Vector3(0, 1.1f, 0)).Add(new InteractionPoint
            {
                listener = gate,
                callback = nameof(GateLock.OpenGate),
                validItemInteractions = [OnboardManager.KeyItem],
            });
            gate.Add(new GateLock { bar = bar, saveKey = GoalBoard.WinterGateKey, closedArea = area, point = point, openSound = GameSounds.Get("big-door-open") });
        }

        var letters = root.Find("Letters");
        return root.AddChild("Onboarding").Add(new OnboardManager
        {
            defaultInput = root.InChildren<qInputManager>(),
            townResetVolumes = [area, beyond, ford],
            energyMail = letters?.Find("energy"),
            fuelMail = letters?.Find("fuel"),
            coldMail = letters?.Find("cold"),
            cameraMail = letters?.Find("camera"),
            startingInventory = [.. StartingInventory],
            death = root.InChildren<DeathManager>(),
        });
    }
}
