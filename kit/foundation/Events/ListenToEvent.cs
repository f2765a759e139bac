using System.Reflection;

namespace MirvoKit;

/// <summary>
/// Watches the event field of a given name on a given object, and reports when it fires with an argument that meets a relation.
/// Call <see cref="Initialize"/> once, then <see cref="StartListening"/> and <see cref="StopListening"/> around each wait.
/// </summary>
public sealed partial class ListenToEvent
{
    /// <summary>An asset that holds the event, or the scene object (or any component of it) whose named component does.</summary>
    public EngineObject? Target;

    public string ComponentName = "";
    public string EventName = "";
    public readonly EngineEvent OnEventFulfilled = new();
    public NumberRelations numberRelation;
    public float numberToCompareAgainst;
    public StringRelations stringRelation;
    public string stringToCompareAgainst = "";
    public BoolRelations boolRelation;

    /// <summary>The type of the event's argument.</summary>
    public AcceptedTypes selectedType;

    private EngineEventBase? targetEvent;

    /// <summary>False, with the listeners left as they are, when no event of the selected type is found.</summary>
    public bool Initialize(Action? onEventFulfilled = null)
    {
        if (!PreInitialization(out object? found) || found is not EngineEventBase watched || TypeOf(watched) != selectedType
            || selectedType == AcceptedTypes.None)
            return false;
        targetEvent = watched;
        OnEventFulfilled.RemoveAllListeners();
        if (onEventFulfilled is not null)
            OnEventFulfilled.AddListener(onEventFulfilled);
        return true;
    }

    /// <summary>Finds the named field and gives its value, whatever that is.</summary>
    public bool PreInitialization(out object? evFieldValue)
    {
        if (Target.IfAlive() is Component component)
            Target = component.SceneObject;
        var owner = Target.IfAlive() is SceneObject sceneObject ? sceneObject.Get(ComponentName) : Target.IfAlive();
        var field = FindField(owner?.GetType());
        evFieldValue = field?.GetValue(owner);
        return field is not null;
    }

    public void StartListening()
    {
        (targetEvent as EngineEvent)?.AddListener(EventFired);
        (targetEvent as EngineEvent<int>)?.AddListener(EventFired);
        (targetEvent as EngineEvent<float>)?.AddListener(EventFired);
        (targetEvent as EngineEvent<string>)?.AddListener(EventFired);
        (targetEvent as EngineEvent<bool>)?.AddListener(EventFired);
    }

    public void StopListening()
    {
        (targetEvent as EngineEvent)?.RemoveListener(EventFired);
        (targetEvent as EngineEvent<int>)?.RemoveListener(EventFired);
        (targetEvent as EngineEvent<float>)?.RemoveListener(EventFired);
        (targetEvent as EngineEvent<string>)?.RemoveListener(EventFired);
        (targetEvent as EngineEvent<bool>)?.RemoveListener(EventFired);
    }

    private static AcceptedTypes TypeOf(EngineEventBase watched) => watched switch
    {
        EngineEvent => AcceptedTypes.Void,
        EngineEvent<int> => AcceptedTypes.Int,
        EngineEvent<float> => AcceptedTypes.Float,
        EngineEvent<string> => AcceptedTypes.String,
        EngineEvent<bool> => AcceptedTypes.Bool,
        _ => AcceptedTypes.None,
    };

    /// <summary>Climbs the classes itself, because reflection does not show a base class's private fields.</summary>
    private FieldInfo? FindField(Type? type) => type is null
        ? null
        : type.GetField(EventName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?? FindField(type.BaseType);
}
