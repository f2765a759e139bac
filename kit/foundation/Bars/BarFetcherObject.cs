namespace MirvoKit;

/// <summary>Holds the bars of some consumables, by default for as long as it is enabled.</summary>
public sealed class BarFetcherObject : Component
{
    public Consumable[] consumablesToFetch = [];

    /// <summary>The controller id; empty for the scene object's name.</summary>
    public string fetcherId = "";

    public bool fetchOnEnable = true;
    public bool abandonOnDisable = true;

    private string? id;

    /// <summary>Fixed at creation, so that renaming the object cannot strand a hold.</summary>
    private string ID => id ??= string.IsNullOrEmpty(fetcherId) ? Name : fetcherId;

    public void Fetch()
    {
        foreach (var consumable in consumablesToFetch)
            ConsumablesBarFetcher.Fetch(consumable, ID);
    }

    public void Abandon()
    {
        foreach (var consumable in consumablesToFetch)
            ConsumablesBarFetcher.Abandon(consumable, ID);
    }

    protected override void OnCreated() => id = ID;

    protected override void OnEnabled()
    {
        if (fetchOnEnable)
            Fetch();
    }

    protected override void OnDisabled()
    {
        if (abandonOnDisable)
            Abandon();
    }
}
