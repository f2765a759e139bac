namespace MirvoKit.Narrative;

public sealed class ConversationSettings : SettingsModule
{
    public bool Enabled;

    /// <summary>The template of an overlay canvas. The containers go under its first child, if it has one.</summary>
    public Canvas? speechContainersCanvas;

    public SpeechContainer? overHeadSpeechContainer;
    public SpeechContainer? onScreenSpeechContainer;

    /// <summary>Seconds per letter, for a speech that has neither a duration nor a voice line.</summary>
    public float DurationBetweenLetters = 0.05f;

    public override int Order => 14;

    public override string Name => "Conversation";

    public override string Description => "Control conversations between characters.";
}
