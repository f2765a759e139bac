namespace MirvoKit;

/// <summary>
/// An ability's hold on a local pool that others may use too. Any of them destroys it when deactivated, so it is made anew when
/// it is found gone.
/// </summary>
internal sealed class SharedPool<T>(string id, Func<T> seed)
{
    private DynamicPool<T>? pool = MirvoPooler.CreateOrGetPool(id, seed());

    /// <summary>Null when the id belongs to a pool of something else.</summary>
    public DynamicPool<T>? Pool => pool is { IsInitialized: true } ? pool : pool = MirvoPooler.CreateOrGetPool(id, seed());

    public bool HasUnitsOut => pool?.GetAllTakenUnits().Count > 0;

    /// <summary>The units that are out go too.</summary>
    public void Destroy()
    {
        if (pool == MirvoPooler.GetLocalPool<T>(id))
            MirvoPooler.DestroyLocalPool<T>(id);
    }
}
