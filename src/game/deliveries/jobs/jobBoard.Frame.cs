using quenlowDrive.Screen;

public sealed partial class jobBoard
{
    /// <summary>Metres: a loose package shows its marker from this near; the drop-off's icon sits on it, then above it.</summary>
    const float PackageMarkerRange = 60, IconOnPoint = 20, IconAbove = 40;

    /// <summary>Game seconds between the bed found empty and the package put back on the road.</summary>
    const float FallResetDelay = 1;

    protected override void OnFrame()
    {
        UpdateJobCount();
        if (!checkedForJobs) checkedForJobs = true;
        MapInput();
        DrawMarkers();
        canAbort += Clock.RealDelta;
        WatchTheBed();
    }

    /// <summary>The cargo left the bed while the player drives: it goes back on the road a second later.</summary>
    void WatchTheBed()
    {
        if (progress != 2 || resetting || !navigation.car || navigation.car.guyActive) return;
        if (payloadParent.Children.Count > 0) return;
        resetting = true;
        CallLater(nameof(ResetPayload), FallResetDelay);
    }

    /// <summary>The HUD's guidance: the loose package, or the drop-off's icon and the metres left.</summary>
    public void DrawMarkers()
    {
        if (!hud) return;
        var truck = navigation.car ? navigation.car.Position : Vector3.Zero;
        if (currentPayload && currentPayload.ActiveInScene && currentPayload.Parent is null)
        {
            if (Vector3.Distance(truck, currentPayload.Position) < PackageMarkerRange) hud.DrawWorldPointMarker(currentPayload.Position + Vector3.Up);
            hud.warnings.Add("pick up payload");
            hud.deliveryIndicatorDistance = 0;
            return;
        }

        if (progress > 1 && navigation.dest is { destination: true } dest)
        {
            float a = Vector3.Distance(truck, dest.Position);
            var icon = HudSprites.Delivery;
            if (a < IconOnPoint) hud.DrawWorldPointSprite(dest.Position, icon.X, icon.Y, 14, 14);
            else if (a < IconAbove) hud.DrawWorldPointSprite(dest.Position + Vector3.Up, icon.X, icon.Y, 14, 14);
            hud.deliveryIndicatorDistance = a > IconAbove ? navigation.DistanceToDestination() : 0;
            return;
        }

        hud.deliveryIndicatorDistance = 0;
    }
}
