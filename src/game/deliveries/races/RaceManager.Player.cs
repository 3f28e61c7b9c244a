using System.Globalization;

namespace quenlowDrive.Deliveries;

public sealed partial class RaceManager
{
    /// <summary>One racer: its truck and the parts of its rig, and how far it has come.</summary>
    public sealed class Player
    {
        public qCarController car = null!;
        public qPathFinder navigation = null!;
        public qCameraController camController = null!;
        public Camera cam = null!;
        public RacerInput input = null!;
        public qAutopilot autopilot = null!;
        public int index;

        /// <summary>The checkpoint it heads for.</summary>
        public int checkpoint;

        /// <summary>0 the leader.</summary>
        public int placment;

        /// <summary>Road metres to the finish of the current lap.</summary>
        public float distanceLeft;

        public bool finished;

        /// <summary>Seconds from GO to the finish.</summary>
        public float finishTime;

        /// <summary>The throttle eased in before GO: held early, near 1, which earns little at the start.</summary>
        public float boost;

        /// <summary>The share of the rocket start's impulse earned at the last count.</summary>
        public float startBonus;

        public int lapsCompleted;

        string? lapText;
        int lapTextFor = -1;

        /// <summary>"2/3" for the lap under way, made once a lap rather than every frame.</summary>
        public string LapText(int totalLaps)
        {
            if (lapTextFor != lapsCompleted || lapText is null)
            {
                lapTextFor = lapsCompleted;
                lapText = (lapsCompleted + 1).ToString(CultureInfo.InvariantCulture) + "/" + totalLaps.ToString(CultureInfo.InvariantCulture);
            }

            return lapText;
        }
    }

    /// <summary>A floating text or sprite on the race HUD, in renderer pixels.</summary>
    public sealed class Particle
    {
        public Vector2 pos, targetPos;
        public float speed, duration;
        public SpriteRect sprite;
        public string text = "";
        public RaceManager M = null!;
        public MiniRenderer R = null!;

        /// <summary>Seconds left.</summary>
        public float t;
    }
}
