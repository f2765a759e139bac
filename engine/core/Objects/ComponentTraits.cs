/*
 * Reflects over a component class on its first lookup and caches the answers for later ones.
 * LifeCycle.Join reads the phase flags to pick rosters, and LifeCycle sorts by Order.
 */
using System.Reflection;
using CallbackNames = Mirvo.Engine.Component.CallbackNames;

namespace Mirvo.Engine;

/// <summary>
/// What the engine works out once per component class, so that a frame only visits components that take part in it.
/// </summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private readonly Type type;

    private ComponentTraits(Type type)
    {
        this.type = type;
        // The attribute lookup also searches base classes, so a subclass without its own attribute
        // takes its parent's order.
        Order = type.GetCustomAttribute<CreationOrderAttribute>()?.Order ?? 0;
        TakesPhysicsSteps = Overrides(CallbackNames.PhysicsStep);
        TakesFrames = Overrides(CallbackNames.Frame);
        TakesRootMotion = Overrides(CallbackNames.RootMotionPass);
        TakesIKPass = Overrides(CallbackNames.IKPass);
        TakesLateFrames = Overrides(CallbackNames.LateFrame);
        TakesAppEvents = Overrides(CallbackNames.AppFocus) || Overrides(CallbackNames.AppPaused)
            || Overrides(CallbackNames.AppQuit);
    }

    public int Order { get; }
    public bool TakesPhysicsSteps { get; }
    public bool TakesFrames { get; }
    public bool TakesRootMotion { get; }
    public bool TakesIKPass { get; }
    public bool TakesLateFrames { get; }
    public bool TakesAppEvents { get; }

    public static ComponentTraits Of(Type type) =>
        Known.TryGetValue(type, out var traits) ? traits : Known[type] = new ComponentTraits(type);

    /// <summary>
    /// An override is declared by the class that wrote it, so the declaring type stays Component
    /// only while no class below overrides the callback. An override inherited from an intermediate
    /// class counts too.
    /// </summary>
    private bool Overrides(string callback) => type
        .GetMember(callback, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.DeclaringType != typeof(Component));
}
