namespace Mirvo.Engine;

/// <summary>
/// A multicast event. Raising is synchronous, re-entrant, in the order of adding, and allocates nothing. A listener is its
/// (object, method) pair. One removed during a raise is no longer called; one added is called from the next raise on.
/// Listeners of destroyed objects are dropped, and an exception in one is logged without stopping the others.
/// </summary>
/// <remarks>
/// Content <c>Bind</c>s listeners: they are copied with their template and pointed at the copy. Running code adds them,
/// and those stay behind.
/// </remarks>
public abstract class EngineEventBase
{
    private List<(Delegate? Callback, bool IsBound)>? listeners;
    private int raises;
    private bool hasGaps;

    private protected EngineEventBase()
    {
    }

    /// <summary>Bound and added listeners whose objects are alive.</summary>
    public int ListenerCount => listeners?.Count(listener => IsLive(listener.Callback)) ?? 0;

    /// <summary>Binds a listener that takes no arguments, whatever the event carries.</summary>
    public void Bind(Action listener) => Add(listener, isBound: true);

    /// <summary>Removes what code added and keeps what content bound.</summary>
    public void RemoveAllListeners() => Remove(null);

    internal void CopyBoundTo(EngineEventBase copy, Func<Delegate, Delegate> retarget)
    {
        for (int i = 0; i < listeners?.Count; i++)
        {
            if (listeners[i] is ({ } callback, IsBound: true))
                copy.Add(retarget(callback), isBound: true);
        }
    }

    private protected void Add(Delegate callback, bool isBound) => (listeners ??= []).Add((callback, isBound));

    /// <summary>Drops every added copy of the listener, or every added listener for null.</summary>
    private protected void Remove(Delegate? callback)
    {
        for (int i = 0; i < listeners?.Count; i++)
        {
            if (!listeners[i].IsBound && (callback is null || callback.Equals(listeners[i].Callback)))
                Drop(i);
        }
        CloseGaps();
    }

    private protected void Toggle(Delegate callback, bool on)
    {
        Remove(callback);
        if (on)
            Add(callback, isBound: false);
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        if (listeners is null)
            return;
        raises++;
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            var callback = listeners[i].Callback;
            try
            {
                if (!IsLive(callback))
                    Drop(i);
                else if (callback is Action plain)
                    plain();
                else
                    call(callback!, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, callback?.Target);
            }
        }
        raises--;
        CloseGaps();
    }

    private static bool IsLive(Delegate? callback) => callback is { Target: not EngineObject { IsDestroyed: true } };

    private void Drop(int index)
    {
        listeners![index] = default;
        hasGaps = true;
    }

    private void CloseGaps()
    {
        if (!hasGaps || raises > 0)
            return;
        listeners!.RemoveAll(static listener => listener.Callback is null);
        hasGaps = false;
    }
}
