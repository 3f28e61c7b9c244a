namespace Engine.Animation;

/// <summary>
/// Numbers for parameter names, the same for every animator in the process, so that a hot path need not pass strings.
/// They are the engine's name numbers, which the game also turns its parameter names into.
/// </summary>
internal static class AnimatorIds
{
    public static int Of(string name) => NameId.Of(name);

    public static string NameOf(int id) => NameId.NameOf(id) is { Length: > 0 } name ? name : $"#{id}";
}
