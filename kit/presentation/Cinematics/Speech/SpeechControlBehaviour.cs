namespace MirvoKit;

/// <summary>Has the track's bubble say one line for the length of a clip.</summary>
public class SpeechControlBehaviour : ClipBehaviour
{
    public string msg = "Message";
    public float hideDelay;

    private SpeechBubble? speechBubble;
    private bool processedFirstFrame;

    public float HideDelay
    {
        get => hideDelay;
        set => hideDelay = value;
    }

    protected override void OnEvaluate(ClipFrame frame)
    {
        speechBubble = speechBubble.IfAlive() ?? frame.Binding as SpeechBubble;
        if (speechBubble is null)
            return;
        if (!processedFirstFrame)
        {
            speechBubble.SceneObject.SetActive(true);
            speechBubble.SetDuration((float)frame.Duration);
            speechBubble.SetText(msg);
            speechBubble.OnSpeechStart();
            processedFirstFrame = true;
        }
        speechBubble.SetTime(frame.Time);
    }

    protected override void OnPaused()
    {
        if (!speechBubble.IsAlive())
            return;
        speechBubble.ResetVisuals();
        speechBubble.SceneObject.SetActive(false);
        processedFirstFrame = false;
    }
}
