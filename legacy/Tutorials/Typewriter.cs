using MirvoKit;

namespace ZIririrUduvAri;

/// <summary>
/// Types a text, letter by letter and in game time, into the 3D text beside it, or else into the label beside it.
/// </summary>
public sealed class Typewriter : Component
{
    public string textToType = "";
    public bool playOnStart = true;
    public float startAfter;
    public float durationBetweenLetters = 0.025f;

    /// <summary>Played for every letter.</summary>
    public AudioClip? clickSFX;

    private Routine? typingEnum;

    /// <summary>Starts over if it was typing.</summary>
    public void StartTyping()
    {
        typingEnum?.Stop();
        typingEnum = StartRoutine(Type());
    }

    protected override void OnFirstFrame()
    {
        if (playOnStart)
            StartTyping();
    }

    private IEnumerator<Wait> Type()
    {
        if (startAfter > CompactCouroutines.Instant)
            yield return Yielders.GetWaitForSeconds(startAfter);
        string text = textToType;
        for (int typed = 1; typed <= text.Length; typed++)
        {
            Show(text.AsSpan(0, typed));
            if (clickSFX is not null)
                SFXPlayer.Play(clickSFX);
            if (durationBetweenLetters > CompactCouroutines.Instant)
                yield return Yielders.GetWaitForSeconds(durationBetweenLetters);
        }
    }

    private void Show(ReadOnlySpan<char> text)
    {
        if (TryGet(out WorldText? worldText))
            worldText.SetText(text);
        else
            Require<RichText>().SetText(text);
    }
}
