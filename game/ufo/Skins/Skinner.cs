namespace Saucer.Game;

/// <summary>Loads skins by name. A name is only ever a key in the asset table; an unknown one changes nothing.</summary>
public abstract class Skinner : Component
{
    public readonly EngineEvent OnSkinChanged = new();
    public string objectID = "";
    public string skinsPath = "";
    public string defaultSkin = "";
    public bool autoLoadSavedSkin;

    protected string SavedSkin => Preferences.GetString($"{objectID}_SKIN", defaultSkin);

    public abstract SceneObject? CurrentSkin();

    public abstract void ApplySkin(SceneObject skinTemplate);

    protected void LoadNow(string skinName)
    {
        if (Assets.Load<Template>($"{skinsPath}/{skinName}") is { } template)
            ApplySkin(template);
    }

    /// <summary>Does nothing for the skin that is already on.</summary>
    protected IEnumerator<Wait> LoadNextFrame(string skinName)
    {
        if (CurrentSkin().IfAlive()?.Name == skinName)
            yield break;
        yield return Wait.NextFrame;
        LoadNow(skinName);
    }
}
