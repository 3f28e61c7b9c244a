public sealed partial class jobBoard
{
    /// <summary>A package this near the drop-off node, set down, completes the delivery, in metres.</summary>
    public const float DropOffReach = 2;

    /// <summary>Real seconds after which a run still waiting on its shopkeeper may be aborted.</summary>
    public const float AbortAfter = 60;

    /// <summary>Game seconds between the package put down and its bodies taken away, so that it settles first.</summary>
    const float SettleSeconds = 0.2f;

    /// <summary>The shopkeeper stands this far behind the room's door, and the package this far to their right.</summary>
    const float KeeperBehindDoor = 2.5f, PackageBesideKeeper = 1;

    /// <summary>The shopkeeper goes once the truck's camera is this far away, in metres.</summary>
    const float KeeperLeavesAt = 20;

    /// <summary>Where the pad cursor goes once an offer is taken: the close button.</summary>
    static readonly Rect CloseZone = new(216, 200, 40, 24);

    /// <summary>The "start job" button: takes the highlighted offer.</summary>
    public void ConfirmJob()
    {
        if (jobPreview is null || selectedJob is not null) return;
        selectedJob = jobPreview;
        if (hud?.desktop is { } desk) desk.tutorial = false;
        deliveryRoutine = StartRoutine(CheckJobProgress(false, Vector3.Zero));
        SaveResultsData(selectedJob.distance, selectedJob.bonusDistance, selectedJob.mass);
        GamepadNavigation.GoToZone(CloseZone);
        jobPreview = null;
        if (!PauseSystem.paused) return;
        PauseAgainLater();
        if (audioSource is not null && confirm is not null) audioSource.PlayOneShot(confirm, 1);
    }

    /// <summary>The computer closes for a moment and opens again, so that the world moves on to the new state.</summary>
    static void PauseAgainLater()
    {
        if (PauseSystem.pauseSystem is not { } pause) return;
        pause.TogglePaused();
        pause.CallLater(nameof(PauseSystem.TogglePaused), 0.1f);
    }

    /// <summary>
    /// The delivery, step by step: the shopkeeper and the talk, the package put down, then round and round between the
    /// bed and the ground until the package is set down at the drop-off.
    /// </summary>
    public IEnumerator<Wait> CheckJobProgress(bool skipShopKeeper, Vector3 fallenPackageSpawnPoint)
    {
        var job = selectedJob!;
        canAbort = 0;
        progress = 1;
        recoveries = 0;
        packageSpawnPoint = job.from ? job.from.Position : Vector3.Zero;
        startingJobAnimationTime = 0;
        StepStoryLines();

        if (skipShopKeeper)
        {
            currentPayload = fallenPackageSpawnPoint.Length() < 0.01f ? SpawnTempPackagesInHands() : SpawnTempPackages(fallenPackageSpawnPoint);
            canAbort = AbortAfter;
        }
        else
        {
            navigation.SetDestination(job.from);
            if (!job.shop && job.from) job.shop = job.from.Owner.InChildren<ShopInfo>();
            if (job.shop)
            {
                yield return Wait.For(StartRoutine(ShopOwnerInteraction(job.shop)));
                StepStoryLines();
                canAbort = AbortAfter;
                currentPayload = SpawnTempPackages(packageSpawnPoint);
                yield return Wait.Seconds(SettleSeconds);
                RemovePhysics();
            }
        }

        while (!currentPayload) yield return Wait.Frame;

        while (true)
        {
            if (progress == 2)
            {
                if (navigation.car && !navigation.car.guyActive) recoveries++;
                progress = 3;
            }

            while (currentPayload && currentPayload.Active && !AtDropOff(job, mustBeLoose: true)) yield return Wait.Frame;
            if (!currentPayload)
            {
                // The package went away without a delivery, as when the cargo broke: wait for its replacement.
                while (!currentPayload) yield return Wait.Frame;
                continue;
            }

            if (AtDropOff(job, mustBeLoose: false))
            {
                Complete(job);
                yield break;
            }

            StartPayload();
            if (progress == 1)
            {
                if (navigation.dest && navigation.dest.Owner.Children.Count > 0) navigation.dest.Owner.Children[0].Remove();
                navigation.SetDestination(job.to);
                if (job.isChallenge) Owner.Send("StartChallenge", job.challenge);
            }

            progress = 2;
            while (currentPayload && !currentPayload.Active) yield return Wait.Frame;
            foreach (var child in payloadParent.Children) child.Remove();
        }
    }

    /// <summary>
    /// Whether the package lies within reach of a drop-off node. A package placed into the truck counts too: the test
    /// reads its position even while it is hidden in the bed.
    /// </summary>
    bool AtDropOff(Job job, bool mustBeLoose)
    {
        if (!currentPayload || job.to is not { destination: true } to) return false;
        if (mustBeLoose && currentPayload.Parent is not null) return false;
        return Vector3.Distance(currentPayload.Position, to.Position) < DropOffReach;
    }

    /// <summary>The shopkeeper comes to stand behind the door and waits for the talk; then leaves once out of sight.</summary>
    IEnumerator<Wait> ShopOwnerInteraction(ShopInfo shop)
    {
        if (shopOwnerTemplate is null) yield break;
        var entrance = shop.shopEntrance;
        SceneObject keeper;
        if (entrance && entrance.link is { } inner)
        {
            keeper = shopOwnerTemplate.Spawn(inner.Position - inner.Owner.Forward * KeeperBehindDoor, inner.Rotation);
            entrance.Owner.Send("DoToggle", keeper);
        }
        else
        {
            keeper = shopOwnerTemplate.Spawn(shop.node ? shop.node.Owner : shop.Owner);
        }

        if (keeper.InChildren<qNPCAppearence>(includeInactive: true) is { } look) look.npcIndex = shop.shopKeeperIndex;
        var talk = keeper.InChildren<qShopNPC>(includeInactive: true);
        if (talk is not null) talk.npcDataIndex = shop.shopKeeperIndex;
        packageSpawnPoint = keeper.Position + keeper.Right * PackageBesideKeeper;
        currentShopOwner = keeper;

        if (talk is not null)
        {
            while (talk && talk.camTarget && talk.camTarget.ActiveInScene) yield return Wait.Frame;
        }

        StartRoutine(RemoveShopOwner(keeper, entrance is not null && entrance));
        yield return Wait.Frame;
    }

    IEnumerator<Wait> RemoveShopOwner(SceneObject keeper, bool behindDoor)
    {
        while (keeper && carCam && !OutOfSight(keeper, behindDoor)) yield return Wait.Frame;
        if (keeper) keeper.Remove();
    }

    bool OutOfSight(SceneObject keeper, bool behindDoor)
    {
        if (behindDoor) return Vector3.Distance(keeper.Position, carCam!.Position) > KeeperLeavesAt;
        return Vector3.Dot(carCam!.Forward, keeper.Position - carCam.Position) < 0;
    }

    static void StepStoryLines() => Scene.FirstOrNull<qNPCInformation>()?.StepLines();
}
