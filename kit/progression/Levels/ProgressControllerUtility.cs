namespace MirvoKit;

/// <summary>A marker without behaviour.</summary>
public sealed class ProgressControllerUtility : Component;
