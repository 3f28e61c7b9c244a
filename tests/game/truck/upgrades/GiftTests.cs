/*
 * Runs one gift to its end, either undisturbed or with its object removed partway, and checks that
 * the upgrade object is active, the input lock is back at its earlier value and the gift's object
 * is gone.
 */
namespace quenlowDrive.Tests.Truck.Upgrades;

/// <summary>An upgrade given as a reward: the input is held while it is fitted and given back however the gift ends.</summary>
public sealed class GiftTests : TruckStage
{
    [Theory]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(0.2f, false)]
    [InlineData(1.2f, false)]
    [InlineData(1.2f, true)]
    public void TheGiftFitsItsUpgradeAndGivesTheInputBackAsItWasEvenWhenRemovedEarly(float removeAt, bool lockedBefore)
    {
        Frames();
        var slot = qInputManager.players[0];
        slot.lockInput = lockedBefore;
        var fitted = Scene.Add(new SceneObject("Snow Tyres Fitted") { Active = false });
        var gift = Scene.Add(new SceneObject("Reward")).Add(new GiveUpgrade { toEnable = fitted, continueDialog = false });
        Seconds(0.1f);
        Assert.True(slot.lockInput);
        Assert.False(fitted.Active);

        // Infinity skips this branch, so that row lets the gift end by itself; 0.2 and 1.2 remove
        // it about 0.3 s and 1.3 s after it was added.
        if (removeAt < 3)
        {
            Seconds(removeAt);
            gift.Owner.Remove();
        }

        Seconds(3);
        Assert.True(fitted.Active);
        Assert.Equal(lockedBefore, slot.lockInput);
        Assert.False(gift.Owner);
    }
}
