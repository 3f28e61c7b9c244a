using quenlowDrive.qMap.Scripts;

public sealed partial class jobBoard
{
    /// <summary>A delivered package stays on show this long, in seconds, and this much higher than it was set down.</summary>
    const float DeliveredStays = 60, DeliveredRise = 0.5f;

    /// <summary>The package is set down at the drop-off: a copy stays there for a while, and the pay follows.</summary>
    void Complete(Job job)
    {
        if (job.to && job.to.Owner.Children.Count > 0) job.to.Owner.Children[0].Remove();
        if (currentPayload)
        {
            var shown = currentPayload.Copy(currentPayload.Position + Vector3.Up * DeliveredRise, currentPayload.Rotation, null);
            shown.Name = "Delivered";
            shown.Active = true;
            foreach (var marker in shown.AllInChildren<PayloadObject>(includeInactive: true)) marker.Remove();
            foreach (var point in shown.AllInChildren<InteractionPoint>(includeInactive: true)) point.Remove();
            shown.Remove(DeliveredStays);
            currentPayload.Remove();
        }

        currentPayload = null;
        currentShopOwner = null;
        navigation.SetDestination(null);
        progress = 0;
        CompleteJob();
    }

    /// <summary>Pays and closes the delivery: results, story lines, the count, a new weather.</summary>
    public void CompleteJob()
    {
        var job = selectedJob;
        jobs.Clear();
        UpdateResultsTip();
        Scene.FirstOrNull<DeliveryResults>()?.DoSequence();
        StepStoryLines();
        if (hud) hud.packagesDelivered++;
        ClearJobData();
        if (job is { isChallenge: true }) Owner.Send("CompleteChallenge", job.challenge);
        jobs.Clear();
        jobPreview = null;
        selectedJob = null;
        dayNightCycle?.SetRandomWeather();
    }

    /// <summary>
    /// The "abort" button, and what the onboarding and the developers' panel call: everything of the run goes, and
    /// nothing of it is left to trip the next one.
    /// </summary>
    public void CancelDelivery()
    {
        ClearJobs();
        if (selectedJob is not { } job) return;

        ClearJobData();
        StopRoutines();
        (pickingJobs, deliveryRoutine, offerRoutine) = (false, null, null);
        CancelCalls(nameof(ResetPayload));
        CancelCalls(nameof(RemovePhysics));
        resetting = false;

        if (currentShopOwner)
        {
            SpawnPoofParticles(currentShopOwner);
            currentShopOwner.Remove();
        }

        currentShopOwner = null;
        if (currentPayload)
        {
            currentPayload.Name = "Delivered";
            SpawnPoofParticles(currentPayload);
            currentPayload.Remove();
        }

        currentPayload = null;
        if (job.to)
        {
            if (job.to.Owner.Children.Count > 0) job.to.Owner.Children[0].Remove();
            SpawnPoofParticles(job.to.Owner);
        }

        if (job.isChallenge) Owner.Send("CancelChallenge", job.challenge);
        navigation.SetDestination(null);
        progress = 0;
        selectedJob = null;
        foreach (var child in payloadParent.Children)
        {
            SpawnPoofParticles(payloadParent);
            child.Remove();
        }

        if (PauseSystem.paused) PauseAgainLater();
        if (audioSource is not null && cancel is not null) audioSource.PlayOneShot(cancel, 1);
    }

    /// <summary>The "close" button: back to the road.</summary>
    public void Unpause() => PauseSystem.pauseSystem?.TogglePaused();

    /// <summary>The figures the results panel pays by, and no recoveries yet.</summary>
    public static void SaveResultsData(float distance, float bonusDistance, float mass)
    {
        InterSceneData.SetFloat("deliveryDistance", distance);
        InterSceneData.SetFloat("deliveryBonusDistance", bonusDistance);
        InterSceneData.SetFloat("deliveryMass", mass);
        InterSceneData.SetInt("deliveryRecoveries", 0);
    }

    public void UpdateResultsTip() => InterSceneData.SetInt("deliveryRecoveries", recoveries);
}
