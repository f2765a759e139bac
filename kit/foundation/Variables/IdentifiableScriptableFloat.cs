namespace MirvoKit;

/// <summary>A shared float that slots and lists can show by name, icon or model.</summary>
public class IdentifiableScriptableFloat : ScriptableFloat, I3DIdentifiable
{
    public string displayName = "";
    public Sprite? icon;
    public SceneObject? visualGO;

    public string DisplayName => displayName;
    public Sprite? Icon => icon;
    public virtual SceneObject? GOVisual => visualGO;
}
