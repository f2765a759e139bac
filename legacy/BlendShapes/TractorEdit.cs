namespace Character_Edit;

/// <summary>Dials the dirt on a tractor, from 0 to 100.</summary>
public sealed class TractorEdit : BlendShapeEdit
{
    public int DirtSlider;

    public override void Validate() => SetDirtForSceneObject(DirtSlider);

    public void SetDirtForSceneObject(int value) => SetOnActiveDescendants("Dirt", value);
}
