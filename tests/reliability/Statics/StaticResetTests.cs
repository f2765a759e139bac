using System.Reflection;
using System.Reflection.Emit;

namespace Saucer.Reliability;

public class StaticResetTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Fields that may outlast a run, because no run can tell what an earlier one left in them.</summary>
    private static readonly string[] Harmless =
    [
        // What reflection and the font file have said.
        "AuthoredFields.Known", "ClipEvents.Known", "ComponentTraits.Known", "DeclaredTicks.Known", "Hooks.Known", "Font.Letters",

        // Working space, cleared at each use.
        "ScratchList`1.Spare", "ParkedMachine`1.Spare", "Physics.Candidates", "TimerText.Buffer",

        // Put back by the code that sets them.
        "Asset.builds", "Runtime.current",

        // Constants, of types that could change.
        "CharacterMotor.PushBackEasing", "FrameTask.Completed", "MirvoTasker.OperationCanceledException", "SaucerGame.Definition",
    ];

    /// <summary>Art that is made once and then only read.</summary>
    private static readonly string[] ArtTypes = ["Mesh", "Sprite", "Chord"];

    [Fact]
    public void Every_static_field_that_can_change_is_reset_between_runs()
    {
        var unreset = StaticState.Fields.Where(field => CanChange(field) && !IsReset(field));
        string[] offenders = [.. unreset.Select(StaticState.Describe).Except(Harmless)];

        Assert.True(offenders.Length == 0, $"No [StaticReset] puts these back:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void Nothing_of_a_finished_run_stays_alive()
    {
        using (var host = Saves.Start(Saves.Late))
            RunningGame.AssertPlayable(host);

        Assert.Empty(StaticState.Walk().Where(found => found.Value is SceneObject).Select(found => found.Holder).Distinct());
    }

    /// <summary>
    /// A read-only field changes when it holds a container, an event or an object with settable fields. Arrays count as tables.
    /// </summary>
    private static bool CanChange(FieldInfo field) => !field.IsInitOnly
        || (field.FieldType is { IsValueType: false, IsArray: false } type && type != typeof(string)
            && !ArtTypes.Contains(type.Name) && !type.IsAssignableTo(typeof(Delegate)) && HasSettableFields(type));

    private static bool HasSettableFields(Type? type) => type is not null && (HasSettableFields(type.BaseType)
        || type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(CanChange));

    /// <summary>The engine finds no reset on a generic or a private nested class.</summary>
    private static bool IsReset(FieldInfo field) => field.DeclaringType is { IsGenericType: false, IsNestedPrivate: false } type
        && type.GetMethods(Statics).Any(method => method.IsDefined(typeof(StaticResetAttribute)) && Touches(method, field, []));

    /// <summary>Whether the method, or one of its class that it calls, names the field.</summary>
    private static bool Touches(MethodInfo method, FieldInfo field, HashSet<MethodInfo> visited)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        return visited.Add(method) && (Has(field.IsInitOnly ? OpCodes.Ldsfld : OpCodes.Stsfld, field)
            || Has(OpCodes.Ldsflda, field)
            || method.DeclaringType!.GetMethods(Statics)
                .Any(callee => Has(OpCodes.Call, callee) && Touches(callee, field, visited)));

        bool Has(OpCode operation, MemberInfo operand) =>
            code.AsSpan().IndexOf([(byte)operation.Value, .. BitConverter.GetBytes(operand.MetadataToken)]) >= 0;
    }
}
