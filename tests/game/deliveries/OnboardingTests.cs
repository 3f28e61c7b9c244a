/*
 * Opens the real town from a save that asks for a new game, then follows the starting area through
 * its phases 0, 1 and 2. The constructor prepares that state for each test, and the static
 * properties look the live objects up in the scene whenever they are read. Tests change the pause
 * state, the money or the gate and let frames run before they check, because the phase follows on
 * later frames.
 */
using quenlowDrive.Content.Scenes;
using quenlowDrive.Player;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>The first morning in the real Mountain Town: a new game's start, the starting area's phases, and the Winter Gate.</summary>
public sealed class OnboardingTests : Stage
{
    /// <summary>
    /// The save is written before the slot object is spawned and the scene opened, so the start
    /// flag is already there when the town starts up.
    /// </summary>
    public OnboardingTests()
    {
        SceneBuilders[1] = root => MountainTown.Build(root);
        Platform.Data.Write("save1.txt", System.Text.Encoding.UTF8.GetBytes("deliveryStartGame:1"));
        SaveSlots.Template(1).Spawn();
        Runtime.Open(1);
        Frames(2);
    }

    static OnboardManager Onboard => Scene.First<OnboardManager>();

    static qHUD Hud => qHUD.instance!;

    static jobBoard Board => Scene.FirstOrNull<jobBoard>(includeInactive: true)!;

    /// <summary>
    /// The flags follow the path finder's town list: Pinebank first, Copper Ford third, and between
    /// them the town that stays off until the gate opens.
    /// </summary>
    static bool[] TownsOn => [.. Board.navigation.towns.Select(town => town.Active)];

    [Fact]
    public void A_new_game_starts_held_still_in_the_cab_with_the_starting_pockets_and_the_board_kept_to_Pinebank()
    {
        Assert.Equal(0, qSaveSystem.GetInt(OnboardManager.StartGameKey));
        Assert.True(Onboard.startGame);
        Assert.True(qInputManager.players[0].lockInput);
        Assert.True(Scene.First<qCharacterInteraction>().cam!.firstPerson);
        Assert.True(Scene.FirstOrNull<DesktopDotExe>(includeInactive: true)!.tutorial);
        Assert.Equal(Onboarding.StartingInventory, Scene.First<qItemManager>().inventory);
        Assert.True(Scene.First<DeathManager>().intro);
        Assert.Equal(0, Onboard.phase);
        Assert.Equal([true, false, false], TownsOn);
        Assert.True(Board.sameTownDeliveries);

        // The first pause frees the controls; back in the game the view leaves the cab, and the camera letter follows.
        PauseSystem.pauseSystem!.TogglePaused();
        Frames(2);
        Assert.False(qInputManager.players[0].lockInput);
        PauseSystem.pauseSystem!.TogglePaused();
        Seconds(0.7f);
        Assert.False(Scene.First<qCharacterInteraction>().cam!.firstPerson);
        Assert.False(Onboard.cameraMail!.Active);
        Seconds(1.5f);
        Assert.True(Onboard.cameraMail!.Active);
    }

    [Fact]
    public void Money_for_the_key_widens_the_board_to_Copper_Ford_and_the_gate_opened_with_it_ends_the_starting_area()
    {
        float price = Scene.First<qItemManager>().itemInfo[OnboardManager.KeyItem].price;
        // Exactly the price is not enough and leaves phase 0; a quarter more brings on phase 1.
        Hud.money = price;
        Frames(2);
        Assert.Equal(0, Onboard.phase);

        Hud.money = price + 0.25f;
        Frames(2);
        Assert.Equal(1, Onboard.phase);
        Assert.Equal([true, false, true], TownsOn);
        Assert.False(Board.sameTownDeliveries);

        // Spending below the price again narrows the board once the driver sits in the truck, which they do here.
        Hud.money = 3;
        Frames(2);
        Assert.Equal(0, Onboard.phase);
        Assert.Equal([true, false, false], TownsOn);

        var gate = Scene.First<GateLock>();
        // The gate is opened from phase 0 with only 3 in hand, so the phase goes straight to 2
        // whatever the money.
        gate.OpenGate(OnboardManager.KeyItem);
        Frames(2);
        Assert.Equal(2, Onboard.phase);
        Assert.Equal([true, true, true], TownsOn);
        Assert.False(Scene.First<DeathManager>().intro);
        Assert.True(qSaveSystem.GetBool(GoalBoard.WinterGateKey));
        Seconds(3);
        // The bar's left axis must point within about 26 degrees of straight up.
        Assert.True((gate.bar.Rotation * Vector3.Left).Y > 0.9f, "The bar did not swing up.");
    }
}
