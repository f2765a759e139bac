namespace Mirvo.Engine;

/// <summary>
/// An asset that is only data, like a mesh or a sound. It is never enabled, and is collected when nothing refers to it.
/// </summary>
public abstract class DataAsset : Asset
{
    private protected sealed override bool HasLifeCycle => false;

    protected sealed override void OnEnabled() { }

    protected sealed override void OnDisabled() { }
}
