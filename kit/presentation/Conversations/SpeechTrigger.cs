namespace MirvoKit.Narrative;

/// <summary>A trigger area that has a character speak once, and then switches its own object off.</summary>
public class SpeechTrigger : Component
{
    public string speech = "";
    public AudioClip? voiceLine;
    public bool isOverHead;

    /// <summary>Whoever enters speaks, if it has a <see cref="SpeakerTransform"/>.</summary>
    public bool triggererIsSpeaker = true;

    public SpeakerTransform? speaker;
    public LayerMask layerMask;

    protected override void OnAreaEnter(Collider other)
    {
        if (!layerMask.Contains(other.SceneObject.Layer))
            return;
        var speaking = triggererIsSpeaker ? ComponentProvider.GetComponent<SpeakerTransform>(other.SceneObject) : speaker;
        if (!speaking.IsAlive())
            return;
        Conversation.Speak(speaking, isOverHead, speech, duration: null, voiceLine);
        SceneObject.SetActive(false);
    }
}
