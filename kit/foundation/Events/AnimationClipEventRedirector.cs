/*
 * Gives clips ten parameterless methods to call, each of which invokes the event of the same
 * number and passes nothing on. Code can subscribe to an event field directly, or look it up
 * through GetEvent when its name is known only at run time.
 */
namespace MirvoKit;

/// <summary>Turns the animation events "Event1" to "Event10", which clips call by name, into ordinary events.</summary>
public sealed class AnimationClipEventRedirector : Component
{
    public readonly EngineEvent OnEvent1 = new();
    public readonly EngineEvent OnEvent2 = new();
    public readonly EngineEvent OnEvent3 = new();
    public readonly EngineEvent OnEvent4 = new();
    public readonly EngineEvent OnEvent5 = new();
    public readonly EngineEvent OnEvent6 = new();
    public readonly EngineEvent OnEvent7 = new();
    public readonly EngineEvent OnEvent8 = new();
    public readonly EngineEvent OnEvent9 = new();
    public readonly EngineEvent OnEvent10 = new();

    public void Event1() => OnEvent1.Invoke();
    public void Event2() => OnEvent2.Invoke();
    public void Event3() => OnEvent3.Invoke();
    public void Event4() => OnEvent4.Invoke();
    public void Event5() => OnEvent5.Invoke();
    public void Event6() => OnEvent6.Invoke();
    public void Event7() => OnEvent7.Invoke();
    public void Event8() => OnEvent8.Invoke();
    public void Event9() => OnEvent9.Invoke();
    public void Event10() => OnEvent10.Invoke();

    /// <summary>
    /// Takes the name of the method, not of the field, and matches it exactly: "Event3" gives
    /// OnEvent3, while "OnEvent3", "event3" and "Event11" give null, which the caller must handle.
    /// </summary>
    public EngineEvent? GetEvent(string eventName) => eventName switch
    {
        nameof(Event1) => OnEvent1,
        nameof(Event2) => OnEvent2,
        nameof(Event3) => OnEvent3,
        nameof(Event4) => OnEvent4,
        nameof(Event5) => OnEvent5,
        nameof(Event6) => OnEvent6,
        nameof(Event7) => OnEvent7,
        nameof(Event8) => OnEvent8,
        nameof(Event9) => OnEvent9,
        nameof(Event10) => OnEvent10,
        _ => null,
    };
}
