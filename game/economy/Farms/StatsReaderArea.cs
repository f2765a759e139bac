using MirvoKit.RPGElements;

namespace Saucer.Game;

/// <summary>A stats reader that takes the area callbacks itself, so that a subclass can name events after them.</summary>
public abstract class StatsReaderArea : StatsReader
{
    /// <summary>The layers whose colliders count as the player.</summary>
    public LayerMask interactorlayerMask;

    protected abstract void OnInteractorCrossed(bool entered);

    protected sealed override void OnAreaEnter(Collider other) => Report(other, entered: true);

    protected sealed override void OnAreaExit(Collider other) => Report(other, entered: false);

    private void Report(Collider other, bool entered)
    {
        if (interactorlayerMask.Contains(other.SceneObject.Layer))
            OnInteractorCrossed(entered);
    }
}
