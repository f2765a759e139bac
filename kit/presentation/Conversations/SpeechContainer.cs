/*
 * Runs a speech as a timeline counted from its start time. Both Speak overloads set the speaker
 * and pass through StartSpeech, which stores the data and resets the look; OnFrame then calls
 * Tick, which works out letters, voice and scale from the clock, until the total duration has
 * passed and EndSpeech runs. Subclasses join in through the empty hooks. There is no queue: a new
 * speech overwrites the running one, whose callback is then never invoked.
 */
namespace MirvoKit.Narrative;

/// <summary>Presents one speech in game time: scales in, types the text, holds it, scales out and hands itself back.</summary>
public class SpeechContainer : Component
{
    private const int NoVoice = -1;

    public RichText speechTXT = null!;
    public RichText? speakerNameTXT;
    public Image? speakerAvatar;
    public float typingStartDelay = 0.25f;

    /// <summary>Not read: whoever speaks passes the duration of the typing.</summary>
    public float durationBetweenLetters = 0.035f;

    /// <summary>Seconds for which the finished text stays.</summary>
    public float hideDelay = 1f;

    /// <summary>
    /// Runs from the start of the speech, alongside the typing delay, and so adds nothing to the
    /// total duration.
    /// </summary>
    public float showDuration = 1f;
    public EasingType showEasing = new();
    public Vector3 hidingScale;
    public float hideDuration = 0.3f;
    public EasingType hideEasing = new();

    /// <summary>None for a speech that was given only an identity.</summary>
    protected SpeakerTransform? speakerTransform;

    protected IdentifiableAsset? speakerIdentity;

    private int lettersCount;
    private float speechStartTime;
    private float typingDuration;
    private AudioClip? voiceLine;
    private int voiceLineSFXID = NoVoice;
    /// <summary>
    /// Also set when there is no voice line; it means that the moment to play one has passed.
    /// </summary>
    private bool playedVoiceLine;
    private Action? onDeactivate;

    public bool IsSpeaking { get; private set; }

    private float TypingStartTime => speechStartTime + typingStartDelay;

    private float HideStartTime => TypingStartTime + typingDuration + hideDelay;

    /// <summary>
    /// With the default delays and 2 seconds of typing, letters start at 0.25, hiding starts at
    /// 3.25 and the speech ends after 3.55.
    /// </summary>
    private float TotalSpeechDuration => typingStartDelay + typingDuration + hideDelay + hideDuration;

    /// <summary>Replaces a speech under way.</summary>
    public void Speak(
        SpeakerTransform speakerTransform, string speech, float typingDuration, AudioClip? voiceLine, Action? onDeactivate)
    {
        // Set before StartSpeech, since OnSpeechStart may read it, as SpeechBubble does to find
        // the head.
        this.speakerTransform = speakerTransform;
        StartSpeech(speakerTransform.Identity, speech, typingDuration, voiceLine, onDeactivate);
    }

    /// <summary>Replaces a speech under way.</summary>
    public void Speak(
        CharacterIdentity? speakerIdentity, string speech, float typingDuration, AudioClip? voiceLine, Action? onDeactivate)
    {
        // Cleared so that a subclass doesn't go on following the previous speaker.
        speakerTransform = null;
        StartSpeech(speakerIdentity, speech, typingDuration, voiceLine, onDeactivate);
    }

    /// <param name="passedTime">Seconds since the speech began.</param>
    public void Tick(double passedTime)
    {
        // Typing, voice and hiding go by the clock; only the scaling in uses passedTime.
        float now = Clock.Time;
        if (!playedVoiceLine && now > TypingStartTime)
        {
            playedVoiceLine = true;
            voiceLineSFXID = voiceLine is null ? NoVoice : SFXPlayer.Play(voiceLine, 1f, 1f, 0f, 0f, false);
        }

        float typed = SpeechTiming.Progress(now - TypingStartTime, typingDuration);
        // Rounded down, so a letter appears only once its share of the time is complete: progress
        // 0.26 of 10 letters shows 2.
        speechTXT.MaxVisibleCharacters = Maths.FloorToInt(typed * lettersCount);
        if (now < HideStartTime)
            ScaleTo(SpeechTiming.Eased((float)passedTime, showDuration, showEasing));
        else if (now > HideStartTime)
            ScaleTo(1f - SpeechTiming.Eased(now - HideStartTime, hideDuration, hideEasing));
        OnTick();
    }

    protected override void OnFrame()
    {
        if (!IsSpeaking)
            return;
        float passedTime = Clock.Time - speechStartTime;
        Tick(passedTime);
        // Checked after the tick, so the last tick already lies past the hiding time and the
        // container is handed back fully scaled out.
        if (passedTime > TotalSpeechDuration)
            EndSpeech();
    }

    protected virtual void OnSpeechStart() { }

    protected virtual void OnTick() { }

    protected virtual void OnDeactivate() { }

    private void StartSpeech(IdentifiableAsset? identity, string speech, float typingSeconds, AudioClip? voice, Action? onEnd)
    {
        // Must come before the new data: once the id is overwritten, the old voice could no longer
        // be stopped and would play over the new speech.
        StopVoice();
        (speakerIdentity, voiceLine, onDeactivate) = (identity, voice, onEnd);
        (lettersCount, typingDuration, speechStartTime) = (speech.Length, typingSeconds, Clock.Time);

        speakerNameTXT.IfAlive()?.Text = identity?.DisplayName ?? "";
        speakerAvatar.IfAlive()?.sprite = identity?.Icon;
        speechTXT.Text = speech;
        // Applied at once, or the scale left by the last speech would stay until the next tick.
        ScaleTo(0f);
        playedVoiceLine = false;
        IsSpeaking = true;
        OnSpeechStart();
    }

    /// <summary>
    /// 0 gives hidingScale and 1 gives full size.
    /// </summary>
    private void ScaleTo(float shown) => Transform.LocalScale = Vector3.Lerp(hidingScale, Vector3.One, shown);

    private void StopVoice()
    {
        if (voiceLineSFXID != NoVoice)
            SFXPlayer.Stop(voiceLineSFXID);
        voiceLineSFXID = NoVoice;
    }

    private void EndSpeech()
    {
        // Cleared before the callback, so that a speech started from inside it isn't marked as
        // ended.
        IsSpeaking = false;
        // Cuts off a voice line that is longer than the speech.
        StopVoice();
        onDeactivate?.Invoke();
        // Runs after the callback, when the container may already be released or inactive.
        OnDeactivate();
    }
}
