namespace MirvoKit;

/// <summary>An asset that the player sees by name and icon, and whose saved state is keyed by its <see cref="ID"/>.</summary>
public abstract class IdentifiableAsset : Asset
{
    /// <summary>Empty for the asset's name; renaming such an asset orphans its saved state.</summary>
    public string id = "";

    public string displayName = "";
    public string description = "";
    public Sprite? icon;

    public virtual string ID => string.IsNullOrEmpty(id) ? Name : id;
    public virtual string DisplayName => displayName;
    public virtual string Description => description;
    public virtual Sprite? Icon => icon;
}
