namespace MirvoKit;

/// <summary>
/// The bubble of a <see cref="SpeechTrack"/>. Its look depends on the clip's time alone, so it can be scrubbed.
/// </summary>
public class SpeechBubble : Component
{
    public Speaker? speaker;
    public float textStartDelay = 0.25f;

    /// <summary>At 0 the whole text shows at once.</summary>
    public float durationBetweenLetters = 0.035f;

    /// <summary>The body that scales in and out.</summary>
    public Transform holder = null!;

    public float showDuration = 1f;
    public EasingType showEasing = new();
    public float hideDuration = 0.3f;
    public EasingType hideEasing = new();
    public RichText text = null!;
    public TextIndentLevels textIndenter = null!;

    private string speech = "";
    private int lettersCount;
    private float totalTime;

    private float HideStartTime => totalTime - hideDuration;

    public void SetText(string speechText) => speech = speechText;

    public void SetDuration(float duration) => totalTime = duration;

    public void OnSpeechStart()
    {
        lettersCount = speech.Length;
        textIndenter.AdaptTextToIndentLevels(speech);
    }

    public void OnSpeechStop() { }

    /// <param name="time">Seconds from the start of the clip.</param>
    public void SetTime(double time)
    {
        float t = (float)time;
        text.MaxVisibleCharacters = LettersTypedIn(t - textStartDelay);
        if (t < HideStartTime)
            holder.LocalScale = new Vector3(SpeechTiming.Eased(t, showDuration, showEasing));
        else if (t > HideStartTime)
            holder.LocalScale = new Vector3(1f - SpeechTiming.Eased(t - HideStartTime, hideDuration, hideEasing));
    }

    public void ResetVisuals()
    {
        holder.LocalScale = Vector3.One;
        text.Text = "-";
    }

    private int LettersTypedIn(float seconds)
    {
        if (seconds <= 0f)
            return 0;

        // The line breaks that the indenter adds count as characters too, so the whole text is more than its letters.
        return durationBetweenLetters > CompactCouroutines.Instant
            ? Maths.FloorToInt(seconds / durationBetweenLetters)
            : Math.Max(lettersCount, text.Characters.Length);
    }
}
