/*
 * Turns each animator parameter's name into an id through NameId.Of when the class is initialised,
 * so that callers use a stored int rather than look a string up again. No field reads another, so
 * their order is free.
 */
namespace quenlowDrive.qUtility;

/// <summary>The engine's ids of the animator parameters that the game sets, looked up once.</summary>
public static class AnimationHashId
{
    public static readonly int ANIMATION_MOVE = NameId.Of("Move");
    /// <summary>
    /// The lookup sees only the string, which starts in lower case here unlike the others; renaming
    /// the field changes nothing, changing the string asks for another name.
    /// </summary>
    public static readonly int ANIMATION_PICKUP = NameId.Of("pickup");
    public static readonly int ANIMATION_TIRED = NameId.Of("Tired");
    public static readonly int ANIMATION_TALKING = NameId.Of("Talking");
    public static readonly int ANIMATION_THROW = NameId.Of("Throw");
    public static readonly int ANIMATION_THROW_OUT = NameId.Of("ThrowOut");
    public static readonly int ANIMATION_OPEN = NameId.Of("Open");
    public static readonly int ANIMATION_DRINK = NameId.Of("Drink");
    /// <summary>
    /// Looked up from its own whole name, not combined from the ids of "Open" and "Drink".
    /// </summary>
    public static readonly int ANIMATION_OPEN_AND_DRINK = NameId.Of("OpenAndDrink");
    public static readonly int ANIMATION_SHOVEL = NameId.Of("Shovel");
    public static readonly int ANIMATION_DEAD = NameId.Of("Dead");
    public static readonly int ANIMATION_REEL = NameId.Of("Reel");
    public static readonly int ANIMATION_CAST = NameId.Of("Cast");
    public static readonly int ANIMATION_PECK = NameId.Of("Peck");
    public static readonly int ANIMATION_FLYING = NameId.Of("Flying");
    public static readonly int ANIMATION_MOVING = NameId.Of("Moving");
    public static readonly int ANIMATION_DISPENSE = NameId.Of("Dispense");
    public static readonly int ANIMATION_SHAKE = NameId.Of("Shake");
    public static readonly int ANIMATION_FALL = NameId.Of("Fall");
}
