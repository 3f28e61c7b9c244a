namespace quenlowDrive.Deliveries;

public sealed partial class qTeleporter
{
    /// <summary>Metres within which the door shows its name to the walker, and its marker to the truck.</summary>
    const float NameNear = 2, NameFar = 20, MarkerReach = 20;

    /// <summary>The threshold of an exit door, in metres from it: along its forward, sideways, and in all.</summary>
    const float ThresholdDepth = 0.5f, ThresholdWidth = 1, ThresholdReach = 1;

    protected override void OnFrame()
    {
        if (guy is null || _guyTransform is null) return;
        var above = Position + Vector3.Up * PromptHeight;
        if (OnFoot)
        {
            float d = Vector3.Distance(_guyTransform.Position, Position);
            if (d > NameNear && d < NameFar && label.Length > 0) hud?.DrawWorldPointLabel(above, label);
        }
        else if (_guyCarTransform is not null && Vector3.Distance(_guyCarTransform.Position, Position) < MarkerReach)
        {
            hud?.DrawWorldPointMarker(above);
        }

        CheckAutoTeleport();
    }

    /// <summary>A player carrying a package out across an exit door's threshold goes through without pressing.</summary>
    public void CheckAutoTeleport()
    {
        if (teleporting || interactText != Leave || guy is not { holdingPackage: true } || _guyTransform is null) return;
        var offset = _guyTransform.Position - Position;
        if (MathF.Abs(Vector3.Dot(offset, Owner.Forward)) >= ThresholdDepth) return;
        if (offset.Length() >= ThresholdReach || MathF.Abs(Vector3.Dot(offset, Owner.Right)) >= ThresholdWidth) return;
        Teleport();
    }

    /// <summary>Whatever the hands hold goes back in the pockets before the move.</summary>
    void PutAwayHeld()
    {
        if (inventory is { holdingItem: true }) inventory.PutAway();
    }
}
