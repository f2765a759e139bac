namespace MirvoKit.CharacterCustomization;

/// <summary>The choices that a <see cref="CharacterCustomizer"/> cycles through.</summary>
public abstract class CustomizationGroup : Asset;

/// <inheritdoc/>
public abstract class GenericCustomizationGroup<T> : CustomizationGroup where T : Customization
{
    public T[] customizations = [];

    public T[] Customizations => customizations;
}

/// <inheritdoc/>
public class MeshCustomizationGroup : GenericCustomizationGroup<MeshCustomization>;
