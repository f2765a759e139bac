namespace Character_Edit;

/// <summary>Dials the face and build of the skinned meshes on its direct children. The sliders run from 0 to 100.</summary>
public sealed class CharacterEdit : BlendShapeEdit
{
    public int CharacterSmileSlider;
    public int CharacterFrownSlider;
    public int CharacterSizeSlider;

    public override void Validate()
    {
        SetSmileValueForSceneObject(CharacterSmileSlider);
        SetFrownValueForSceneObject(CharacterFrownSlider);
        SetSizeValueForSceneObject(CharacterSizeSlider);
    }

    public void SetSmileValueForSceneObject(int value) => SetOnChildren("Smile", value);

    public void SetFrownValueForSceneObject(int value) => SetOnChildren("Frown", value);

    public void SetSizeValueForSceneObject(int value) => SetOnChildren("Size", value);
}
