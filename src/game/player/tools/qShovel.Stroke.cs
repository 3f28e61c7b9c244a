namespace quenlowDrive.Player;

/// <summary>The shovel's swing, driven by its animation's events.</summary>
public sealed partial class qShovel
{
    /// <summary>The blade bites: the left hand takes the grip, and a stroke starts on the pile still in front.</summary>
    public void DoShovel()
    {
        if (hands && leftHandPoint) hands.SetLeftHand(leftHandPoint);
        if (GetObjectInFront() is { } pile) StartRoutine(Stroke(pile));
    }

    /// <summary>The snow flies off the blade.</summary>
    public void SpawnParticles()
    {
        if (Owner.InChildren<ParticleSystem>() is { } snow) snow.Emit(12);
    }

    /// <summary>The swing is over: the player walks again.</summary>
    public void FinishShoveling()
    {
        if (inventory) inventory.itemInUse = false;
        if (hands) hands.DisableLeftHand();
        if (guy) guy.cc.Enabled = true;
    }

    /// <summary>A pile is a parent whose scale carries the snow, with its colliders below it.</summary>
    IEnumerator<Wait> Stroke(SceneObject shovelled)
    {
        var pile = shovelled.Parent ?? shovelled;
        var s0 = pile.LocalScale;
        float start = Clock.Now;
        while (Clock.Now - start < StrokeTime && pile)
        {
            pile.LocalScale = s0 * (1 - Bite * shovelableScale.At((Clock.Now - start) / StrokeTime));
            yield return Wait.Frame;
        }

        if (!pile) yield break;
        pile.LocalScale = s0 * (1 - Bite * shovelableScale.At(1));
        if (pile.LocalScale.Y < ClearedBelow) pile.Remove();
    }
}
