using quenlowDrive.Tests.Screen.Hud;
using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>
/// The game's HUD and dialog box, a roster of two characters with three story lines each, and the walking player's
/// body standing at the origin on foot, for the doors, keepers and signs of the shops.
/// </summary>
public abstract class ShopStage : HudStage
{
    protected qNPCInformation roster = null!;
    protected qCharacterInteraction guy = null!;
    protected qCharacterController walker = null!;
    protected qDialog box = null!;

    /// <summary>Starts the scene with the objects of <paramref name="build"/> in it, and waits until the HUD draws.</summary>
    protected void StartShop(Action<SceneObject> build)
    {
        StartHud(before: root =>
        {
            roster = Roster(root, Sheet(2, 3), 2);
            root.AddChild("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(80, 1, 80) });
            (guy, walker) = Body(root);
            build(root);
        });
        truck.DriverOutside = true;
        box = hud.dialog!;
        UntilTruckKnown();
    }

    /// <summary>
    /// The walking player's body without a truck to get in: its truck-side half and its walk are switched off, so that
    /// only what the shops do to it moves it, and it stands on foot.
    /// </summary>
    internal static (qCharacterInteraction Guy, qCharacterController Walker) Body(SceneObject root)
    {
        var body = root.AddChild("Driver");
        body.Add(new Engine.Physics.Walker());
        var walker = body.Add(new qCharacterController { Enabled = false });
        var guy = body.Add(new qCharacterInteraction { cc = walker, active = true, Enabled = false });
        guy.packagePoint = body.AddChild("Package point");
        guy.packagePlatform = body.AddChild("Package platform");
        return (guy, walker);
    }

    /// <summary>Presses on through the running dialog, and returns each line as it stood whole.</summary>
    protected List<string> ReadDialog()
    {
        var shown = new List<string>();
        for (int i = 0; i < 400 && box.dialogStarted; i++)
        {
            if (box.lineComplete && box.currentLine.Length > 0)
            {
                shown.Add(box.currentLine);
                box.Continue();
            }

            Frames();
        }

        Assert.False(box.dialogStarted, "The dialog never ended.");
        return shown;
    }
}
