namespace quenlowDrive.Tests.Player;

/// <summary>Hot drinks with the real HUD: what a cup gives, and when it is refused.</summary>
public sealed class DrinkTests : PlayerStage
{
    const int Coffee = 8;

    public DrinkTests() : base(withHud: true) => GetOutAndAway();

    [Theory]
    [InlineData(50, 125)] // three bars of 25 on top, and it may go two bars past full
    [InlineData(140, 150)] // never more than the two overflow bars
    public void A_coffee_adds_three_bars_and_may_overflow_by_two(float before, float after)
    {
        var hud = Scene.First<qHUD>();
        (hud.energyCapacity, hud.energyBars, hud.energy) = (100, 4, before);
        Items.inventory = [];
        Items.EquipItem(Coffee);
        Frames(1);
        float warming = hud.warmingEffect;
        Items.ButtonPressed();
        Assert.True(Items.itemInUse);
        Seconds(2);
        Assert.True(Items.itemInUse);
        Seconds(0.4f);
        Assert.False(Items.itemInUse);
        Assert.False(Items.holdingItem);
        Assert.Empty(Items.inventory);
        Assert.Equal(after, hud.energy, 0);
        Assert.True(hud.warmingEffect > warming);
    }

    [Fact]
    public void A_drink_is_refused_while_a_basket_is_being_filled()
    {
        Items.inventoryBackup = [];
        Items.EquipItem(Coffee);
        Frames(1);
        Items.ButtonPressed();
        Seconds(2.5f);
        Assert.True(Items.holdingItem);
        Assert.False(Items.itemInUse);
    }
}
