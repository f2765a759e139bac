namespace MirvoKit.Narrative;

/// <summary>A line for an event to bind to.</summary>
public class SpeechInvoker : Component
{
    public string speech = "";
    public AudioClip? voiceLine;
    public bool useVoiceLineDuration = true;

    /// <summary>Seconds of typing, unless the voice line sets them.</summary>
    public float duration;

    public bool isOverHead;
    public SpeakerTransform speaker = null!;

    public void Speak() =>
        Conversation.Speak(
            speaker, isOverHead, speech, useVoiceLineDuration && voiceLine is not null ? null : duration, voiceLine);
}
