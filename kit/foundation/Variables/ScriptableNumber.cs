namespace MirvoKit;

/// <summary>A marker without state or behaviour.</summary>
public sealed class ScriptableNumber : Component;
