namespace quenlowDrive.World;

public sealed partial class qRadioSystem
{
    /// <summary>The error beep's volume when a held radio refuses a press.</summary>
    const float RefusedVolume = 0.5f;

    /// <summary>
    /// The player's radio press, from the cab only. Across seeks the next station that way, and switches a silent
    /// radio on instead; down switches the radio over; up starts a scan, or stops one. A radio that a transmitter
    /// holds refuses all but the scan press, with a beep.
    /// </summary>
    public void SetInput(float x, float y)
    {
        if (!car || car.guyActive || source is null) return;
        if (x != 0)
        {
            if (forcedRadio)
            {
                Refuse();
                return;
            }

            if (!source.Enabled)
            {
                ToggleRadio();
                return;
            }

            (scanning, scanningPaused, stopScanningAtChannel, scanDirection) = (true, false, true, x < 0 ? -1 : 1);
            CancelCalls(nameof(ResumeScan));
        }

        if (y < 0)
        {
            if (forcedRadio)
            {
                Refuse();
            }
            else
            {
                headlights?.PlaySound(source.IsPlaying);
                ToggleRadio();
            }
        }
        else if (y > 0 && source.Enabled && !forcedRadio)
        {
            headlights?.PlaySound(source.IsPlaying);
            if (scanningPaused)
            {
                CancelCalls(nameof(ResumeScan));
                (scanning, scanningPaused) = (true, false);
            }

            scanning = !scanning;
            stopScanningAtChannel = false;
        }
    }

    void Refuse()
    {
        if (headlights) headlights.PlaySound(headlights.errorSound, RefusedVolume);
    }
}
