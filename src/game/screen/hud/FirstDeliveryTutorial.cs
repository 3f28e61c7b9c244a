using quenlowDrive.Player;

/// <summary>
/// Walks a new driver through their first delivery with control hints at the foot of the HUD: how to use and place
/// things on foot, how to drive and read the job, and when to get out at the drop-off.
/// </summary>
public sealed class FirstDeliveryTutorial : Component
{
    static readonly qHUD.ControlHint Use = new(0, 0), GetOut = new(1, 0), Drive = new(7, 5), CheckInfo = new(3, 2);

    /// <summary>Metres from the route's end within which the hint says to get out.</summary>
    const float NearDrop = 10;

    /// <summary>Pixels between the two hints shown while driving.</summary>
    const int Stacked = 14;

    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public MiniRenderer? R;

    /// <summary>The job board, whose progress says how far the delivery is: 1 to the pickup, 2 to the drop-off.</summary>
    [NotCopied]
    public jobBoard? jobs;

    [NotCopied]
    public qCharacterInteraction? guy;

    /// <summary>Kept with the scene's tuning; the distance to the drop-off is fixed.</summary>
    public float getOutDistance = 10;

    /// <summary>What the scene did not set is found: the HUD and its renderer, the job board and the player's body.</summary>
    protected override void OnFirstFrame()
    {
        hud ??= Scene.FirstOrNull<qHUD>();
        R ??= hud?.Owner.GetOrNull<MiniRenderer>();
        jobs ??= Scene.FirstOrNull<jobBoard>();
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
    }

    protected override void OnFrame()
    {
        if (hud is null || R is not { } r || jobs is null || guy is null || jobs.progress == 0) return;
        float x = r.width / 2, y = r.height - 12;
        var before = r.fontOptions.alignment;
        r.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;

        if (guy.active)
        {
            hud.DrawControl(r, Use, guy.holdingPackage ? "place" : "interact", x, y);
        }
        else if (jobs.progress is 1 or 2 && hud.Car is { } car)
        {
            if (hud.navigation?.Destination is { } drop && Vector3.Distance(car.Position, drop) < NearDrop)
            {
                hud.DrawControl(r, GetOut, "get out", x, y);
            }
            else
            {
                hud.DrawControl(r, Drive, "drive", x, y);
                hud.DrawControl(r, CheckInfo, "check info", x, y - Stacked);
            }
        }

        r.fontOptions.alignment = before;
    }
}
