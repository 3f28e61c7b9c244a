using System.Globalization;

namespace quenlowDrive.World;

public sealed partial class qDayNightCycle
{
    /// <summary>The day starts this far on from the hour the play time gives, a little after six in the morning at none.</summary>
    const double StartOffset = 0.251;

    protected override void OnFirstFrame() => StartRoutine(Starting());

    IEnumerator<Wait> Starting()
    {
        localYRotation = Owner.LocalAngles.Y;
        lightSource = Owner.InChildren<Light>();
        look ??= SceneLook.Of(this);
        SetRandomWeather();
        var hud = Scene.FirstOrNull<IPlayClock>();

        // The HUD reads the play time from the save on its own first frame, so the hour waits a frame for it.
        yield return Wait.Frame;
        if (!doTime || hud is null) yield break;
        time = StartTime(hud.TimePlayed, dayDuration);
        Log.Info(time.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The time of day at which a scene starts after some seconds of play, with days of a length.</summary>
    public static float StartTime(double timePlayed, float dayDuration)
    {
        double day = timePlayed % dayDuration / dayDuration + StartOffset;
        float start = (float)(day - Math.Floor(day));

        // Just below a whole day can round up to 1 in single precision, which is midnight again.
        return start < 1 ? start : 0;
    }
}
