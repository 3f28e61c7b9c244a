namespace quenlowDrive.World;

/// <summary>Presses the snow at its own spot every frame: a parked sledge, a sitting dog, a post.</summary>
public sealed class StaticSnowDepression : Component
{
    public SnowTracks? tracks;

    protected override void OnFirstFrame()
    {
        tracks ??= Scene.FirstOrNull<SnowTracks>();
        if (!tracks) Enabled = false;
    }

    protected override void OnFrame() => tracks?.AddDepression(Owner.Position);
}
