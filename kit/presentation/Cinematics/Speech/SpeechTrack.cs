namespace MirvoKit;

/// <summary>
/// A track of <see cref="SpeechControlClip"/>s, bound to a <see cref="SpeechBubble"/> that it hides between them.
/// </summary>
public class SpeechTrack : SequenceTrack
{
    protected override void OnPrepare() => (binding as SpeechBubble).IfAlive()?.SceneObject.SetActive(false);
}

/// <summary>One line of a <see cref="SpeechTrack"/>.</summary>
public class SpeechControlClip : SequenceClip<SpeechControlBehaviour>;
