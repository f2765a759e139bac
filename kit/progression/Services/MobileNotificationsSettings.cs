/*
 * Holds two flags that start false and carry no behaviour of their own, plus the order, name and
 * description of the module.
 */
namespace MirvoKit;

/// <summary>Reserved for local notifications, which nothing schedules.</summary>
public sealed class MobileNotificationsSettings : SettingsModule
{
    public bool Enabled;
    public bool MutedByDefault;

    public override int Order => 9;
    public override string Name => "Mobile Notifications";
    public override string Description => "Install the engine's mobile notifications package to use this module.";
}
