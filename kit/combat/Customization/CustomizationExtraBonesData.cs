namespace MirvoKit.CharacterCustomization;

/// <summary>The bone chains that come with a mesh: the first children of its template, in order.</summary>
public readonly record struct CustomizationExtraBonesData(bool Exists, List<CustomizationExtraBonesChain> BoneChains);

/// <summary>Where on the character's skeleton one chain hangs.</summary>
public readonly record struct CustomizationExtraBonesChain(
    string ParentBoneName, Vector3 LocalPosition, Quaternion LocalRotation);
