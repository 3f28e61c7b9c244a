public sealed partial class jobBoard
{
    /// <summary>The notepad's record of a delivery that crosses into another town scene, put back as between deliveries.</summary>
    public static void ClearJobData()
    {
        InterSceneData.SetInt("IntercityDeliveryState", -1);
        InterSceneData.SetInt("IntercityStartingIndex", -1);
        InterSceneData.SetInt("IntercityDestinationIndex", -1);
        InterSceneData.SetInt("IntercityPayloadIndex", -1);
        InterSceneData.SetFloat("IntercityJobPrice", 0);
        InterSceneData.SetString("IntercityStartName", "none");
        InterSceneData.SetString("IntercityDestName", "none");
        InterSceneData.SetInt("IntercityNPCIndex", -1);
        InterSceneData.SetString("IntercityPackageLocationName", "none");
        InterSceneData.SetVector3("IntercityPackage", Vector3.Zero);
    }
}
