/*
 * Draws the race HUD each frame: drifting particles first, then every racer's place, laps, time
 * and direction sign inside that racer's share of the screen. FrameUpdate is the entry and the
 * only place that calls R.Display, so whatever is to be seen must be drawn before its last line.
 * The countdown and TextOnPlayerScreen only add to particles, which FrameUpdate moves, draws and
 * removes. Direction signs come from the racer's navigation path, with NextJunction looking along
 * it and the course's later legs.
 */
namespace quenlowDrive.Deliveries;

public sealed partial class RaceManager
{
    static readonly string[] PlaceNames = ["1st", "2nd", "3rd", "4th"];

    /// <summary>Metres before a junction at which its arrow shows, and starts to blink.</summary>
    const float ArrowReach = 50, ArrowBlink = 20;

    public void FrameUpdate()
    {
        if (!R) return;
        float frame = Clock.Delta;
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.pos = Calc.Lerp(particle.pos, particle.targetPos, Math.Clamp(frame * particle.speed, 0, 1));
            // Arrival ends a particle early, yet it is still drawn once below. The easing slows as
            // it nears its target, so a 32 px drift at speed 1 is about 4 px short when its 2 s
            // run out.
            if (Vector2.Distance(particle.pos, particle.targetPos) < 1) particle.t = 0;
            if (particle.text.Length > 0) R.put(particle.text, particle.pos.X, particle.pos.Y);
            else R.spr(particle.sprite.X, particle.sprite.Y, particle.pos.X, particle.pos.Y, particle.sprite.Width, particle.sprite.Height);
            particle.t -= frame;
            if (particle.t <= 0) particles.RemoveAt(i);
        }

        // False during the opening, so the countdown particles are on screen without places or
        // times.
        if (raceStarted)
        {
            foreach (var p in players) DrawPlayerHUD(p);
        }

