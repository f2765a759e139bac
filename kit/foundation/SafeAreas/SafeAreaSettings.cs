namespace MirvoKit;

/// <summary>Margins as fractions of the whole screen's height or width.</summary>
public sealed class SafeAreaSettings : SettingsModule
{
    public float TopMargin;
    public float BotMargin;
    public float LeftMargin;
    public float RightMargin;

    public override int Order => 10;
    public override string Name => "Safe Area";
    public override string Description => "Controls how all the safe areas in the game behave.";
}
