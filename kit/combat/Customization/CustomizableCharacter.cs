/*
 * Puts meshes on a shared skeleton by matching bone names. OnCreated indexes the skeleton and the
 * base customizations. ApplyMeshCustomization clears the category, instantiates the template,
 * hangs its extra bones on the skeleton, binds the skin and raises onCustomizationApplied.
 * RemoveMeshCustomization destroys what was put on and may go back to the base. Both share
 * appliedPerCategory, which tells what each category wears and which objects belong to it.
 */
namespace MirvoKit.CharacterCustomization;

/// <summary>Dresses a skeleton in interchangeable meshes, one to a category, with a base mesh to fall back on.</summary>
public class CustomizableCharacter : Component
{
    private const string Logger = "Customizable Character";

    /// <summary>
    /// The top of the skeleton, whose names must be unique. It stands in for a parent or root bone that is missing.
    /// </summary>
    public Transform rootBone = null!;
    public MeshCustomization[] baseMeshCustomizattions = [];
    public CapsuleCollider[] clothBoneColliders = [];
    public bool applyBaseCustomizationsOnAwake = true;
    public readonly EngineEvent<SkinnedMeshRenderer?> onCustomizationApplied = new();

    /// <summary>
    /// Filled once, in OnCreated. Bones that come with a customization stay out of it, so one
    /// customization cannot bind to the extra bones of another.
    /// </summary>
    private readonly Dictionary<string, Transform> bones = [];
    private readonly Dictionary<string, MeshCustomization> baseCustomizationPerCategory = [];
    private readonly Dictionary<string, (Customization Customization, List<SceneObject> Objects)> appliedPerCategory = [];

    public EngineEvent<SkinnedMeshRenderer?> OnCustomizationApplied => onCustomizationApplied;

    protected override void OnCreated()
    {
        // Has to precede the loop, because applying a customization looks its bones up here.
        KHelper.FillDictionaryWithHierarchy(rootBone, bones);
        foreach (var customization in baseMeshCustomizattions)
        {
            // The first customization of a category becomes its base; a later one is logged and
            // not applied here.
            if (!baseCustomizationPerCategory.TryAdd(customization.Category, customization))
            {
                LogError($"Failed to add the base customization \"{customization.Name}\". "
                    + $"Only one customization of the same category ({customization.Category}) can be used as base.");
            }
            else if (applyBaseCustomizationsOnAwake)
            {
                ApplyMeshCustomization(customization);
            }
        }
    }

    public void ApplyBaseCustomizations()
    {
        foreach (var customization in baseMeshCustomizattions)
            ApplyMeshCustomization(customization);
    }

    /// <summary>Gives the new object; null for one that is on already, or has no template and only clears its category.</summary>
    public SceneObject? ApplyMeshCustomization(MeshCustomization customization)
    {
        string category = customization.Category;
        // A category that wears nothing gives a default tuple, whose null Customization matches no
        // real one, so applying goes on.
        if (appliedPerCategory.GetValueOrDefault(category).Customization == customization)
        {
            string message = $"This customization is already applied ({customization.Name}), no need to apply it again.";
            MirvoDebugger.Log(Logger, message, MirvoDebugger.LogType.Verbose);
            return null;
        }

        // The base must not come back here: its entry would be overwritten below, and its objects
        // would stay on the character with nothing left to destroy them.
        RemoveMeshCustomization(category, applyDefaultIfFound: false);
        List<SceneObject> objects = [];
        // Recorded before the template is looked at, so a customization without one also counts as
        // applied. The list is filled further below and is the same one that removal walks
        // through.
        appliedPerCategory[category] = (customization, objects);
        if (customization.CustomizationTemplate?.Instantiate(Transform) is not { } instance)
            return null;

        objects.Add(instance);
        // Comes before FindBones, which needs the extra bones by name. The chains leave the
        // instance, so they are listed as objects of their own; destroying the instance would not
        // take them along.
        var extraBones = HangExtraBones(customization.ExtraBonesData, instance.Transform, objects);
        var skinBones = FindBones(customization, extraBones);
        if (instance.TryGet(out SkinnedMeshRenderer? renderer))
            (renderer.rootBone, renderer.bones) = (BoneOrRoot(customization.RootBoneName), skinBones);
        // The colliders are handed over before the cloth is switched on.
        if (instance.TryGet(out Cloth? cloth))
            (cloth.capsules, cloth.Enabled) = (clothBoneColliders, true);

        // The renderer is null when the instance's root has none, so listeners must expect that.
        onCustomizationApplied.Invoke(renderer);
        return instance;
    }

    /// <summary>
    /// The entry goes before the fallback is applied, so even a base that was on itself is
    /// instantiated anew. A category that wore nothing can still receive its base.
    /// </summary>
    public void RemoveMeshCustomization(string category, bool applyDefaultIfFound)
    {
        if (appliedPerCategory.Remove(category, out var applied))
            applied.Objects.ForEach(static part => part.Destroy());
        if (applyDefaultIfFound && baseCustomizationPerCategory.TryGetValue(category, out var fallback))
            ApplyMeshCustomization(fallback);
    }

    private static void LogError(string message) => MirvoDebugger.Log(Logger, message, MirvoDebugger.LogType.Error);

    private Transform BoneOrRoot(string name) => bones.GetValueOrDefault(name, rootBone);

    /// <summary>Moves the chains out of the instance into the skeleton, and gives their bones by name.</summary>
    private Dictionary<string, Transform> HangExtraBones(
        CustomizationExtraBonesData data, Transform instance, List<SceneObject> objects)
    {
        Dictionary<string, Transform> extraBones = [];
        // Exists is tested first, since a default value of the struct has a null list. Child 0 is
        // right each time because the previous chain has already moved out: with children A, B and
        // mesh and two chains, the first pass takes A and the second B.
        for (int i = 0; data.Exists && i < data.BoneChains.Count && instance.ChildCount > 0; i++)
        {
            var (chain, top) = (data.BoneChains[i], instance.Child(0));
            // The parent is set before the local position and rotation, which are relative to it.
            top.SetParent(BoneOrRoot(chain.ParentBoneName));
            (top.LocalPosition, top.LocalRotation) = (chain.LocalPosition, chain.LocalRotation);
            objects.Add(top.SceneObject);
            KHelper.FillDictionaryWithHierarchy(top, extraBones);
        }

        return extraBones;
    }

    private Transform[] FindBones(MeshCustomization customization, Dictionary<string, Transform> extraBones)
    {
        List<Transform> found = [];
        foreach (string name in customization.BoneNames)
        {
            // The skeleton is searched first, so it wins when a name is in both. A name found in
            // neither is logged and left out.
            if (bones.TryGetValue(name, out var bone) || extraBones.TryGetValue(name, out bone))
            {
                found.Add(bone);
                continue;
            }

            LogError($"The bone \"{name}\" required by customization \"{customization.Name}\" was not found in the character's "
                + "main skeleton or the extra bones that came with the mesh customization.");
        }

        return [.. found];
    }
}
