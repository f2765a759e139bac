namespace MirvoKit;

/// <summary>An asset with saved data that tells its listeners when that is wiped.</summary>
public abstract class ResettableAsset : Asset
{
    public readonly EngineEvent OnSavedDataReset = new();

    public void ResetData()
    {
        OnDataReset();
        OnSavedDataReset.Invoke();
    }

    protected abstract void OnDataReset();
}
