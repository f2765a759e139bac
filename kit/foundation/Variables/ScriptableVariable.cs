namespace MirvoKit;

/// <summary>
/// One saved value that everything referring to the asset shares. Beside it runs a display value for the user interface,
/// which a hidden change leaves behind until an animation catches up with <see cref="SetDisplayValue"/>.
/// </summary>
public abstract class ScriptableVariable<T> : Asset, IResettable
{
    public T defaultValue = default!;

    /// <summary>What the value is stored under; empty for the asset's name.</summary>
    public string id = "";

    public bool autoSave = true;
    public readonly EngineEvent<T> onValueChange = new();
    public readonly EngineEvent<T> onDisplayValueChange = new();

    protected T currentValue = default!;

    private T currentDisplayValue = default!;
    private bool loaded;
    private (string ID, string Key) storage;

    public T Value
    {
        get
        {
            LoadOnce();
            return currentValue;
        }
    }

    public T DisplayValue
    {
        get
        {
            LoadOnce();
            return currentDisplayValue;
        }
    }

    public T DefaultValue => defaultValue;
    public string ID => string.IsNullOrEmpty(id) ? Name : id;
    public EngineEvent<T> OnValueChange => onValueChange;
    public EngineEvent<T> OnDisplayValueChange => onDisplayValueChange;

    /// <summary>
    /// Raises <see cref="OnValueChange"/> even when nothing changed. Unless hidden, the display takes the value as passed,
    /// before any clamping.
    /// </summary>
    public void Set(T value, bool hidden = false)
    {
        LoadOnce();
        currentValue = value;
        ProcessValueBeforeSet();
        if (!hidden)
            SetDisplayValue(value);
        if (autoSave)
            Save();
        onValueChange.Invoke(currentValue);
    }

    public void SetDisplayValue(T value)
    {
        LoadOnce();
        currentDisplayValue = value;
        onDisplayValueChange.Invoke(value);
    }

    /// <summary>Stores the value whatever <see cref="autoSave"/> says.</summary>
    public void Save()
    {
        LoadOnce();
        SavedValue();
    }

    /// <summary>Replaces the value and the display value with the stored one, without events.</summary>
    public void LoadData()
    {
        currentValue = currentDisplayValue = GetSavedValue();
        loaded = true;
    }

    /// <summary>Stores the default without events; the display value stays as it was.</summary>
    public virtual void ResetObject()
    {
        LoadOnce();
        currentValue = defaultValue;
        Save();
    }

    protected override void OnEnabled() => LoadOnce();

    /// <summary>May correct <see cref="currentValue"/> before it is stored and announced.</summary>
    protected virtual void ProcessValueBeforeSet() { }

    protected abstract T GetSavedValue();

    /// <summary>Writes <see cref="currentValue"/> to the store.</summary>
    protected abstract void SavedValue();

    /// <summary>The id followed by the kind's suffix, joined once so that saving every frame allocates nothing.</summary>
    protected string StorageKey(string suffix)
    {
        if (storage.ID != ID)
            storage = (ID, ID + suffix);
        return storage.Key;
    }

    private void LoadOnce()
    {
        if (!loaded)
            LoadData();
    }
}
