namespace quenlowDrive.Truck;

public sealed partial class qEngineSFX
{
    /// <summary>The power left to the truck: its own scale, lowered by an emptying tank.</summary>
    static float PowerShare(qCarController car) => car.drivePowerScale * Calc.Clamp01(car.fuelScale);

    /// <summary>One frame of the engine's state from the truck's, over <paramref name="t"/> seconds of game time.</summary>
    void Run(qCarController car, float t)
    {
        float forward = TruckSources.ForwardSpeed(car);
        bool airborne = car.Airbourne();

        // The throttle labours the engine less once the truck is under way.
        float spin = car.tireSpinThreashold * car.drivePowerScale;
        float load = airborne ? car.input.Y * 0.5f : car.input.Y * (spin > 0 ? Calc.Clamp01((spin - forward) / spin) : 0);
        speed = Calc.Lerp(speed, forward / maxSpeed * MathF.Min(MathF.Abs(car.input.Y) + 0.2f, 1), 8 * t);

        // A sliding wheel makes the engine catch and stutter.
        float slide = Calc.Clamp01((TruckSources.MostSliding(car)?.slide ?? 0) / FullSlide);
        if (slide > 0.5f && drive!.Time > MathF.Max(0.5f, 2 * (1 - slide)) && speed < 0.9f) JumpDrive(StutterLead);

        intensity = Calc.Lerp(intensity, airborne ? 0 : At(intensityCurve, rpm), 2 * t);
        if (distortionFilter) distortionFilter.Level = At(intensityCurve, speed) * 0.5f;
        rpmFloor = Calc.Lerp(rpmFloor, At(rpmCurve, MathF.Max(load, speed)) - 0.05f, t);
        if (doShifting)
        {
            rpm = Calc.Lerp(rpm, At(rpmCurve, MathF.Max(load, 2 * speed)), 0.5f * t);
            if (rpm > 0.95f)
            {
                rpm = rpmFloor;
                JumpDrive(0);
            }
        }
        else
        {
            rpm = rpmFloor;
        }

        blend = rpm;
        float wobble = At(wobbleCurve, rpm);
        float r = rpm + wobble * rpmWobbleAmplitude * MathF.Sin(Clock.Now * (rpmWobbleFrequency + wobble * rpmWobbleFrequencyRange));
        engineVolume = Calc.Lerp(engineVolume, PauseSystem.paused ? 0 : engineVolumeMax, 2 * Clock.RealDelta);
        Pitches(r);
    }

    /// <summary>Sets the four loops' volumes from the blend, the hard-drive share and the engine's volume.</summary>
    public void Blend()
    {
        if (idle is null || idleLowFuel is null || drive is null || intense is null) return;
        float b = At(blendCurve, Calc.Clamp01((blend - (blendPoint - blendWidth / 2)) / blendWidth));
        float running = engineVolumeMax > 0 ? engineVolume / engineVolumeMax : 0, hard = At(blendCurve, intensity);
        idle.Volume = running;
        idleLowFuel.Volume = running * (1 - (car ? PowerShare(car) : 1)) * 0.5f;
        drive.Volume = b * engineVolume * (1 - hard);
        intense.Volume = b * engineVolume * hard;
    }

    void Pitches(float r)
    {
        float idlePitch = idlePitchStart + idlePitchRange * Calc.Clamp01(r / blendPoint);
        float drivePitch = drivePitchStart + drivePitchRange * Calc.Clamp01((r - blendPoint) / (1 - blendPoint));
        (idle!.Pitch, idleLowFuel!.Pitch) = (idlePitch, idlePitch);
        (drive!.Pitch, intense!.Pitch) = (drivePitch, drivePitch + offset);
    }

    /// <summary>Both drive loops jump to a random point of their first second, as the engine catches a new gear.</summary>
    void JumpDrive(float lead)
    {
        float to = Rng.Shared.Range(0, JumpRange) + lead;
        drive!.Time = to;
        intense!.Time = to;
    }
}