        R.Display();
    }

    void DrawPlayerHUD(Player p)
    {
        var (x0, y0, w, h) = ViewportPixels(p);
        float cx = x0 + w / 2;
        // Places count from 0; anything past the fourth is shown as 4th instead of overrunning the
        // array.
        string place = PlaceNames[Math.Min(p.placment, PlaceNames.Length - 1)];
        if (p.finished)
        {
            R!.put(place, cx - 12, y0 + h / 2 - 9);
            string time = GetTime(p.finishTime);
            // Blinks: shown for the first three quarters of each second.
            if (Clock.Now % 1 < 0.75f) R.put(time, cx - 4 * time.Length, y0 + h / 2 + 1);
            return;
        }

        float b = y0 + h - 10;
        R!.put(place, x0 + 4, b);
        if (totalLaps > 1)
        {
            string laps = p.LapText(totalLaps);
            R.put(laps, x0 + w - 8 * laps.Length - 4, b);
        }

        DrawDirections(p, x0, y0, w, h);
        if (players.Count == 1) R.put(GetTime(Clock.Now - raceTimer), cx - 32, b);
    }

    /// <summary>The racer's share of the HUD in renderer pixels, from the top left.</summary>
    (float X, float Y, float W, float H) ViewportPixels(Player p)
    {
        var rect = p.cam.Viewport;
        float width = R!.width, height = R.height;
        float w = rect.Width * width, h = rect.Height * height;
        // The viewport's Y counts from the bottom and the renderer's from the top. On a 240 px
        // high HUD, an upper half with Y 0.5 and height 0.5 gives 240 - 120 - 120 = 0.
        return (rect.X * width, height - h - rect.Y * height, w, h);
    }

    void TextOnPlayerScreen(string text, Player p)
    {
        if (!R) return;
        var (x0, y0, w, h) = ViewportPixels(p);
        // Placed once, in the middle of the racer's share; a later change of the viewport does not
        // move the text.
        var at = new Vector2(x0 + w / 2 - 4 * text.Length, y0 + h / 2 - 8);
        particles.Add(new Particle { pos = at, targetPos = at - new Vector2(0, 32), speed = 1, duration = 2, t = 2, text = text, M = this, R = R });
    }

    /// <summary>The wrong-way sign, or an arrow for the next junction when it is near.</summary>
    void DrawDirections(Player p, float x0, float y0, float w, float h)
    {
        float x = x0 + w / 2 - 8, y = y0 + h / 2 - 32;
        var path = p.navigation.currentPath;
        if (path.Count == 0 || path[0].from is not { } from) return;
        var truck = p.car.Owner.Position;
        // Picks the end of the first link to judge the heading by: its far node once the truck is
        // closer to that than the link is long, else its near node. On a 100 m link, 60 m away
        // means the far node and 120 m the near one.
        var target = path[0].to is { } to && Vector3.Distance(truck, to.Position) < path[0].distance ? to : from;
        var velocity = p.car.rb.Velocity;
        var toward = target.Position - truck;
        // Below -0.5 the truck moves more than 120 degrees away from the target. The length tests
        // skip a truck that is almost still or on the node, where a direction means nothing.
        if (velocity.LengthSquared() > 0.01f && toward.LengthSquared() > 0.01f && Vector3.Dot(toward.Normalized, velocity.Normalized) < -0.5f)
        {
            Sprite(RaceSprites.WrongWay, x, y, false);
            return;
        }

        if (!NextJunction(p, out float angle, out float beyond)) return;
        // Metres left on the way minus those after the junction: 110 left and 90 beyond put it 20
        // m ahead. A negative result means it is already passed.
        float ahead = p.distanceLeft - beyond;
        if (ahead > ArrowReach || ahead < 0) return;
        if (ahead < ArrowBlink && Clock.Now % 0.2f < 0.1f) return;
        // The angle lies between the road back and the road on, so straight ahead is near 180 and
        // a square turn near 90. From 135 up it counts as keeping on.
        Sprite(MathF.Abs(angle) < 135 ? RaceSprites.Turn : RaceSprites.KeepOn, x, y, angle > 0);
    }

    /// <summary>
    /// The first node with three roads or more on the way ahead (the path finder's route, then the course's legs after
    /// the racer's checkpoint up to the last but one), the turn taken there, and the metres of the way after it.
    /// </summary>
    bool NextJunction(Player p, out float angle, out float beyond)
    {
        (angle, beyond) = (0, 0);
        var previous = p.navigation.previousClosestNode;
        bool found = false;
        int legs = race is null ? 0 : race.paths.Count - 1;
        // The first round, leg checkpoint - 1, stands for the path finder's route; later ones read
        // the course's own legs. With four legs and checkpoint 2, that is the route and then
        // paths[2]. With no race, legs is 0, so race is not touched.
        for (int leg = p.checkpoint - 1; leg < legs; leg++)
        {
            var links = leg < p.checkpoint ? p.navigation.currentPath : race!.paths[leg];
            for (int i = 0; i < links.Count; i++)
            {
                var link = links[i];
                if (found)
                {
                    // Once the junction is found the walk goes on, only to add up the rest of the
                    // way.
                    beyond += link.distance;
                }
                else if (link.from is { } junction && link.to is { } next && previous && junction.connections.Count >= 3)
                {
                    angle = SignedAngle((previous.Position - junction.Position).Flat, (next.Position - junction.Position).Flat);
                    (found, beyond) = (true, link.distance);
                }
                else
                {
                    // Trails one node behind, so at the junction it is the node the truck comes
                    // from. A link without a start leaves it null, and a junction right after that
                    // is passed over.
                    previous = link.from;
                }
            }
        }

        return found;
    }

    static float SignedAngle(Vector3 from, Vector3 to)
    {
        // Degrees from -180 to 180 on the ground plane; from +Z to +X gives cross 1 and dot 0, so
        // +90. The sign decides whether the arrow is flipped.
        float cross = from.Z * to.X - from.X * to.Z;
        float dot = from.X * to.X + from.Z * to.Z;
        return MathF.Atan2(cross, dot) * 180 / MathF.PI;
    }

    /// <summary>
    /// Relies on FrameUpdate having returned early when there is no renderer.
    /// </summary>
    void Sprite(SpriteRect sprite, float x, float y, bool flip) => R!.spr(sprite.X, sprite.Y, x, y, sprite.Width, sprite.Height, flip);
}
