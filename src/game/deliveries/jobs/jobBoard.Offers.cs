public sealed partial class jobBoard
{
    /// <summary>Draws of a shop or a drop-off before the next one is taken untested.</summary>
    const int MaxDraws = 10000;

    /// <summary>Real seconds between new offers, and the shorter wait of an empty intercity list.</summary>
    const float ShortestGap = 1, LongestGap = 2, EmptyIntercityGap = 0.5f, FirstOfferAfter = 0.5f;

    /// <summary>How many offers the list holds for 0, 1 and 2 active towns; three or more get the last.</summary>
    static readonly int[] JobCounts = [0, 2, 3, 5];

    /// <summary>The active towns, made afresh each time they are counted.</summary>
    [NotCopied]
    readonly List<SceneObject> activeTowns = [];

    /// <summary>The current ending is the shutdown: no offers.</summary>
    bool shutDown;

    /// <summary>The list's length from the towns that are active now.</summary>
    public void UpdateJobCount()
    {
        int active = 0;
        foreach (var town in navigation.towns)
        {
            if (town && town.ActiveInScene) active++;
        }

        jobCount = JobCounts[Math.Min(active, JobCounts.Length - 1)];
    }

    /// <summary>Starts the offer routine, unless it runs already.</summary>
    void StartPickingJobs()
    {
        if (pickingJobs) return;
        offerRoutine = StartRoutine(PickNewJobs());
    }

    /// <summary>
    /// Fills the list one offer at a time, one to two real seconds apart, while the board is shown or not; it ends
    /// once a delivery runs.
    /// </summary>
    public IEnumerator<Wait> PickNewJobs()
    {
        pickingJobs = true;
        yield return Wait.Frame;
        yield return Wait.RealSeconds(FirstOfferAfter);
        while (true)
        {
            if (jobs.Count < jobCount)
            {
                PickJobs();
                float end = Clock.RealNow + Rng.Shared.Range(ShortestGap, LongestGap);
                while (Clock.RealNow < end)
                {
                    if (intercityJobs && jobs.Count == 0 && end - Clock.RealNow > EmptyIntercityGap) end = Clock.RealNow + EmptyIntercityGap;
                    yield return Wait.Frame;
                }
            }

            yield return Wait.Frame;
            if (selectedJob is not null)
            {
                pickingJobs = false;
                yield break;
            }
        }
    }

    /// <summary>Adds at most one offer; it may take the list one past its length.</summary>
    public void PickJobs()
    {
        if (shutDown || jobs.Count > jobCount) return;
        if (GenerateJobBetter(jobs.Count) is not { } job) return;
        if (audioSource is not null && newJob is not null) audioSource.PlayOneShot(newJob, 1);
        jobs.Add(job);
    }

    public void ClearJobs()
    {
        jobs.Clear();
        jobPreview = null;
    }

    /// <summary>
    /// An offer for list slot <paramref name="index"/>: which towns it joins depends on the slot, the shop and drop-off
    /// are drawn in them, and it is priced by the road lengths of the delivery and of the approach to the shop.
    /// </summary>
    public Job? GenerateJobBetter(int index)
    {
        activeTowns.Clear();
        foreach (var town in navigation.towns)
        {
            if (town && town.ActiveInScene) activeTowns.Add(town);
        }

        int n = activeTowns.Count;
        if (n == 0 || navigation.shopNodes.Count == 0) return null;
        var (pickup, dropOff) = Towns(index, n, HomeTown());

        var shop = DrawShop(activeTowns[pickup]);
        if (shop?.node is not { } shopNode) return null;
        TunnelNode? tunnel = null;
        qMapNode? to;
        if (intercityJobs)
        {
            if (tunnelNodes.Length == 0) return null;
            tunnel = tunnelNodes[Rng.Shared.Range(0, tunnelNodes.Length)];
            if (!tunnel || !tunnel.OnGraph) return null;
            to = tunnel.node;
        }
        else
        {
            to = DrawDropOff(shop, activeTowns[dropOff]);
        }

        if (to is null) return null;
        var job = new Job(shop, to)
        {
            startingCityName = cityName,
            destCityName = cityName,
            destinationIndex = navigation.allDestinationNodes.IndexOf(to),
            bonusDistance = 0,
        };
        job.path = navigation.FindPath(job.from, to);
        job.distance = qPathFinder.PathLength(job.path) / 1000;

        var truckNode = navigation.currentClosestNode;
        float approach;
        if (tunnel is not null)
        {
            if (FarSideDrop(tunnel) is not int far) return null;
            job.destinationIndex = far;
            job.destCityName = tunnel.Owner.Name;
            job.distance += (tunnel.distances[far] + tunnel.distanceToOtherTown) / 1000;
            job.isIntercity = true;
            approach = truckNode ? qPathFinder.PathLength(navigation.FindPath(truckNode, to)) : 0;
        }
        else
        {
            approach = truckNode ? qPathFinder.PathLength(navigation.FindPath(truckNode, shopNode)) : 0;
        }

        job.bonusDistance = approach / 1000;
        job.price = CalculatePrice(job.distance, job.bonusDistance, job.mass);
        return job;
    }

    /// <summary>The active town nearest the truck in a straight line; on a tie the one listed first.</summary>
    int HomeTown()
    {
        var truck = navigation.car ? navigation.car.Position : Vector3.Zero;
        int best = 0;
        float bestSquared = float.PositiveInfinity;
        for (int i = 0; i < activeTowns.Count; i++)
        {
            float squared = Vector3.DistanceSquared(activeTowns[i].Position, truck);
            if (squared < bestSquared) (best, bestSquared) = (i, squared);
        }

        return best;
    }

    /// <summary>
    /// The pickup and drop-off towns, as indices of the active towns. Three or more towns share the first five slots
    /// out from the one the truck is in; two, and the intercity tab, go from a random town to the next.
    /// </summary>
    (int Pickup, int DropOff) Towns(int slot, int n, int home)
    {
        if (n == 1) return (0, 0);
        if (n == 2 || intercityJobs)
        {
            int r = Rng.Shared.Range(0, n);
            return (r, (r + 1) % n);
        }

        return slot switch
        {
            0 => (home, home),
            1 => (home, (home + 1) % n),
            2 => (home, (home + 2) % n),
            3 => ((home + 1) % n, (home + 2) % n),
            4 => ((home + 2) % n, (home + 1) % n),
            _ => (0, 0),
        };
    }

    ShopInfo? DrawShop(SceneObject town)
    {
        var shops = navigation.shopNodes;
        for (int i = 0; i < MaxDraws; i++)
        {
            var shop = shops[Rng.Shared.Range(0, shops.Count)];
            if (shop.node && shop.node.town == town) return shop;
        }

        return shops[Rng.Shared.Range(0, shops.Count)];
    }

    qMapNode? DrawDropOff(ShopInfo shop, SceneObject town)
    {
        var drops = navigation.destinationNodes;
        if (drops.Count == 0) return null;
        for (int i = 0; i < MaxDraws; i++)
        {
            var drop = drops[Rng.Shared.Range(0, drops.Count)];
            if (drop == shop.node) continue;
            if (!sameTownDeliveries && drop.town == shop.node!.town) continue;
            if (!drop.town || !drop.town.ActiveInScene || drop.town != town) continue;
            return drop;
        }

        return drops[Rng.Shared.Range(0, drops.Count)];
    }

    /// <summary>
    /// A drop-off beyond the tunnel within its cutoff, each such one as likely; none when the tunnel's table has none,
    /// rather than drawing forever.
    /// </summary>
    static int? FarSideDrop(TunnelNode tunnel)
    {
        int valid = 0;
        foreach (float d in tunnel.distances)
        {
            if (d < tunnel.distanceCutoff) valid++;
        }

        if (valid == 0) return null;
        int pick = Rng.Shared.Range(0, valid);
        for (int i = 0; i < tunnel.distances.Length; i++)
        {
            if (tunnel.distances[i] >= tunnel.distanceCutoff) continue;
            if (pick-- == 0) return i;
        }

        return null;
    }

    /// <summary>The price of a delivery: the fixed part, and the kilometres both ways times mass plus one.</summary>
    public float CalculatePrice(float distance, float bonusDistance, float mass) => priceBase + pricePerKM * (mass + 1) * (distance + bonusDistance);

    public float JobPrice(Job job, float bonusDistance) => CalculatePrice(job.distance, bonusDistance, job.mass);

    /// <summary>To two decimals, halves to even.</summary>
    public static float Round(float n) => MathF.Round(n, 2, MidpointRounding.ToEven);
}
