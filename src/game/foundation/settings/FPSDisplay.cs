using System.Globalization;

namespace quenlowDrive.Foundation;

/// <summary>
/// The developers' frame-rate readout, with a warning sign below 30 frames a second; R shows and hides the readout.
/// It is there only in developer mode, and stays hidden otherwise.
/// </summary>
public sealed class FPSDisplay : Component
{
    const float LowRate = 30;

    public TextLabel? text;

    /// <summary>Shown while the frame rate is low.</summary>
    public SceneObject? lowFPSSprite;

    /// <summary>The readout, written every half second of game time.</summary>
    public void ChangeFrameRate()
    {
        if (text is null || Clock.RealDelta <= 0) return;
        float rate = (int)(100 / Clock.RealDelta) / 100f;
        text.text = "FPS: " + rate.ToString(CultureInfo.CurrentCulture);
    }

    protected override void OnFirstFrame()
    {
        text?.Owner.Active = false;
        lowFPSSprite?.Active = false;
        if (!Platform.DeveloperMode)
        {
            Enabled = false;
            return;
        }

        CallRepeatedly(nameof(ChangeFrameRate), 1, 0.5f);
    }

    protected override void OnFrame()
    {
        if (Clock.RealDelta > 0 && lowFPSSprite is not null)
        {
            float rate = 1 / Clock.RealDelta;
            if (rate < LowRate) lowFPSSprite.Active = true;
            else if (rate > LowRate) lowFPSSprite.Active = false;
        }

        if (text is not null && Controls.GetKeyDown(Key.R)) text.Owner.Active = !text.Owner.Active;
    }
}
