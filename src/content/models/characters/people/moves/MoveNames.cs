namespace quenlowDrive.Content.Models;

/// <summary>
/// The animator parameters and states of a person. The game sets "Move", "Tired", "Talking" and "Dead" and plays
/// "pickup", "Drink", "OpenAndDrink", "Throw", "Cast" and "Reel" by name; the rest are ours, for scenes and cut-ins.
/// </summary>
public static class MoveNames
{
    // Flags.
    public const string Move = "Move", Tired = "Tired", Talking = "Talking", Dead = "Dead";
    public const string Carry = "Carry", Cold = "Cold", Sit = "Sit";

    // Triggers.
    public const string Wave = "Wave", Shovel = "Shovel";

    /// <summary>Times the pace of the walks; 1 is the look's own stride.</summary>
    public const string Pace = "Pace";

    // States. The first is where an animator starts.
    public const string Idle = "idle", Idle2 = "idle2", Walk = "walk", TiredIdle = "tired", TiredWalk = "tiredWalk";
    public const string ColdIdle = "cold", CarryIdle = "carry", CarryWalk = "carryWalk";
    public const string Talk = "talk", Talk2 = "talk2", Talk3 = "talk3", Waving = "wave", Sitting = "sit";
    public const string Lying = "dead", GetUp = "getUp", Tumble = "tumble", Shovelling = "shovel";

    /// <summary>States the game plays by name.</summary>
    public const string Pickup = "pickup", Drink = "Drink", OpenAndDrink = "OpenAndDrink", Throw = "Throw", Cast = "Cast", Reel = "Reel";
}
