public sealed partial class jobBoard
{
    /// <summary>Whether a tunnel exit is on the graph; the first time one is, the board next opens on the intercity tab.</summary>
    public bool TunnelNodesActive()
    {
        bool any = false;
        foreach (var tunnel in tunnelNodes)
        {
            if (tunnel && tunnel.OnGraph) any = true;
        }

        if (any && !tunnelNodesActive) previousTab = 1;
        tunnelNodesActive = any;
        return any;
    }

    /// <summary>The local offers; the intercity ones wait in the backup.</summary>
    public void LocalTab()
    {
        if (tab == 0) return;
        tab = previousTab = 0;
        SwapOffers();
        pickNewJobs = true;
        intercityJobs = false;
    }

    /// <summary>The offers that lead through a tunnel.</summary>
    public void IntercityTab()
    {
        if (tab == 1) return;
        tab = previousTab = 1;
        intercityJobs = true;
        SwapOffers();
        pickNewJobs = true;
    }

    public void SetTabToIntercity() => previousTab = 1;

    /// <summary>The offers on show and those of the other tab change places; an offer highlighted goes with them.</summary>
    void SwapOffers()
    {
        var shown = new List<Job>(jobs);
        jobs.Clear();
        if (jobsBackup is not null) jobs.AddRange(jobsBackup);
        jobsBackup = shown;
        if (jobPreview is not null && !jobs.Contains(jobPreview)) jobPreview = null;
    }
}
