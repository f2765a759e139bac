/*
 * Copies a scene branch or a single object by reflection over its authored fields. For a branch,
 * CopyStructure first builds the blank objects and components, then CopyFields fills them through
 * CopyValue, which picks a way to copy by the kind of value. Both stages record original and copy
 * in one shared map, by which references are redirected. Event listeners come last, when the map
 * is complete. An instance serves one copy, since its map and event list are not emptied.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirvo.Engine;

/// <summary>
/// One copy operation. Embedded plain objects and lists are copied deeply, references to anything inside the original are
/// pointed at its counterpart, and assets and outside objects are shared.
/// </summary>
internal sealed class Copier
{
    /// <summary>
    /// Keyed by identity, so equal but separate records stay separate, while an object reached
    /// twice is copied once and cycles end.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(EngineEventBase From, EngineEventBase To)> events = [];

    /// <summary>Copies a branch into no scene, so that none of its components wakes yet.</summary>
    public static SceneObject CopyBranch(SceneObject original)
    {
        var copier = new Copier();
        using var loan = ScratchList<Component>.Borrow(out var components);
        original.CollectInChildren(components, includeInactive: true);

        SceneObject copy;
        using (Scenes.BuildInto(Scenes.Nowhere))
            copy = copier.CopyStructure(original, null);
        // Fields wait until the whole branch exists, so that a component can refer to one further
        // down and still find its counterpart.
        foreach (var component in components)
            copier.CopyFields(component, copier.counterparts[component]);
        copier.CopyBoundListeners();
        copy.Transform.Invalidate();
        return copy;
    }

    /// <summary>
    /// Starts at CopyPlain and not CopyValue, because CopyValue hands an unmapped EngineObject back
    /// as it is, and here the original itself has to be copied.
    /// </summary>
    public static T CopyObject<T>(T original) where T : class
    {
        var copier = new Copier();
        var copy = (T)copier.CopyPlain(original);
        copier.CopyBoundListeners();
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var copy =
            new SceneObject(original.Name, parent, Blank(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        counterparts[original] = copy;
        copy.SetActive(original.IsActiveSelf);
        // Slot 0 is skipped because the Transform was already given to the constructor. The order
        // must match the original's: Copies finds a component's counterpart by its index.
        for (int i = 1; i < original.Components.Count; i++)
            copy.Attach(Blank(original.Components[i]));
        for (int i = 0; i < original.Transform.ChildCount; i++)
            CopyStructure(original.Transform.Child(i).SceneObject, copy.Transform);
        return copy;
    }

    /// <summary>
    /// The copy is entered in the map before it has any content, so a reference back to the
    /// original met while filling it finds the copy. The type needs a parameterless constructor,
    /// public or not.
    /// </summary>
    private T Blank<T>(T original) where T : class =>
        (T)(counterparts[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    /// <summary>
    /// Both arguments have the same type, and for a struct they are the same box. There, and in a
    /// shallow clone, the two sides hold one and the same event; the own != source test sends that
    /// case to CopyValue, which makes a new event. A null may be replaced by an empty value, see
    /// EmptyOf.
    /// </summary>
    private void CopyFields(object from, object to)
    {
        var fields = AuthoredFields.Of(from.GetType());
        for (int i = 0; i < fields.Count; i++)
        {
            var field = fields[i];
            object? value = field.GetValue(from);

            // The copy's own event stays, with whatever its constructor subscribed to it.
            if (value is EngineEventBase source && field.GetValue(to) is EngineEventBase own && own != source)
                Pair(source, own);
            else
                field.SetValue(to, CopyValue(value) ?? EmptyOf(field.FieldType));
        }
    }

    /// <summary>
    /// The order of the cases matters. The map is asked before EngineObject, so objects inside the
    /// branch are redirected and those outside are shared. Array stands before IList, which arrays
    /// also implement although they cannot grow. A read-only list that is no dictionary falls
    /// through to CopyPlain.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Enum or MemberInfo => value,
        ValueType => CopyStruct(value),
        _ when counterparts.TryGetValue(value, out object? counterpart) => counterpart,
        EngineObject => value,
        Delegate callback => Retarget(callback),
        EngineEventBase source => Pair(source, Blank(source)),
        Array array => CopyArray(array),
        IList { IsReadOnly: false } list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ => CopyPlain(value),
    };

    /// <summary>
    /// The fields are replaced within the box that was passed in. A struct of three floats has
    /// nothing to redirect and comes back untouched.
    /// </summary>
    private object CopyStruct(object boxed)
    {
        if (HoldsReferences(boxed.GetType()))
            CopyFields(boxed, boxed);
        return boxed;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)(counterparts[original] = original.Clone());
        // Clone has already copied the elements, which is enough for an int[]; elements that hold
        // references are then copied one by one.
        if (HoldsReferences(original.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>
    /// Items are added in order to a newly constructed list. A null item stays null, unlike a null
    /// field.
    /// </summary>
    private IList CopyList(IList original)
    {
        var copy = Blank(original);
        foreach (object? item in original)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var copy = Blank(original);
        // Keys go through CopyValue as well, so an entry keyed by an object of the branch is found
        // under that object's counterpart.
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>A class that cannot be made blank, such as a record or a curve, starts as a shallow clone.</summary>
    private object CopyPlain(object original)
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool canBeBlank = original.GetType().GetConstructor(AnyAccess, Type.EmptyTypes) is not null;
        // A blank copy keeps its constructor's values in fields that are not authored, whereas a
        // shallow clone carries over the original's.
        object copy = canBeBlank ? Blank(original) : counterparts[original] = ShallowClone(original);
        CopyFields(original, copy);
        return copy;
    }

    /// <summary>
    /// Queues the pair for CopyBoundListeners, as the listeners' targets may not be copied yet.
    /// </summary>
    private EngineEventBase Pair(EngineEventBase from, EngineEventBase to)
    {
        counterparts[from] = to;
        events.Add((from, to));
        return to;
    }

    /// <summary>Runs last, when every object that a listener may point at has its counterpart.</summary>
    private void CopyBoundListeners()
    {
        // Retarget must not reach Pair: adding to the list during this loop would make it throw.
        foreach (var (from, to) in events)
            from.CopyBoundTo(to, Retarget);
    }

    /// <summary>
    /// A delegate with several targets is split, each part is redirected, and the parts are joined
    /// in the same order. One whose target does not change, such as a static method, is returned
    /// itself.
    /// </summary>
    private Delegate Retarget(Delegate callback)
    {
        if (!callback.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(callback.GetInvocationList(), Retarget))!;
        object? target = RetargetCaptured(callback.Target);
        return target == callback.Target ? callback : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    /// <summary>The variables that a lambda captured are followed too, so that content can bind calls with arguments.</summary>
    private object? RetargetCaptured(object? target)
    {
        if (target is null)
            return null;
        if (counterparts.TryGetValue(target, out object? counterpart))
            return counterpart;
        if (target is Delegate captured)
            return Retarget(captured);
        // A lambda's captured variables are public fields of a compiler-generated class, so
        // AuthoredFields finds them. Any other target outside the map is shared, as is a lambda's
        // class that captured nothing.
        var variables = target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ? AuthoredFields.Of(target.GetType()) : [];
        if (variables.Count == 0)
            return target;
        // Mapped before its variables are followed, so a lambda that captures itself ends the
        // recursion, and listeners that shared variables share the copied ones.
        object closure = counterparts[target] = ShallowClone(target);
        foreach (var variable in variables)
            variable.SetValue(closure, RetargetCaptured(variable.GetValue(target)));
        return closure;
    }

    /// <summary>
    /// The primitive test also ends the recursion, because an int's own field is again an int. A
    /// string counts as a reference.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && AuthoredFields.Of(type).Any(static field => HoldsReferences(field.FieldType)));

    /// <summary>
    /// Gives a null field an empty string, array, list or event, so the copy can be used without
    /// null checks on these. Abstract types, interfaces, dictionaries and other classes stay null.
    /// </summary>
    private static object? EmptyOf(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        bool isContainer = type.IsAssignableTo(typeof(EngineEventBase)) || type.IsAssignableTo(typeof(IList));
        return isContainer && !type.IsAbstract ? Activator.CreateInstance(type) : null;
    }

    /// <summary>
    /// MemberwiseClone is protected; the accessor calls it directly, without reflection.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowClone(object original);
}
