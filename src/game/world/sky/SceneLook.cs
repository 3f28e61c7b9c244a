namespace quenlowDrive.World;

/// <summary>The air and light that the sky writes to: the scene's look, or one made on the sky's own object.</summary>
internal static class SceneLook
{
    public static WorldLook Of(Component sky) => Scene.FirstOrNull<WorldLook>() ?? sky.Owner.Add(new WorldLook());
}
