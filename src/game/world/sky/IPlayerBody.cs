namespace quenlowDrive.World;

/// <summary>Marks the component of the player's body, which lamps that fade with distance measure from.</summary>
public interface IPlayerBody
{
}
