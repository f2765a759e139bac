namespace MirvoKit;

public sealed class GlobalManagersSettings : SettingsModule
{
    public bool Enabled;

    public override int Order => 1;
    public override string Name => "Global Managers";

    public override string Description =>
        "\"GlobalManagers\" is the object whose children are the managers that the kit does not handle. " +
        "It is made automatically at every start and kept across scene changes.";
}
