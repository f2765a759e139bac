namespace Character_Edit;

/// <summary>Dials the amount of a manure pile, from 0 to 100.</summary>
public sealed class ManureEdit : BlendShapeEdit
{
    public int ManureSlider;

    public override void Validate() => SetManureForSceneObject(ManureSlider);

    public void SetManureForSceneObject(int value) => SetOnActiveDescendants("Manure", value);
}
