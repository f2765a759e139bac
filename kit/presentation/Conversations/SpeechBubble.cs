namespace MirvoKit.Narrative;

/// <summary>A speech container that follows the speaker's head on the screen.</summary>
public class SpeechBubble : SpeechContainer
{
    /// <summary>Its pivot is put on the head.</summary>
    public UIRect mainRT = null!;

    public UIRect? arrowRT;

    private Camera? mainCam;
    private Transform? speakerHead;

    protected override void OnSpeechStart()
    {
        // The bubble outlives scenes, and so their cameras.
        mainCam = mainCam.IfAlive() ?? Camera.Main;
        speakerHead = speakerTransform?.Head;
    }

    protected override void OnTick()
    {
        if (speakerHead.IsAlive() && mainCam.IsAlive())
            mainRT.Position = mainCam.WorldToScreen(speakerHead.Position).XY.WithZ();
    }
}
