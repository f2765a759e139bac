namespace MirvoKit;

public sealed class SceneManagerSettings : SettingsModule
{
    /// <summary>A template with a <see cref="SceneTransition"/> on its root. Without one, scenes change directly.</summary>
    public SceneObject? DefaultTransition;

    public override int Order => 3;
    public override string Name => "Scene Manager";
    public override string Description => "Control transitions between scene switches.";
}
