namespace quenlowDrive.Truck;

/// <summary>The wreck: a blast and a black body, the truck back on the road a second later, and whole again after that.</summary>
public sealed partial class CarDamage
{
    /// <summary>Seconds the wreck burns where it fell, then before the truck on the road is whole again.</summary>
    const float BurnTime = 1, RestoreTime = 0.5f;

    static readonly Color Burnt = new(0, 0, 0, 1);

    // The panels' own colours while they are burnt, one a panel.
    Color[] panelColors = [];

    /// <summary>Blackens the painted panels, read afresh since a paint job may have swapped their materials; or gives their colours back.</summary>
    void Burn(bool burnt)
    {
        if (panelColors.Length != panels.Length) panelColors = new Color[panels.Length];
        // Given back in reverse, so that panels sharing a material end on the colour the first of them kept.
        for (int n = 0; n < panels.Length; n++)
        {
            int i = burnt ? n : panels.Length - 1 - n;
            if (panels[i].SharedMaterial is not { } paint || paint == carMat) continue;
            if (burnt) (panelColors[i], paint.Color) = (paint.Color, Burnt);
            else paint.Color = panelColors[i];
        }
    }

    /// <summary>The wreck sequence. The camera stays on the wreck site while the truck is moved.</summary>
    public IEnumerator<Wait> DoDestroy()
    {
        if (destroyedView) destroyedView.Active = true;
        if (carMat is not null) carMat.Color = Burnt;
        Burn(true);
        if (explodeSound is not null && destroyedView?.InChildren<AudioSource>() is { } blast) blast.PlayOneShot(explodeSound);
        bool firstPerson = cam && cam.firstPerson;
        if (cam) (cam.firstPerson, cam.firstPersonMode) = (false, false);
        if (camTarget) camTarget.SetParent(null, keepWorldPose: true);
        yield return Wait.Seconds(BurnTime);

        // The truck's own path finder puts it back: with several trucks in a scene the scene's first graph may guide another.
        car.navigation?.ResetCar();
        yield return Wait.Seconds(RestoreTime);

        if (destroyedView) destroyedView.Active = false;
        if (carMat is not null) carMat.Color = carColor;
        Burn(false);
        damage = 0;
        if (camTarget)
        {
            Owner.AddChild(camTarget);
            camTarget.LocalPosition = camTargetStartPosition;
        }

        if (cam)
        {
            (cam.firstPerson, cam.firstPersonMode) = (firstPerson, firstPerson);
            cam.ResetFacing();
        }

        destroyed = false;
    }
}
