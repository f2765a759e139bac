/*
 * Names closed forms of the generic events; ListenToEvent matches on the generic base, so an
 * IntEvent counts as its Int type.
 */
namespace MirvoKit;

public sealed class IntEvent : EngineEvent<int>;

public sealed class IntFloatEvent : EngineEvent<int, float>;

public sealed class FloatEvent : EngineEvent<float>;

public sealed class StringEvent : EngineEvent<string>;

public sealed class BoolEvent : EngineEvent<bool>;

public sealed class Vector3Event : EngineEvent<Vector3>;

public sealed class Vector2Event : EngineEvent<Vector2>;

public sealed class SceneObjectEvent : EngineEvent<SceneObject>;
