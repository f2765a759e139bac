namespace MirvoKit;

public sealed class CinematicsSettings : SettingsModule
{
    public bool Enabled;

    /// <summary>Not read by the service, which shows the bars whenever it is enabled.</summary>
    public bool DisplayCinematicBars = true;

    public bool DisableInputsDuringCinematics = true;

    public override int Order => 6;

    public override string Name => "Cinematics";

    public override string Description => "Control how cinematics will behave.";
}
