namespace quenlowDrive.World;

/// <summary>The truck's fitted upgrades as the world's props see them: whether the bumper bar is on.</summary>
public interface IBumperBar
{
    bool HasBumper { get; }
}
