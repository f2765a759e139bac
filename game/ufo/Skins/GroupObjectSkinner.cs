/*
 * Hands one template to each member in turn and lets the first member's skin stand for the whole
 * group, so a load by name is skipped when that member already wears it.
 */
namespace Saucer.Game;

/// <summary>Gives several objects the same skin.</summary>
public class GroupObjectSkinner : Skinner
{
    public ObjectSkinner[] objectSkinners = [];

    public override SceneObject? CurrentSkin() => objectSkinners.FirstOrDefault()?.CurrentSkin();

    public override void ApplySkin(SceneObject skinTemplate)
    {
        foreach (var skinner in objectSkinners)
            skinner.ApplySkin(skinTemplate);
        OnSkinChanged.Invoke();
    }

    public void LoadSkin(string skinName) => StartRoutine(LoadNextFrame(skinName));

    protected override void OnFirstFrame()
    {
        if (autoLoadSavedSkin)
            LoadSkin(SavedSkin);
    }
}
