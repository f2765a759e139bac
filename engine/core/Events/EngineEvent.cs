/*
 * Gives the shared listener list typed signatures for zero to four arguments. Adding, removing and
 * toggling pass straight to EngineEventBase, which stores listeners as plain delegates. Invoke
 * packs its arguments into one value and hands Raise a static lambda that casts each delegate back
 * and unpacks them. Being static, the lambda captures nothing, so raising needs no closure.
 */
namespace Mirvo.Engine;

/// <inheritdoc/>
public class EngineEvent : EngineEventBase
{
    /// <summary>
    /// A listener added twice is called twice per raise, and one RemoveListener drops both.
    /// </summary>
    public void AddListener(Action listener) => Add(listener, isBound: false);

    public void RemoveListener(Action listener) => Remove(listener);

    /// <summary>Adds the listener once or removes it, so that one list of listeners serves both enabling and disabling.</summary>
    public void SetListening(Action listener, bool on) => Toggle(listener, on);

    /// <summary>
    /// Raise itself calls every listener that is an Action, so the lambda has nothing to do and the
    /// 0 only fills the argument slot.
    /// </summary>
    public void Invoke() => Raise(0, static (_, _) => { });
}

/// <inheritdoc/>
public class EngineEvent<T> : EngineEventBase
{
    public void AddListener(Action<T> listener) => Add(listener, isBound: false);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    /// <inheritdoc cref="EngineEvent.SetListening"/>
    public void SetListening(Action<T> listener, bool on) => Toggle(listener, on);

    /// <summary>
    /// Bound listeners survive RemoveListener and RemoveAllListeners, and CopyBoundTo carries them
    /// to a copied event.
    /// </summary>
    public void Bind(Action<T> listener) => Add(listener, isBound: true);

    /// <summary>
    /// The cast sees only listeners that take the value, because Raise has already handled those
    /// bound as a plain Action.
    /// </summary>
    public void Invoke(T value) =>
        Raise(value, static (listener, argument) => ((Action<T>)listener)(argument));
}

/// <inheritdoc/>
public class EngineEvent<T1, T2> : EngineEventBase
{
    public void AddListener(Action<T1, T2> listener) => Add(listener, isBound: false);

    public void RemoveListener(Action<T1, T2> listener) => Remove(listener);

    /// <inheritdoc cref="EngineEvent.SetListening"/>
    public void SetListening(Action<T1, T2> listener, bool on) => Toggle(listener, on);

    public void Invoke(T1 first, T2 second) =>
        Raise((first, second), static (listener, all) => ((Action<T1, T2>)listener)(all.first, all.second));
}

/// <inheritdoc/>
public class EngineEvent<T1, T2, T3> : EngineEventBase
{
    public void AddListener(Action<T1, T2, T3> listener) => Add(listener, isBound: false);

    public void RemoveListener(Action<T1, T2, T3> listener) => Remove(listener);

    public void Invoke(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, all) => ((Action<T1, T2, T3>)listener)(all.first, all.second, all.third));
}

/// <inheritdoc/>
public class EngineEvent<T1, T2, T3, T4> : EngineEventBase
{
    public void AddListener(Action<T1, T2, T3, T4> listener) => Add(listener, isBound: false);

    public void RemoveListener(Action<T1, T2, T3, T4> listener) => Remove(listener);

    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) => Raise(
        (first, second, third, fourth),
        static (listener, all) => ((Action<T1, T2, T3, T4>)listener)(all.first, all.second, all.third, all.fourth));
}
