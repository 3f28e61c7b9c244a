using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class MountainTown
{
    static void Towns(Region region, RoadSet roads)
    {
    }
}
