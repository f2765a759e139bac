namespace MirvoKit;

public sealed class InfoBubbleSettings : SettingsModule
{
    public bool Enabled;

    /// <summary>The template of an overlay canvas.</summary>
    public Canvas? BubblesCanvas;

    /// <summary>Templates; the first is the one that is shown.</summary>
    public InfoBubble[] Bubbles = [];

    public override int Order => 14;

    public override string Name => "Info Bubble";

    public override string Description => "Display info bubbles adaptively";
}
