namespace Saucer.Game;

/// <summary>Marks an object as one that can be sucked up.</summary>
public class Suckable : Component;
