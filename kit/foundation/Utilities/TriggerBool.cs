namespace MirvoKit;

/// <summary>A flag whose true is read only once.</summary>
public sealed class TriggerBool
{
    [Authored] private bool trigger;

    public bool Trigger
    {
        get
        {
            bool wasSet = trigger;
            trigger = false;
            return wasSet;
        }
        set => trigger = value;
    }
}
