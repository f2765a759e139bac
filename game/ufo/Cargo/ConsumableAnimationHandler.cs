using MirvoKit.Legacy;

namespace Saucer.Game;

/// <summary>Flies icons from the cargo list into each unloaded resource's bar while its number counts up, in real time.</summary>
public partial class ConsumableAnimationHandler : Component
{
    /// <summary>At most one entry per consumable.</summary>
    public ConsumableAnimationData[] consumableAnimationData = [];

    public UIRect? canvasRT;

    /// <summary>The cargo list, whose inline sprites mark where each resource's icons appear.</summary>
    public RichText cargoListTxt = null!;

    private readonly Dictionary<Consumable, ConsumableAnimationData> consumableAnimationDataDictionary = [];

    /// <summary>Call it before crediting. A consumable without an entry or a bar gets no show.</summary>
    /// <param name="spawnPos">Not used: icons always appear around the consumable's sprite in the cargo list.</param>
    public void Play(Consumable consumable, float addedUnits, Vector2? spawnPos = null, Action? onAnimationFinished = null) =>
        PlayFrom(GetSpritePosition(consumable.ID), consumable, addedUnits, onAnimationFinished);

    /// <summary>The same show around a screen point, for gains that do not come out of the cargo.</summary>
    public void PlayFrom(Vector2 origin, Consumable consumable, float addedUnits, Action? onAnimationFinished = null)
    {
        if (consumableAnimationDataDictionary.GetValueOrDefault(consumable) is { consumableBar: { } bar } data)
            data.Shows.Add(StartRoutine(Show(data, bar, origin, addedUnits, onAnimationFinished)));
    }

    /// <summary>The middle of the first sprite of that name in the cargo list; the list's position when it shows none.</summary>
    public Vector2 GetSpritePosition(string id)
    {
        foreach (var character in cargoListTxt.Characters)
        {
            if (character.SpriteName == id)
                return cargoListTxt.Transform.PointToWorld(character.Center.WithZ()).XY;
        }
        return cargoListTxt.Transform.Position.XY;
    }

    public float GetShowingUnitsRadius(ConsumableAnimationData data, bool forceRefresh) =>
        data.Radius.Get(data.animationData, canvasRT, forceRefresh);

    public bool IsUnitAnimationPlaying(ConsumableAnimationData data) => data.IsUnitAnimationPlaying;

    public void UnitHitBar(ConsumableAnimationData data) => data.Pulse.Hit();

    public void CancelAnimation(ConsumableAnimationData data)
    {
        if (!data.IsUnitAnimationPlaying)
            return;
        data.Shows.ForEach(show => show.Stop());
        ClearHeldVisualUnits(data);
        StopBarAnimationAndResetIt(data);
        ReleaseBar(data);
    }

    public void ClearHeldVisualUnits(ConsumableAnimationData data)
    {
        data.Release([.. data.HeldVisualUnits.Keys]);
        data.IsUnitAnimationPlaying = false;
    }

    public void StopBarAnimationAndResetIt(ConsumableAnimationData data)
    {
        data.Pulse.Stop();
        data.CountUp?.Stop();
    }

    protected override void OnCreated()
    {
        foreach (var data in consumableAnimationData)
        {
            data.Initialize();
            consumableAnimationDataDictionary[data.consumable] = data;
        }
    }

    private static void ReleaseBar(ConsumableAnimationData data)
    {
        data.IsBarCountAnimationPlaying = false;
        data.consumableBar!.AutoUpdate = true;
        data.consumableBar.DisplayedValue = data.consumable.ValueInt;
    }

    /// <summary>Reads the balance in each frame, so that spending during the show does not leave the bar stale.</summary>
    private static IEnumerator<Wait> CountUp(ConsumableAnimationData data, ConsumableUIBar bar, float delay, float duration)
    {
        if (delay > FlyIn.Negligible)
            yield return Wait.RealSeconds(delay);
        data.IsBarCountAnimationPlaying = true;
        float from = bar.DisplayedValue;
        for (float start = Clock.RealTime; Clock.RealTime < start + duration;)
        {
            bar.DisplayedValue = (int)Maths.Lerp(from, data.consumable.ValueInt, (Clock.RealTime - start) / duration);
            yield return Wait.NextFrame;
        }
        ReleaseBar(data);
    }

    private IEnumerator<Wait> Show(
        ConsumableAnimationData data, ConsumableUIBar bar, Vector2 origin, float addedUnits, Action? onFinished)
    {
        var shown = bar.DisplayedValue;
        bar.AutoUpdate = false;
        yield return Wait.EndOfFrame;

        bar.DisplayedValue = shown;
        var settings = data.animationData;
        settings.ShowingUnitsCustomPosition = origin;
        int number = ++data.AnimationsPlayed;
        data.IsUnitAnimationPlaying = true;

        var flight = new FlyIn(settings, addedUnits, realTime: true);
        var icons = data.iconsPool.RequestUnits(flight.IconCount);
        icons.ForEach(icon => data.HeldVisualUnits[icon] = null);
        flight.Scatter(icons, canvasRT?.Position ?? Vector3.Zero, GetShowingUnitsRadius(data, forceRefresh: false));
        if (settings.ShowingAnimationStartDelay > FlyIn.Negligible)
            yield return Wait.RealSeconds(settings.ShowingAnimationStartDelay);

        Launch(data, bar, flight, icons);
        yield return StartRoutine(flight.UntilLastArrival());

        data.Release(icons);
        data.Shows.RemoveAll(show => !show.IsRunning);
        bar.AutoUpdate = true;
        if (number != data.AnimationsPlayed)
            yield break;
        data.IsUnitAnimationPlaying = false;
        onFinished?.Invoke();
    }

    private void Launch(ConsumableAnimationData data, ConsumableUIBar bar, FlyIn flight, List<UIRect> icons)
    {
        for (int i = 0; i < icons.Count; i++)
            data.HeldVisualUnits[icons[i]] = StartRoutine(flight.Fly(icons[i], i, bar.GetIconRT().Position, data.Pulse.Hit));

        StopBarAnimationAndResetIt(data);
        data.Pulse.Start(
            this, data.animationData, bar.GetIconRT(), bar.AmountTXT, flight.IconCount, () => data.IsUnitAnimationPlaying);
        float countingTime = data.IsBarCountAnimationPlaying ? 0f : flight.Spread + FlyIn.CountUpTail;
        data.CountUp = StartRoutine(CountUp(data, bar, flight.FirstArrival, countingTime));
    }
}
