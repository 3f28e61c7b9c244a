namespace quenlowDrive.World;

/// <summary>Glass that breaks on a hard hit: past the threshold its shattered version is shown.</summary>
public sealed class Shatter : Component
{
    /// <summary>Metres a second of impact that break it.</summary>
    public float threashold = 20;

    /// <summary>The shattered version, hidden until then.</summary>
    public SceneObject? toEnable;

    protected override void OnFirstFrame()
    {
        if (toEnable) toEnable.Active = false;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() > threashold && toEnable) toEnable.Active = true;
    }
}
