using MirvoKit;

namespace ZIririrUduvAri;

/// <summary>The one event that a cycle or a step is waiting for. While deaf it holds no listener on that event.</summary>
internal sealed class EventWait
{
    private ListenToEvent? awaited;

    public bool IsDeaf
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>False when the event cannot be found.</summary>
    public bool Begin(ListenToEvent source, Action onFired)
    {
        End();
        awaited = source.Initialize(onFired) ? source : null;
        Refresh();
        return awaited is not null;
    }

    public void End()
    {
        awaited?.StopListening();
        awaited = null;
    }

    private void Refresh()
    {
        awaited?.StopListening();
        if (!IsDeaf)
            awaited?.StartListening();
    }
}
