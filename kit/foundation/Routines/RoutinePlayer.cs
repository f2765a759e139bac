namespace MirvoKit;

/// <summary>A component without state or behaviour, for scenes that want a place of their own to run routines.</summary>
public sealed class RoutinePlayer : Component;
