namespace MirvoKit;

public sealed class PerformanceSettings : SettingsModule
{
    public bool Enabled = true;
    public int TargetFrameRate = 60;

    /// <summary>Has no effect here: the game never runs inside an authoring editor.</summary>
    public bool ApplyToEditor;

    public override int Order => 8;
    public override string Name => "Performance";
    public override string Description => "Control the performance of the game.";
}
