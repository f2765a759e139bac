namespace MirvoKit;

/// <summary>A component without behaviour, for an object that only hosts tweens. The default host is named after it.</summary>
public sealed class KTweenPlayer : Component;
