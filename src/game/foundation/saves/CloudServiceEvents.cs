namespace quenlowDrive.Foundation;

/// <summary>
/// The title scene's binding to the cloud service: once the service has answered it sends "SetCloudReady" to its
/// listener, and then "CheckSaveOnStart" when the cloud's values were loaded or "LoadLocalData" when they were not.
/// </summary>
public sealed class CloudServiceEvents : Component
{
    /// <summary>The object told; its own when none is set.</summary>
    public SceneObject? listener;

    protected override void OnFrame()
    {
        var cloud = Platform.Cloud;
        if (!cloud.Ready) return;

        var target = listener ? listener : Owner;
        target.Send(nameof(CloudSaveManager.SetCloudReady));
        target.Send(cloud.Loaded ? nameof(CloudSaveManager.CheckSaveOnStart) : nameof(CloudSaveManager.LoadLocalData));
        Enabled = false;
    }
}
