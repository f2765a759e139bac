/*
 * Listens for captures while playing and turns each into a pulse through AddHaptic, which can also
 * be called directly with another power.
 */
namespace Saucer.Game;

/// <summary>A haptic pulse for each capture, on devices that have them.</summary>
public class UFOHapticFeedbackModule : UFOInteractionModule
{
    public UFOVacuumingModule vacuumingModule = null!;
    public FloatRange emphasisPowerRange = new(0f, 1f);
    public FloatRange emphasisAmplitudeRange = new(0f, 1f);
    public FloatRange emphasisFrequencyRange = new(0f, 1f);

    public void AddHaptic(float power)
    {
        if (!Haptics.IsSupported)
            return;
        // One strength sets both amplitude and frequency. With the default ranges a power of 0.5
        // gives half of each.
        float strength = Maths.InverseLerp(emphasisPowerRange.Min, emphasisPowerRange.Max, power);
        Haptics.Pulse(emphasisAmplitudeRange.Evaluate(strength), emphasisFrequencyRange.Evaluate(strength));
    }

    protected override void OnPlay() => vacuumingModule.OnVacuumableCaptured.AddListener(OnVacuumableCaptured);

    protected override void OnStop() => vacuumingModule.OnVacuumableCaptured.RemoveListener(OnVacuumableCaptured);

    /// <summary>
    /// With the default power range, 1 is the top, so a capture gives the upper end of both ranges.
    /// </summary>
    private void OnVacuumableCaptured(Vacuumable vacuumable) => AddHaptic(1f);
}
