namespace Mirvo.Engine;

/// <summary>
/// What scene objects, components and assets share: a name and a life that can end before the last reference does.
/// </summary>
public abstract class EngineObject
{
    private protected EngineObject()
    {
    }

    public abstract string Name { get; set; }

    /// <summary>A destroyed object keeps its data but gets no more callbacks or events. See <see cref="Liveness"/>.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Ends the object's life inside the call. A second call does nothing.</summary>
    public abstract void Destroy();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
