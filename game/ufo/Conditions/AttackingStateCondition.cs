namespace Saucer.Game;

/// <summary>Marks an object that has an attacking state. It does nothing by itself.</summary>
public class AttackingStateCondition : Component;
