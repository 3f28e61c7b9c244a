namespace quenlowDrive.Playtest;

/// <summary>The region's gates across its roads, which open as the player earns them.</summary>
public static class Gates
{
    /// <summary>Raises every gate's bar, as each stands once earned: for a run set in a game that has got that far.</summary>
    public static List<string> Lift()
    {
        var lifted = new List<string>();
        foreach (var root in Scene.TopLevel)
        {
            if ((root.Name == "Gates" ? root : root.Find("Gates")) is not { } gates) continue;
            foreach (var gate in gates.Children)
            {
                if (gate.Find("Bar") is not { } bar) continue;

                // The bar reaches along its own -x from its hinge on the post; it goes up about its z axis.
                var raised = bar.LocalRotation * Quaternion.Euler(0, 0, 80);
                bar.LocalRotation = (gate.Rotation * raised * Vector3.Left).Y > 0 ? raised : bar.LocalRotation * Quaternion.Euler(0, 0, -80);
                lifted.Add(gate.Name);
            }
        }

        return lifted;
    }
}
