namespace MirvoKit;

public sealed class ProjectSetupSettings : SettingsModule
{
    public override int Order => 0;
    public override string Name => "Project Setup";
    public override string Description => "Setting up the essential parameters of the project's settings.";
}
