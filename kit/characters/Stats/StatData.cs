namespace MirvoKit.RPGElements;

/// <summary>The identity of a kind of stat, such as damage or speed. Kinds are compared by reference.</summary>
public class StatData : IdentifiableAsset;
