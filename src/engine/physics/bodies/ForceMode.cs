namespace Engine.Physics;

/// <summary>How a push is given to a body.</summary>
public enum ForceMode
{
    /// <summary>
    /// Summed over frames and applied at the next physics step as the sum times the step. Game code adds it in the frame
    /// step already multiplied by the frame time, and in the physics step multiplied by nothing.
    /// </summary>
    Force,

    /// <summary>At once, in units of mass times metres per second.</summary>
    Impulse,

    /// <summary>At once, whatever the mass, in metres per second.</summary>
    VelocityChange,
}
