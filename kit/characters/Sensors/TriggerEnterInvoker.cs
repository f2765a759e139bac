namespace MirvoKit;

/// <summary>Raises an event when a collider of the chosen layers enters this object's trigger area.</summary>
public class TriggerEnterInvoker : Component
{
    public LayerMask layerMask;
    public readonly EngineEvent OnEnter = new();

    protected override void OnAreaEnter(Collider other)
    {
        if (layerMask.Contains(other.SceneObject.Layer))
            OnEnter.Invoke();
    }
}
