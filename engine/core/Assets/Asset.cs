namespace Mirvo.Engine;

/// <summary>Named data that everything referring to it shares: copying a scene object never copies an asset.</summary>
public abstract class Asset : EngineObject
{
    private static readonly List<Asset> Unenabled = [];
    private static readonly Roster<Asset> Enabled = new();
    private static int builds;

    protected Asset()
    {
        if (HasLifeCycle)
            Unenabled.Add(this);
    }

    public override string Name { get; set; } = "";

    /// <summary>False for pure data such as meshes, which the engine then need not keep track of.</summary>
    private protected virtual bool HasLifeCycle => true;

    public override void Destroy()
    {
        Disable();
        IsDestroyed = true;
    }

    /// <summary>
    /// Once, after the asset's fields are set: when it is loaded or copied, or, for one that is only referenced, before the
    /// next component wakes or frame begins.
    /// </summary>
    protected virtual void OnEnabled() { }

    /// <summary>When the asset is destroyed or the program quits.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Makes an asset, names it unless it named itself, and enables it with all the assets made along the way.</summary>
    internal static T Build<T>(Func<T> make, string name) where T : Asset
    {
        int first = Unenabled.Count;
        T asset;
        builds++;
        try
        {
            asset = make();
        }
        finally
        {
            builds--;
        }
        if (asset.Name.Length == 0)
            asset.Name = name;
        EnableFrom(first);
        return asset;
    }

    internal static void EnableNew()
    {
        if (builds == 0)
            EnableFrom(0);
    }

    internal static void DisableAll()
    {
        foreach (var asset in Enabled)
            asset.Disable();
    }

    private static void EnableFrom(int first)
    {
        while (Unenabled.Count > first)
        {
            var asset = Unenabled[first];
            Unenabled.RemoveAt(first);
            if (asset.IsDestroyed)
                continue;
            Enabled.Add(asset);
            Log.Guard(asset, static self => self.OnEnabled());
        }
    }

    private void Disable()
    {
        if (!Enabled.Contains(this))
            return;
        Enabled.Remove(this);
        Log.Guard(this, static self => self.OnDisabled());
    }

    [StaticReset]
    internal static void Reset()
    {
        Unenabled.Clear();
        Enabled.Clear();
    }
}
