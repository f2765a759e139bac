namespace MirvoKit;

/// <summary>Resets the saved data of several objects at once; a button or an event binds <see cref="ResetData"/>.</summary>
public sealed class DataResetter : Component
{
    /// <summary>Scene objects, components or assets. Those with nothing to reset are skipped.</summary>
    public List<EngineObject> resettableObjects = [];

    private List<IResettable> resettables = [];

    protected override void OnCreated() => resettables = KHelper.ExtractAll<IResettable>(resettableObjects);

    public void ResetData()
    {
        foreach (var resettable in resettables)
            resettable.ResetObject();
    }
}
