/*
 * Lets boxes fall, rest and slide while Recorder components write down the callbacks they hear.
 * Heard holds lines made of the event and the other object's name, such as "Begin Road"; Contacts
 * is read at the index found in Heard, and Steps holds the step length seen in each callback. A
 * recorder must be added before time runs, or it misses the first events. Most checks place
 * recorders on both sides of a pair and compare what the two heard.
 */
namespace Engine.Tests.Simulation;

/// <summary>Contact and trigger callbacks: one per pair, in order, with the figures of the step.</summary>
public sealed class EventTests : Stage
{
    [Fact]
    public void ALandingOnARoadIsOneBeginWithTheSpeedOfTheImpact()
    {
        var road = Scenery.Road(strips: 3, length: 2);
        var roadEar = road.Owner.Add(new Recorder());
        var crate = Scenery.Crate(new Vector3(0, 5.5f, 0), size: 1.5f);
        // Only 1 m high, so its underside starts at 5 and falls 5 m. That gives the impact speed
        // √(2 × 9.81 × 5) = 9.9 m/s expected below.
        crate.Owner.Get<BoxCollider>().Size = new Vector3(1.5f, 1, 1.5f);

        // A second box on a child: the truck's body is several of them.
        crate.Owner.AddChild("Lid", new Vector3(0, 0.6f, 0)).Add(new BoxCollider { Size = new Vector3(1.5f, 0.2f, 1.5f) });
        var ear = crate.Owner.Add(new Recorder());
        Seconds(2);

        Assert.Equal(1, ear.Count("Begin Road"));
        Assert.Equal(1, roadEar.Count("Begin Crate"));
        var landing = ear.Contacts[ear.Heard.IndexOf("Begin Road")];
        Assert.Same(road, landing.Other);
        // The road has no body, so the crate's side reports none; the road's side names the
        // crate's body.
        Assert.Null(landing.Body);
        Assert.Equal(-MathF.Sqrt(2 * 9.81f * 5), landing.RelativeVelocity.Y, 0.35f);
        Assert.True(landing.Normal.Y > 0.99f, $"the crate was pushed along {landing.Normal}");
        Assert.InRange(landing.Point.Y, -0.05f, 0.05f);
        Assert.True(landing.Impulse > 0, $"impulse {landing.Impulse}");
        Assert.True(ear.Count("Stay Road") > 20, $"{ear.Count("Stay Road")} stays");
        Assert.All(ear.Steps, step => Assert.Equal(Clock.Step, step));

        var mirrored = roadEar.Contacts[roadEar.Heard.IndexOf("Begin Crate")];
        // Each side sees the other's motion relative to its own, so the same impact has the
        // opposite sign.
        Assert.Equal(-landing.RelativeVelocity, mirrored.RelativeVelocity);
        Assert.Same(crate, mirrored.Body);

        // Lifted clear of the road, the pair must end once, and no other event may follow.
        crate.Position = new Vector3(0, 20, 0);
        Frames(2);
        Assert.Equal("End Road", ear.Heard[^1]);
        Assert.Equal(1, ear.Count("End Road"));
    }

    [Fact]
    public void ACrateFallingThroughATriggerEntersStaysAndExits()
    {
        Scenery.Floor();
        var volume = Scenery.Wall(new Vector3(0, 6, 0), new Vector3(4, 2, 4), "Volume");
        volume.Get<BoxCollider>().Trigger = true;
        var volumeEar = volume.Add(new Recorder());
        var crate = Scenery.Crate(new Vector3(0, 10, 0));
        var ear = crate.Owner.Add(new Recorder());

        // A static box inside a static trigger is no news to either.
        var post = Scenery.Wall(new Vector3(1.5f, 6, 1.5f), new Vector3(0.2f, 0.2f, 0.2f), "Post");
        Seconds(3);

        Assert.Equal("Enter Crate", volumeEar.Heard[0]);
        Assert.Equal("Exit Crate", volumeEar.Heard[^1]);
        // Everything between the first Enter and the last Exit must be a Stay.
        Assert.Equal(volumeEar.Heard.Count - 2, volumeEar.Count("Stay Crate"));
        // The crate touches the volume from 2.5 m to 5.5 m of its fall, from about 0.71 s to 1.06
        // s, which is some 17 steps.
        Assert.InRange(volumeEar.Count("Stay Crate"), 3, 20);
        // Both sides must hear the same sequence with the names swapped. The crate's landing on
        // the floor is its own affair and is filtered out.
        Assert.Equal(volumeEar.Heard.ConvertAll(line => line.Replace("Crate", "Volume")), ear.Heard.FindAll(line => !line.Contains("Floor")));
        Assert.DoesNotContain(volumeEar.Heard, line => line.Contains(post.Name));
        Assert.All(volumeEar.Steps, step => Assert.Equal(Clock.Step, step));
    }

    [Fact]
    public void TriggersStayWhileABodyRestsInsideThem()
    {
        Scenery.Floor();
        var snow = Scenery.Wall(new Vector3(0, 0.5f, 0), new Vector3(4, 1, 4), "Snow");
        snow.Get<BoxCollider>().Trigger = true;
        var ear = snow.Add(new Recorder());
        Scenery.Crate(new Vector3(0, 0.5f, 0));
        Seconds(3);

        Assert.Equal(1, ear.Count("Enter Crate"));
        // Three seconds are 150 steps: one Enter and 149 Stays. The exact count allows no gap once
        // the crate has come to rest.
        Assert.Equal(3 * 50 - 1, ear.Count("Stay Crate"));
    }

    [Fact]
    public void ATriggerCarriedByABodyFeelsStaticColliders()
    {
        Scenery.Floor().Get<BoxCollider>().Friction = 0;
        Scenery.Wall(new Vector3(0, 1, 3), new Vector3(4, 2, 0.5f), "Wall");
        var cart = Scenery.Crate(new Vector3(0, 0.5f, 0));
        var bumper = cart.Owner.AddChild("Bumper", new Vector3(0, 0, 0.8f));
        // The bumper's front is at z = 1.05 and the cart's at 0.5, with the wall's face at 2.75.
        // At a steady 2 m/s the trigger enters after 0.85 s and the cart itself hits after about
        // 1.13 s.
        bumper.Add(new BoxCollider { Size = new Vector3(1, 0.5f, 0.5f), Trigger = true });
        var ear = bumper.Add(new Recorder());
        var bodyEar = cart.Owner.Add(new Recorder());
        cart.Owner.Get<BoxCollider>().Friction = 0;
        cart.Velocity = new Vector3(0, 0, 2);
        Seconds(1.5f);

        Assert.Equal(1, ear.Count("Enter Wall"));
        // The trigger sits on a child, yet the object that holds the body hears its events too.
        Assert.Equal(1, bodyEar.Count("Enter Wall"));
        Assert.Equal(1, bodyEar.Count("Begin Wall"));
    }
}
