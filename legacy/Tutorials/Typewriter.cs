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

    /// <summary>Whether the letters go to the 3D text; switched off before the first frame when there is none.</summary>
    public bool usesWorldText = true;

    private WorldText? worldText;
    private RichText? labelText;
    private bool targetTaken;
    private Routine? typingEnum;

    /// <summary>Starts over if it was typing.</summary>
    public void StartTyping()
    {
        TakeTarget();
        typingEnum?.Stop();
        typingEnum = StartRoutine(Type());
    }

    protected override void OnFirstFrame()
    {
        TakeTarget();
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

    private void TakeTarget()
    {
        if (targetTaken)
            return;
        targetTaken = true;
        worldText = Get<WorldText>();
        if (worldText is null)
        {
            usesWorldText = false;
            labelText = Get<RichText>();
        }
    }

    /// <summary>What is typed so far is a slice of the text, so a letter costs no new string.</summary>
    private void Show(ReadOnlySpan<char> text)
    {
        if (usesWorldText && worldText.IsAlive())
            worldText.SetText(text);
        else if ((labelText ??= Get<RichText>()) is { } label && label.IsAlive())
            label.SetText(text);
    }
}
