namespace quenlowDrive.Foundation;

public sealed partial class CloudSaveManager
{
    /// <summary>One copy of a save with the figures that tell which copy is ahead.</summary>
    public sealed class CloudSaveData
    {
        /// <summary>The whole text of the save file.</summary>
        public string Save = "";

        public int Deliveries;

        /// <summary>Play time / 1440 + 1, in whole days.</summary>
        public int Day;

        public float Money;

        /// <summary>
        /// More deliveries; on equal deliveries a later day; on an equal day less money. Two copies equal in all three are
        /// neither ahead of the other, so they never overwrite each other.
        /// </summary>
        public bool IsAheadOf(CloudSaveData other) =>
            Deliveries != other.Deliveries ? Deliveries > other.Deliveries
            : Day != other.Day ? Day > other.Day
            : Money < other.Money;
    }
}
