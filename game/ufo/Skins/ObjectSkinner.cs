namespace Saucer.Game;

/// <summary>Keeps one skin under an object.</summary>
public class ObjectSkinner : Skinner
{
    /// <summary>A <see cref="GroupObjectSkinner"/> does the loading at start.</summary>
    public bool controlledByGroup;

    /// <summary>This object's own transform when not set.</summary>
    public Transform? skinHolder;

    /// <summary>Content sets it for an object that is built with a skin on.</summary>
    public SceneObject? curSkinObject;

    public bool autoLoadSavedSkinImmediately;

    public override SceneObject? CurrentSkin() => curSkinObject;

    public override void ApplySkin(SceneObject skinTemplate)
    {
        ClearSkin();
        curSkinObject = skinTemplate.Instantiate(skinHolder ?? Transform);
        OnSkinChanged.Invoke();
    }

    public void LoadSkin(string skinName, bool immediate = false)
    {
        if (immediate)
            LoadNow(skinName);
        else
            StartRoutine(LoadNextFrame(skinName));
    }

    public void ClearSkin()
    {
        curSkinObject?.Destroy();
        curSkinObject = null;
    }

    protected override void OnFirstFrame()
    {
        if (autoLoadSavedSkin && !controlledByGroup)
            LoadSkin(SavedSkin, autoLoadSavedSkinImmediately);
    }
}
