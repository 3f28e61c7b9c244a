namespace quenlowDrive.Deliveries;

public sealed partial class RaceManager
{
    /// <summary>Degrees a second of the opening round about racer 0's truck.</summary>
    const float OrbitSpeed = 60;

    /// <summary>Seconds the camera takes back to its own share of the screen, and between counts.</summary>
    const float ViewportReturn = 1, CountStep = 1;

    /// <summary>
    /// The opening: racer 0's camera takes the whole screen and circles its truck once, goes back to its share, then
    /// three counts and GO. Computer drivers wake at random during the count; the rocket start pays for a late throttle.
    /// </summary>
    IEnumerator<Wait> StartingCutScene(Player p)
    {
        raceStarted = false;
        var own = p.cam.Viewport;
        p.cam.Viewport = new Rect(0, 0, 1, 1);
        p.cam.Depth += 1;
        p.camController.Enabled = false;
        foreach (var racer in players) racer.autopilot.Enabled = false;
        var forward = p.car.Owner.Forward.Flat;
        var rig = p.camController.Owner;

        for (float angle = 0; angle < 360; angle += OrbitSpeed * Clock.Delta)
        {
            var look = Quaternion.Around(Vector3.Up, angle) * forward;
            rig.Position = p.car.Owner.Position;
            rig.Rotation = Quaternion.Facing(look);
            yield return Wait.Frame;
        }

        p.camController.Enabled = true;
        for (float t = 0; t < ViewportReturn; t += Clock.Delta)
        {
            float s = t / ViewportReturn;
            p.cam.Viewport = new Rect(Calc.Lerp(0, own.X, s), Calc.Lerp(0, own.Y, s), Calc.Lerp(1, own.Width, s), Calc.Lerp(1, own.Height, s));
            yield return Wait.Frame;
        }

        p.cam.Viewport = own;
        p.cam.Depth -= 1;
        for (int count = 0; count < RaceSprites.Countdown.Length; count++)
        {
            CountdownParticle(RaceSprites.Countdown[count]);
            foreach (var racer in players)
            {
                if (Rng.Shared.Chance(0.5f)) racer.autopilot.Enabled = true;
                if (count == RaceSprites.Countdown.Length - 1 && racer.boost > 0) racer.startBonus = 1 - racer.boost;
            }

            yield return Wait.Seconds(CountStep);
        }

        raceStarted = true;
        raceTimer = Clock.Now;
        foreach (var racer in players)
        {
            racer.autopilot.Enabled = true;
            racer.car.rb.AddForce(racer.car.Owner.Forward * boostForce * racer.startBonus, ForceMode.Impulse);
        }
    }

    void CountdownParticle(SpriteRect sprite)
    {
        if (!R) return;
        var from = new Vector2(R.width / 2 - 8, R.height / 2 - 8);
        particles.Add(new Particle { pos = from, targetPos = new Vector2(from.X, R.height / 2 - 32), speed = 1, duration = 1.5f, t = 1.5f, sprite = sprite, M = this, R = R });
    }
}
