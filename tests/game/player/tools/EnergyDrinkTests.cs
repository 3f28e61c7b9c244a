/*
 * Tries to drink an energy drink before and after the GPS upgrade is there, with the real
 * inventory and HUD. The constructor makes sure the scene has a TruckUpgrades, whose hasGPS
 * decides between refusal and drinking. Refusals appear as HUD text particles, which Shown reads
 * and clears after each press.
 */
using quenlowDrive.Truck;

namespace quenlowDrive.Tests.Player;

/// <summary>A can of GLINT with the real HUD: refused with a line each try until the GPS is fitted, then drunk.</summary>
public sealed class EnergyDrinkTests : PlayerStage
{
    const int Can = 0, Crushed = 1;

    readonly TruckUpgrades upgrades;

    public EnergyDrinkTests() : base(withSave: true, withHud: true)
    {
        // A TruckUpgrades already in the scene is preferred, so that the flag set by the test is
        // on the one the game uses; a second is added only when there is none.
        upgrades = Scene.FirstOrNull<TruckUpgrades>() ?? Scene.Add(new SceneObject("Upgrades")).Add(new TruckUpgrades());
        GetOutAndAway();
    }

    /// <summary>
    /// Returns the newest particle's text, or "(none)" if there is none or it is not text. Clearing
    /// the list keeps an old line from being read again at the next press.
    /// </summary>
    string Shown()
    {
        var hud = Scene.First<qHUD>();
        string line = hud.particles.Count > 0 && hud.particles[^1] is qHUD.TextParticles text ? text.s : "(none)";
        hud.particles.Clear();
        return line;
    }

    [Fact]
    public void Without_the_GPS_each_try_gets_the_next_line_at_most_every_two_seconds_and_the_count_is_shared()
    {
        Items.EquipItem(Can);
        Frames(1);
        var lines = new List<string>();
        // Each round presses twice: the first press gets a line, the one five frames later falls
        // within the two seconds and gets none. The 2.1 seconds then let the next round speak
        // again.
        for (int i = 0; i < 6; i++)
        {
            Items.ButtonPressed();
            lines.Add(Shown());
            Frames(5);
            Items.ButtonPressed(); // too soon: nothing
            lines.Add(Shown());
            Seconds(2.1f);
        }

        Assert.Equal(["can't drink yet", "(none)", "can't drink me yet", "(none)", "try driving around first", "(none)", "try driving around :)", "(none)", "maybe talk to the dog first", "(none)", "hey, try talking to the dog", "(none)"], lines);

        // Another can takes up the count where the first left off, and it ends on the empty line.
        Items.RemoveItem();
        Frames(12);
        Items.EquipItem(Can);
        Frames(1);
        lines.Clear();
        for (int i = 0; i < 8; i++)
        {
            Items.ButtonPressed();
            lines.Add(Shown());
            Seconds(2.1f);
        }

        // The first can used six lines, so this one starts at the seventh. From the twelfth try on
        // the line is empty but still shown, which is why "" is expected and not "(none)".
        Assert.Equal(["...", "now you're just pulling my leg...", "i don't have legs", "you can enjoy me after the tutorial", "...", "", "", ""], lines);
        Assert.True(Items.holdingItem && Items.heldItemIndex == Can);
    }

    [Fact]
    public void With_the_GPS_it_gives_half_a_tank_of_energy_and_leaves_a_crushed_can_in_the_hands()
    {
        upgrades.hasGPS = true;
        var hud = Scene.First<qHUD>();
        hud.energy = hud.energyCapacity * 0.25f;
        Items.inventory = [];
        Items.EquipItem(Can);
        Frames(1);
        Items.ButtonPressed();
        Assert.True(Items.itemInUse);
        Seconds(3);
        Assert.False(Items.itemInUse);
        Assert.Equal(Crushed, Items.heldItemIndex);
        Assert.Empty(Items.inventory);
        // A quarter plus a half makes 0.75 of the capacity. The range allows a small loss during
        // the three seconds but no gain beyond that.
        Assert.InRange(hud.energy, hud.energyCapacity * 0.74f, hud.energyCapacity * 0.75f);
    }
}
