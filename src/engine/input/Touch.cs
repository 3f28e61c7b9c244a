namespace Engine.Input;

/// <summary>One finger on the screen as this frame sees it, in window pixels.</summary>
/// <param name="Delta">Pixels moved during the frame.</param>
/// <param name="Began">It came down during the frame.</param>
/// <param name="Ended">It left the screen during the frame; it is not listed again. A quick tap both begins and ends.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended);
