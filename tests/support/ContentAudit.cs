/*
 * Gathers what the scene and the asset table lead to, and notes references that are unset or
 * destroyed and text that labels cannot show. The constructor does the whole walk, so Faults and
 * All only give its results. Visit chooses a way by the kind of value, and VisitFields hands each
 * authored field back to it, until the shared set stops the recursion at objects already met.
 */
using System.Collections;
using System.Reflection;

namespace Mirvo.Testing;

/// <summary>
/// Walks everything that content authored, from the running scene and the asset table through every template and asset they name.
/// </summary>
public sealed class ContentAudit
{
    /// <summary>
    /// Compares by reference, so equal but separate objects are both walked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    public ContentAudit()
    {
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
            Visit(component, "");
        // Also reaches assets that no component names.
        foreach (string path in Assets.Table.Paths)
            Visit(Assets.Load<Asset>(path), path);
    }

    /// <summary>Required references that are not set, and what texts cannot show.</summary>
    public List<string> Faults { get; } = [];

    public IEnumerable<T> All<T>() => seen.OfType<T>();

    private void Visit(object? value, string where)
    {
        if (value is null or string or Delegate or Enum || value.GetType().IsPrimitive || !seen.Add(value))
            return;
        switch (value)
        {
            case Template template:
                Visit(template.Root, where);
                return;
            case SceneObject sceneObject:
                sceneObject.GetAllInChildren<Component>(includeInactive: true).ForEach(component => Visit(component, where));
                return;
            case IEnumerable items:
                foreach (object? item in items)
                    Visit(item, where);
                return;
            case Component component:
                where = component.Transform.Path;
                // Leads on to the components beside and below this one, which is itself already in
                // the set, so the walk does not circle.
                Visit(component.SceneObject, where);
                break;
            case Asset asset:
                where = asset.Name;
                break;
        }
        if (value is RichText label)
            Faults.AddRange(label.FindMissing().Select(missing => $"{where} cannot show {missing}"));
        VisitFields(value, where);
    }

    private void VisitFields(object owner, string where)
    {
        foreach (var field in AuthoredFields.Of(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            // A null counts as a fault only where the field is declared as not nullable.
            if (value is null && nullability.Create(field).WriteState == NullabilityState.NotNull)
                Faults.Add($"{where}: {owner.GetType().Name}.{field.Name} is not set");
            else if (value is EngineObject { IsDestroyed: true })
                Faults.Add($"{where}: {owner.GetType().Name}.{field.Name} is destroyed");
            Visit(value, where);
        }
    }
}
