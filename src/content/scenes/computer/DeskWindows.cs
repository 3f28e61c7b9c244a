using GameSounds = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// What draws the desk's windows in a game scene, on the objects that <see cref="DeskKit"/> leaves for them: the
/// mail window and the scene's letters, the options, the controls help and, for the developers only, their panel
/// behind a file of its own.
/// </summary>
public static class DeskWindows
{
    /// <summary>The developers' file, beside the credits.</summary>
    public const string DeveloperFile = "developer";

    const string DeveloperListener = "Developer";

    static readonly Vector2 DeveloperCell = new(2, 2);

    /// <summary>
    /// Fills in the desk's windows under <paramref name="computer"/>. The options set <paramref name="car"/>'s steering
    /// and the computer's tube look; the developer panel offers <paramref name="payloads"/> for the truck bed.
    /// </summary>
    public static void Add(SceneObject root, DesktopDotExe desk, ScreenSystem computer, qCarController? car = null, IEnumerable<Template>? payloads = null)
    {
        var listeners = desk.Owner;
        desk.select ??= GameSounds.Get("ui-select");
        desk.error ??= GameSounds.Get("ui-error");

        Listener(listeners, "Mail").Add(new MailDisplay());
        Letters.Add(root, GameSounds.Get("paper"));
        GoalBoard.Add(root, desk, Listener(listeners, "Goals"));
        Listener(listeners, "Options").Add(new qOptionsMenu { car = car, volume = computer.Owner.Find("Screen")?.GetOrNull<PostEffects>() });
        ControlsHelp.Add(Listener(listeners, "Controls"));
        Listener(listeners, "Camera").Add(new CamDotExe());

        if (!Platform.DeveloperMode) return;
        listeners.AddChild(DeveloperListener).Add(new qDevTools { payloads = [.. payloads ?? []] });
        desk.files.Add(new DesktopDotExe.File
        {
            name = DeveloperFile,
            type = DesktopDotExe.FileType.exe,
            data = "listener_" + DeveloperListener,
            icon = DesktopIcons.Wrench,
            iconHover = DesktopIcons.Hover(DesktopIcons.Wrench),
            position = DeveloperCell,
        });
    }

    static SceneObject Listener(SceneObject desk, string name) =>
        desk.Find(name) ?? throw new InvalidOperationException($"The desk has no '{name}' to draw its window.");
}
