namespace quenlowDrive.Deliveries;

public sealed partial class RaceManager
{
    /// <summary>Metres from a checkpoint within which it counts as passed, and the finish line's own reach.</summary>
    const float CheckpointReach = 8, FinishReach = 6;

    /// <summary>Seconds the last finisher's time shows before the results.</summary>
    const float ResultsDelay = 2;

    float latestFinish;

    // Reused by the ranking every frame.
    readonly List<Player> unranked = [];

    protected override void OnAfterFrame()
    {
        if (players.Count == 0) return;
        ShortenSight();
        if (raceFinished) return;
        UpdateCheckPoints();
        AssignPositions();
        if (!raceStarted) HoldAtTheLine();
    }

    /// <summary>
    /// A screen shared by three or four sees less far, and by two a little less: each view costs its triangles again,
    /// and the fog hides most of what is cut. The camera rig sets its reach from the fog each frame, so this follows it.
    /// </summary>
    void ShortenSight()
    {
        float reach = players.Count >= 3 ? quarterSight : players.Count == 2 ? halfSight : float.MaxValue;
        foreach (var p in players)
        {
            if (p.cam) p.cam.Far = MathF.Min(p.cam.Far, reach);
        }
    }

    /// <summary>Before GO the trucks stand still while the throttles are read for the rocket start.</summary>
    void HoldAtTheLine()
    {
        float ease = Math.Clamp(2 * Clock.Delta, 0, 1);
        foreach (var p in players)
        {
            var v = p.car.rb.Velocity;
            p.car.rb.Velocity = new Vector3(0, v.Y, 0);
            p.autopilot.resetTimer = 0;
            if (p.autopilot.autoPilotEnabled) p.car.SetInput(Vector2.Zero);
            p.boost += (p.car.input.Y - p.boost) * ease;
        }
    }

    public void UpdateCheckPoints()
    {
        if (race is null) return;
        int finishedCount = 0;
        float ease = Math.Clamp(2 * Clock.Delta, 0, 1);
        foreach (var p in players)
        {
            if (p.finished)
            {
                finishedCount++;
                latestFinish = MathF.Max(latestFinish, p.finishTime);
                continue;
            }

            if (players.Count > 1 && hasCatchUp && catchUp.Length > 0)
            {
                float target = maxSpeed + catchUp[Math.Min(p.placment, catchUp.Length - 1)];
                p.car.maxSpeed += (target - p.car.maxSpeed) * ease;
            }

            p.distanceLeft = GetDistanceLeft(p);
            var heading = race.checkpoints[p.checkpoint];
            float d = Vector3.Distance(p.car.Owner.Position, heading.Position);
            if (d > CheckpointReach && p.navigation.currentClosestNode != heading) continue;
            if (p.checkpoint == race.checkpoints.Length - 1) PassFinish(p, d);
            else HeadFor(p, p.checkpoint + 1);
        }

        if (finishedCount == players.Count && Clock.Now - raceTimer - latestFinish > ResultsDelay)
        {
            raceFinished = true;
            PauseSystem.pauseSystem?.TogglePaused();
        }
    }

    void PassFinish(Player p, float d)
    {
        if (d > FinishReach) return;
        p.lapsCompleted++;
        if (p.lapsCompleted >= totalLaps)
        {
            p.input.Enabled = false;
            p.autopilot.Enabled = false;
            p.camController.Enabled = false;
            p.car.SetInput(Vector2.Zero);
            p.finished = true;
            p.distanceLeft = p.placment * 0.1f;
            p.finishTime = Clock.Now - raceTimer;
            return;
        }

        TextOnPlayerScreen(p.lapsCompleted == totalLaps - 1 ? "Final Lap" : "Lap " + (p.lapsCompleted + 1), p);
        HeadFor(p, 1);
    }

    void HeadFor(Player p, int checkpoint)
    {
        p.checkpoint = checkpoint;
        p.navigation.SetDestination(race!.checkpoints[checkpoint]);
        p.navigation.PathTowardsDestination();
    }

    /// <summary>Road metres from the racer to the end of its lap: the legs still ahead and the way to the next checkpoint.</summary>
    public float GetDistanceLeft(Player p)
    {
        float sum = 0;
        var legs = race!.checkpointDistances;
        for (int i = p.checkpoint; i < legs.Length; i++) sum += legs[i];
        return sum + p.navigation.DistanceToDestination();
    }

    /// <summary>Places from 0, the racer with the least way left first.</summary>
    public void AssignPositions()
    {
        unranked.Clear();
        unranked.AddRange(players);
        int place = 0;
        while (unranked.Count > 0)
        {
            var first = FindFirst(unranked);
            first.placment = place++;
            unranked.Remove(first);
        }
    }

    /// <summary>The racer with the least way to go over the laps still to drive; ties keep the earlier racer.</summary>
    public Player FindFirst(List<Player> among)
    {
        float lap = race is null ? 0 : race.PathMetres;
        Player best = among[0];
        float bestLeft = float.PositiveInfinity;
        foreach (var p in among)
        {
            float left = p.distanceLeft + lap * (totalLaps - p.lapsCompleted + 1);
            if (left < bestLeft) (best, bestLeft) = (p, left);
        }

        return best;
    }
}
