namespace quenlowDrive.Content.Models;

/// <summary>What a person's rig is for, which decides which way it faces, who places its hands and where it starts.</summary>
public enum RigRole
{
    /// <summary>Faces +z, toward the on-foot camera, as a shopkeeper behind a counter; the clips move the hands.</summary>
    Townsperson,

    /// <summary>The player's body: faces -z, its own forward the way it walks, and the game places its hands.</summary>
    Driver,

    /// <summary>The driver thrown from the truck: faces -z and starts flailing.</summary>
    Tumbling,
}
