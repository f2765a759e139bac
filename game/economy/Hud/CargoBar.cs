/*
 * Shows a cargo module's occupied space as a gliding bar with a count, and switches a separate
 * mark on while the hold is full. Module events lead to UpdateVisuals, which passes the numbers to
 * Show in the base class; Write then sets the count and the mark.
 */
namespace Saucer.Game;

/// <summary>The occupied cargo space against the capacity, with a mark while the hold is full.</summary>
public class CargoBar : GlidingBar
{
    public UFOCargoContainerModule? containerModule;
    public Slider slider = null!;
    public RichText progressText = null!;
    public SceneObject? fullIndicator;
    public RichText? fullText;

    protected override Slider Slider => slider;

    public override void UpdateVisuals(bool instant)
    {
        if (containerModule is not null)
            Show(containerModule.CurrentCargoOccupiedSpace, containerModule.CurrentCargoMaximumCapacity, instant);
    }

    public void SetFullIndicatorAs(bool isFull)
    {
        // Acts only on a change, so the text of the mark is written once, as it appears.
        if (fullIndicator is null || fullIndicator.IsActiveSelf == isFull)
            return;
        fullIndicator.SetActive(isFull);
        if (isFull && containerModule is not null)
            WriteCount(fullText, "已满", containerModule.CurrentCargoOccupiedSpace, containerModule.CurrentCargoMaximumCapacity);
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    protected override void Write(float amount, int limit)
    {
        WriteCount(progressText, "货物", (int)amount, limit);
        // The count is cut to a whole number but the mark needs the exact amount: 9.7 of 10 reads
        // 9/10 and is not yet full.
        SetFullIndicatorAs(amount == limit);
    }

    private void Listen(bool on)
    {
        containerModule?.OnCargoSpaceChanged.SetListening(OnCargoSpaceChanged, on);
        // Filling and any other change of space share one handler.
        containerModule?.OnCargoSpaceFilled.SetListening(OnCargoSpaceChanged, on);
        containerModule?.OnCargoCapacityChanged.SetListening(OnCargoCapacityChanged, on);
    }

    private void WriteCount(RichText? label, string word, int occupied, int capacity) =>
        label?.SetText(NewText().Append(word).Append(" (").Append(occupied).Append('/').Append(capacity).Append(')'));

    private void OnCargoSpaceChanged() => UpdateVisuals(instant: false);

    /// <summary>
    /// A new capacity rescales the bar at once, while a change of cargo glides.
    /// </summary>
    private void OnCargoCapacityChanged() => UpdateVisuals(instant: true);
}
