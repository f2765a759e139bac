namespace Saucer.Game;

/// <summary>A component whose saved data a scene event can reset.</summary>
public abstract class ResettableComponent : Component
{
    public void ResetData() => OnDataReset();

    protected abstract void OnDataReset();
}
