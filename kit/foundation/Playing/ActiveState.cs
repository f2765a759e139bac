namespace MirvoKit;

/// <summary>An on-off state that calls one of its two handlers when it changes. Setting it to what it is does nothing.</summary>
public sealed class ActiveState(Action activated, Action deactivated)
{
    public bool IsActive { get; private set; }

    public void Set(bool active)
    {
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            activated();
        else
            deactivated();
    }
}
