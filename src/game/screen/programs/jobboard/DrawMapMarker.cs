/// <summary>Puts its object on the job board's map, labelled with its name, while the board is on screen.</summary>
public sealed class DrawMapMarker : Component
{
    public jobBoard? jobs;
    public ScreenSystem? screenSystem;

    /// <summary>The icon's corner and size in the board's sheet.</summary>
    public Vector2 spritePosition, spriteSize;

    public bool textVisible;

    protected override void OnFirstFrame()
    {
        screenSystem ??= Scene.FirstOrNull<ScreenSystem>();
        jobs ??= Scene.FirstOrNull<jobBoard>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (!jobs || !screenSystem || !PauseSystem.paused || screenSystem.programIndex != 0) return;
        jobs.NewMapIcon(Owner.Name, Position, MathF.Truncate(spritePosition.X), MathF.Truncate(spritePosition.Y),
            MathF.Truncate(spriteSize.X), MathF.Truncate(spriteSize.Y), 0, 1);
    }
}
