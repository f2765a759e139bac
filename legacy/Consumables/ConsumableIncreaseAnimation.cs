/*
 * Sends pooled icons to a bar and counts its number up to the saved units. Play starts one Show
 * routine per call; Show gathers and scatters the icons, launches a flight for each and one
 * CountUp, then waits for the last arrival and gives the icons back. Calls may overlap, sharing
 * the pulse and the held icons; running numbers decide which fly-in clears the playing flag and
 * which count-up may write to the bar.
 */
using MirvoKit.Legacy;

namespace ZIririrUduvAri;

/// <summary>Flies icons into a consumable's bar while its number counts up. Runs in game time.</summary>
public sealed class ConsumableIncreaseAnimation : ConsumableAnimation
{
    private readonly FlyInRadius radius = new();
    private readonly List<Routine> countUps = [];
    private UIRect? canvasRT;
    private int animationsPlayed;
    private int countUpsCreated;
    private int latestCountUpBegun;
    private bool isBarCountAnimationPlaying;

    /// <param name="alreadyHeldVisualUnits">Icons out of the consumable's pool, to use before asking it for more.</param>
    public void Play(
        ConsumableIncreaseAnimationData data, ConsumablesManager.Consumable consumable, float addedUnits,
        List<UIRect>? alreadyHeldVisualUnits = null)
    {
        var flight = new FlyIn(data, addedUnits, realTime: false);
        Start(Show(data, consumable, flight, alreadyHeldVisualUnits ?? []), runningMainRoutines);
    }

    public float GetShowingUnitsRadius(ConsumableIncreaseAnimationData data, bool forceRefresh) =>
        radius.Get(data, canvasRT, forceRefresh);

    /// <summary>
    /// A stopped routine does not reach its last line, so the flag is cleared here; left set, it
    /// would give the next fly-in a count-up of zero length.
    /// </summary>
    internal void StopCountUps()
    {
        Stop(countUps);
        isBarCountAnimationPlaying = false;
    }

    private static List<UIRect> GatherIcons(ConsumablesManager.RectPool pool, int count, List<UIRect> taken)
    {
        // With 3 icons taken and 8 needed, nothing goes back and 5 more are requested.
        pool.ReleaseUnits([.. taken.Skip(count)]);
        return [.. taken.Take(count), .. pool.RequestUnits(count - taken.Count)];
    }

    private IEnumerator<Wait> Show(
        ConsumableIncreaseAnimationData data, ConsumablesManager.Consumable consumable, FlyIn flight, List<UIRect> taken)
    {
        int number = ++animationsPlayed;
        isUnitAnimationPlaying = true;

        var icons = GatherIcons(consumable.AnimationUnitsPool, flight.IconCount, taken);
        heldVisualUnits.AddRange(icons);
        canvasRT ??= Canvas.RootOf(icons.FirstOrDefault())?.Rect;
        flight.Scatter(icons, canvasRT?.Position ?? Vector3.Zero, GetShowingUnitsRadius(data, forceRefresh: false));
        if (data.ShowingAnimationStartDelay > FlyIn.Negligible)
            yield return Wait.Seconds(data.ShowingAnimationStartDelay);

        var bar = consumable.Bar;
        if (!pulse.IsPlaying)
            pulse.Start(player!, data, bar.IconRect(), bar.AmountTXT(), flight.IconCount, IsUnitAnimationPlaying);
        List<Routine> flights =
            [.. icons.Select((icon, i) => Start(flight.Fly(icon, i, bar.IconRect().Position, pulse.Hit), runningUnitRoutines))];
        // If a count-up is under way, the new one has no length and jumps to its end value at the
        // first arrival. Otherwise 10 icons leaving 0.07 seconds apart have a spread of 0.63, and
        // the number counts for 0.88 seconds.
        float counting = isBarCountAnimationPlaying ? 0f : flight.Spread + FlyIn.CountUpTail;
        Start(CountUp(consumable, flight.FirstArrival, counting), countUps);
        yield return player!.StartRoutine(flight.UntilLastArrival());

        // Icons may still be shrinking at the last arrival, and a flight left running would go on
        // scaling icons already back in the pool.
        Stop(flights);
        heldVisualUnits.RemoveAll(icons.Contains);
        consumable.AnimationUnitsPool.ReleaseUnits(icons);
        if (number == animationsPlayed)
            isUnitAnimationPlaying = false;
    }

    /// <summary>Gives way as soon as a newer count-up begins. The newest one ends on the units as they are by then.</summary>
    private IEnumerator<Wait> CountUp(ConsumablesManager.Consumable consumable, float delay, float duration)
    {
        int number = ++countUpsCreated;
        float target = consumable.Units;
        if (delay > FlyIn.Negligible)
            yield return Wait.Seconds(delay);
        if (latestCountUpBegun > number)
            yield break;

        latestCountUpBegun = number;
        isBarCountAnimationPlaying = true;
        float from = consumable.Bar.Amount;
        for (float start = Clock.Time; Clock.Time < start + duration;)
        {
            consumable.Bar.Amount = MathF.Truncate(Maths.Lerp(from, target, (Clock.Time - start) / duration));
            yield return Wait.NextFrame;
            if (latestCountUpBegun > number)
                yield break;
        }
        // While a newer count-up is waiting, this one ends on the total read at its own start, so
        // that units whose icons are still flying do not show early.
        consumable.Bar.Amount = number == countUpsCreated ? consumable.Units : target;
        isBarCountAnimationPlaying = false;
    }
}
