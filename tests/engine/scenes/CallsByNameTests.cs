/*
 * Checks calls made by a method's name, at once with Send or delayed with CallLater, and how long
 * a routine lives. The nested components only count, so a test reads a counter to learn whether
 * and how often something ran. Time moves only through Frames and Seconds, and a Clock.Scale of 0
 * pauses the game.
 */
namespace Engine.Tests.Scenes;

public sealed class CallsByNameTests : Stage
{
    [Fact]
    public void ADelayedCallOfNoTimeRunsOnTheNextFrameEvenWhilePaused()
    {
        var button = Spawn<Button>();
        Clock.Scale = 0;
        button.CallLater(nameof(Button.Press), 0);
        // The call must not run inside CallLater itself, even with no delay.
        Assert.Equal(0, button.presses);
        Frames(1);
        Assert.Equal(1, button.presses);
        Frames(5);
        Assert.Equal(1, button.presses);
    }

    [Fact]
    public void ADelayedCallWaitsOnGameTime()
    {
        var button = Spawn<Button>();
        button.CallLater(nameof(Button.Press), 1);
        Seconds(0.9f);
        Assert.Equal(0, button.presses);
        // The five paused seconds add nothing to the 0.9 already waited; the 0.2 after them bring
        // it to 1.1, past the delay of 1.
        Clock.Scale = 0;
        Seconds(5);
        Assert.Equal(0, button.presses);
        Clock.Scale = 1;
        Seconds(0.2f);
        Assert.Equal(1, button.presses);
    }

    [Fact]
    public void AMessageReachesEveryComponentAndChoosesTheOverloadByArgument()
    {
        var item = new SceneObject("item");
        var button = item.Add<Button>();
        var counter = item.Add<Counter>();
        Scene.Add(item);

        Assert.True(item.Send(nameof(Button.Press), 7));
        // Press without a parameter answers too, and the 7 is dropped for it.
        Assert.Equal(1, button.presses);
        Assert.Equal(7, counter.total);

        item.Send(nameof(Button.Press), "twice");
        Assert.Equal(8, counter.total);
        Assert.Equal("twice", counter.lastText);

        // Send reports whether any component had such a method.
        Assert.False(item.Send("NoSuchMethod"));
    }

    [Fact]
    public void ARoutineStopsWithItsObjectButNotWithItsComponent()
    {
        var ticker = Spawn<Ticker>();
        ticker.StartRoutine(ticker.Tick());
        Frames(3);
        ticker.Enabled = false;
        Frames(3);
        // One tick when the routine starts, three while enabled and three more while the component
        // is disabled.
        Assert.Equal(7, ticker.ticks);
        ticker.Owner.Active = false;
        Frames(3);
        Assert.Equal(7, ticker.ticks);
    }

    static T Spawn<T>() where T : Component, new()
    {
        var item = new SceneObject(typeof(T).Name);
        var component = item.Add<T>();
        Scene.Add(item);
        return component;
    }

    sealed class Button : Component
    {
        public int presses;

        /// <summary>Takes no argument, and so answers messages that carry one.</summary>
        public void Press() => presses++;
    }

    sealed class Counter : Component
    {
        public int total;
        public string lastText = "";

        public void Press(int amount) => total += amount;

        /// <summary>
        /// Adds 1 whatever the text, so the total goes from 7 to 8 and shows that this overload ran
        /// once.
        /// </summary>
        public void Press(string text) => (lastText, total) = (text, total + 1);
    }

    sealed class Ticker : Component
    {
        public int ticks;

        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }
}
