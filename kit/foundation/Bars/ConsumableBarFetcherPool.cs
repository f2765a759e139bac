using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>
/// The hidden bars that the <see cref="ConsumablesBarFetcher"/> shows on request. It is looked up once, right after the
/// first scene has loaded, so it belongs among the <see cref="GlobalManagers"/>.
/// </summary>
public sealed class ConsumableBarFetcherPool : Component
{
    /// <summary>
    /// The first bar of each consumable counts. It shows and hides through the <see cref="UIElement"/> beside it.
    /// </summary>
    public List<ConsumableUIBar> barsPool = [];

    private readonly Dictionary<Consumable, ConsumableUIBar> consumableBars = [];
    private readonly Dictionary<Consumable, UIElement> consumableBarUIEs = [];

    public void Initialize()
    {
        foreach (var bar in barsPool)
        {
            if (bar.Consumable is not { } consumable)
                continue;
            consumableBars.TryAdd(consumable, bar);
            if (!bar.TryGet<UIElement>(out var element))
                continue;
            consumableBarUIEs.TryAdd(consumable, element);
            element.Hide(immediate: true);
        }
    }

    public bool TryGetBar(Consumable consumable, [NotNullWhen(true)] out ConsumableUIBar? bar) =>
        consumableBars.TryGetValue(consumable, out bar);

    public void ShowBar(Consumable consumable) => consumableBarUIEs.GetValueOrDefault(consumable)?.Show();

    public void HideBar(Consumable consumable) => consumableBarUIEs.GetValueOrDefault(consumable)?.Hide();
}
