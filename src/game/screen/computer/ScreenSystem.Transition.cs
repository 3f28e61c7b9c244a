public sealed partial class ScreenSystem
{
    /// <summary>How fast the lens distortion closes on its target: the share of the gap per second.</summary>
    const float DistortionEase = 35;

    /// <summary>The lens distortion at full strength of its curve.</summary>
    const float DistortionScale = 1.5f;

    /// <summary>Every frame on real time: opens while paused and closes while the game runs.</summary>
    void Transition()
    {
        if (PauseSystem.paused) transition = transition < transitionDuration ? transition + deltaTime : transitionDuration;
        else transition = transition > 0 ? transition - deltaTime : 0;

        float open = transitionDuration > 0 ? transition / transitionDuration : PauseSystem.paused ? 1 : 0;
        if (distortionEffect is { } lens)
        {
            lens.Intensity = Calc.Lerp(lens.Intensity, distortionTransition.At(open) * DistortionScale, deltaTime * DistortionEase);
        }

        if (backdrop) backdrop.Color = Calc.Lerp(backdropStart, backdropEnd, backdropTransition.At(open));
    }
}
