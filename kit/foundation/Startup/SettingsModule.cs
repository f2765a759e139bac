namespace MirvoKit;

/// <summary>The configuration of one service, kept in the folder <see cref="MirvoSettings.Folder"/>.</summary>
public abstract class SettingsModule : Asset
{
    /// <summary>The module's place in a listing of the settings.</summary>
    public abstract int Order { get; }

    /// <summary>The display name, by which the services' messages point to the module.</summary>
    public new abstract string Name { get; }

    public abstract string Description { get; }
}
