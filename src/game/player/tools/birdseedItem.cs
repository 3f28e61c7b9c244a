using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>A bag of bird seed: a press throws a handful forward, and the birds come to eat it.</summary>
public sealed class birdseedItem : Component
{
    public Animator? anim;
    public AudioSource? source;
    public qItemManager? inventory;
    public qCharacterInteraction? guy;
    public qPlayerHands? hands;

    /// <summary>What the left hand reaches to as it throws; the seeds leave from here.</summary>
    public SceneObject? leftHandPoint;
    public Template? seedTemplate;
    public int seedCount = 20;
    public qBirdSpawner? birdSpawner;

    /// <summary>Seconds the throw takes, and when in it the seeds leave the hand without an animation to say so.</summary>
    const float ThrowTime = 2, ReleaseAt = 0.6f;

    /// <summary>The item message as the bag comes into the hands or into view.</summary>
    public void PlaySound() => ToolSounds.PlayOwn(source ?? Owner.GetOrNull<AudioSource>());

    /// <summary>A use press throws a handful, except in a basket shop or under the ground.</summary>
    public void ButtonPressed(qItemManager manager)
    {
        if (manager.inventoryBackup is not null) return;
        if (qTerrainHeightSampler.Sample(Position) > Position.Y) return;
        guy = manager.guy;
        inventory = manager;
        manager.itemInUse = true;
        if (guy) guy.cc.Enabled = false;
        ThrowSeed();
    }

    /// <summary>The left hand reaches out and the throw begins.</summary>
    public void ThrowSeed()
    {
        hands ??= Scene.FirstOrNull<qPlayerHands>();
        if (hands && leftHandPoint) hands.SetLeftHand(leftHandPoint);
        if (anim && anim.States is not null) anim.Play("Throw");
        else CallLater(nameof(SpawnSeeds), ReleaseAt);
        CallLater(nameof(Finish), ThrowTime);
    }

    /// <summary>The seeds leave the hand, forward and up, scattered.</summary>
    public void SpawnSeeds()
    {
        if (seedTemplate is null) return;
        birdSpawner ??= Scene.FirstOrNull<qBirdSpawner>();
        var from = leftHandPoint ? leftHandPoint.Position : Position;
        for (int i = 0; i < seedCount; i++)
        {
            var seed = seedTemplate.Spawn(from, Quaternion.Identity, birdSpawner ? birdSpawner.seeds : null);
            if (seed.GetOrNull<qSimplePhysics>() is { } flight) flight.velocity = Vector3.Up - 2 * Owner.Forward + Rng.Shared.InSphere();
        }
    }

    /// <summary>The throw is over: the bag is empty, and the bird friend is one step nearer.</summary>
    public void Finish()
    {
        if (inventory) inventory.itemInUse = false;
        if (hands) hands.DisableLeftHand();
        if (guy) guy.cc.Enabled = true;
        if (Scene.Named("ACH_BIRDS") is { Children.Count: > 0 } trigger) trigger.Children[0].Active = true;
        if (inventory) inventory.RemoveItem();
    }
}
