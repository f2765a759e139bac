namespace MirvoKit.CharacterCustomization;

/// <summary>A skinned mesh that is bound, by the names of its bones, to the skeleton of whoever wears it.</summary>
public class MeshCustomization : Customization
{
    /// <summary>Its root may carry a <see cref="SkinnedMeshRenderer"/> and a <see cref="Cloth"/>.</summary>
    public SceneObject? customizationTemplate;
    public string rootBoneName = "";
    /// <summary>In the skin's order.</summary>
    public string[] boneNames = [];
    public CustomizationExtraBonesData extraBonesData = new(Exists: false, []);

    public SceneObject? CustomizationTemplate => customizationTemplate;
    public string RootBoneName => rootBoneName;
    public string[] BoneNames => boneNames;
    public CustomizationExtraBonesData ExtraBonesData => extraBonesData;
}
