namespace MirvoKit;

/// <summary>An <see cref="Asset"/> that makes numbered run-time copies of itself, one for each owned item.</summary>
public interface IInstanceableAsset
{
    int InstanceNumber { get; set; }

    /// <summary>The id that the original and all its copies share.</summary>
    string OriginalID { get; }

    bool IsInstance { get; set; }

    /// <param name="instanceNumber">Negative for the next number of a counter that survives restarts.</param>
    Asset CreateInstance(int instanceNumber = -1)
    {
        var copy = ((Asset)this).Copy();
        if (instanceNumber < 0)
        {
            string counterKey = "SO_INTANCES_COUNT_" + OriginalID;
            instanceNumber = Preferences.GetInt(counterKey) + 1;
            Preferences.SetInt(counterKey, instanceNumber);
        }

        var instance = (IInstanceableAsset)copy;
        instance.IsInstance = true;
        instance.InstanceNumber = instanceNumber;
        return copy;
    }

    /// <summary>The id under which an owner saves this copy.</summary>
    string GetSOInstanceID() => $"{OriginalID}_{InstanceNumber}";

    /// <summary>A copy answers with itself; the original with a new copy every time.</summary>
    Asset GetOrCreateInstance() => IsInstance ? (Asset)this : CreateInstance(-1);
}
