/*
 * Routes speeches to containers that are built once at startup: each over-head speech takes one
 * from a pool, while on-screen speeches share a single box. Calls without a duration work one out
 * first, then meet in the overloads that take it, where CanSpeak logs an error and drops the
 * speech if Initialize found no enabled settings or no container of that kind. The container then
 * runs the speech by itself and calls back at its end, which releases the bubble or switches the
 * box off.
 */
namespace MirvoKit.Narrative;

/// <summary>
/// Lets characters speak during play: in any number of bubbles over their heads, or in the one box on the screen.
/// A duration is that of the typing; without one, the typing takes as long as the voice line, or goes by the text's length.
/// </summary>
public static class Conversation
{
    private static ConversationSettings? settings;
    private static SpeechContainer? onScreenSpeechContainer;
    private static DynamicPool<SpeechContainer> overHeadSpeechContainersPool = new();

    public static void SpeakOverHead(SpeakerTransform speakerTransform, string speech, AudioClip? voiceLine = null) =>
        SpeakOverHead(speakerTransform, speech, TypingDuration(speech, voiceLine), voiceLine);

    public static void SpeakOverHead(
        SpeakerTransform speakerTransform, string speech, float duration, AudioClip? voiceLine = null)
    {
        // Held in a local so that the callback gives the bubble back to the pool it came from,
        // even if Reset has replaced the field meanwhile.
        var pool = overHeadSpeechContainersPool;
        if (CanSpeak("over-head", pool.IsInitialized) && pool.RequestUnit() is { } container)
            container.Speak(speakerTransform, speech, duration, voiceLine, () => pool.ReleaseUnit(container));
    }

    public static void SpeakOnScreen(CharacterIdentity? speaker, string speech, AudioClip? voiceLine = null) =>
        SpeakOnScreen(speaker, speech, TypingDuration(speech, voiceLine), voiceLine);

    public static void SpeakOnScreen(CharacterIdentity? speaker, string speech, float duration, AudioClip? voiceLine = null)
    {
        if (!CanSpeak("on-screen", onScreenSpeechContainer.IsAlive()))
            return;
        var box = onScreenSpeechContainer!.SceneObject;
        // The box is inactive between speeches. A speech that interrupts another replaces its
        // callback too, so the older one can't switch the box off early.
        box.SetActive(true);
        onScreenSpeechContainer.Speak(speaker, speech, duration, voiceLine, () => box.SetActive(false));
    }

    /// <param name="duration">Null to derive it.</param>
    internal static void Speak(SpeakerTransform speaker, bool overHead, string speech, float? duration, AudioClip? voiceLine)
    {
        // Only null is derived; a duration of 0 is kept and means no typing time.
        float seconds = duration ?? TypingDuration(speech, voiceLine);
        if (overHead)
            SpeakOverHead(speaker, speech, seconds, voiceLine);
        else
            SpeakOnScreen(speaker.Identity, speech, seconds, voiceLine);
    }

    /// <summary>
    /// A voice line wins over the text: with no voice, 40 characters at 0.05 take 2 seconds, spaces
    /// included. Without settings the result is 0, but CanSpeak then refuses the speech anyway.
    /// </summary>
    private static float TypingDuration(string speech, AudioClip? voiceLine) =>
        voiceLine?.Length ?? (settings?.DurationBetweenLetters ?? 0f) * speech.Length;

    private static bool CanSpeak(string kind, bool hasContainer)
    {
        string? problem = settings is null ? "Conversation isn't enabled, please enable it in Mirvo Kit window."
            : hasContainer ? null
            : $"The conversation settings have no {kind} speech container.";
        if (problem is not null)
            MirvoDebugger.Log("Conversation", problem, MirvoDebugger.LogType.Error);
        return problem is null;
    }

    [StartupHook(StartupStage.AfterFirstScene)]
    internal static void Initialize()
    {
        if (MirvoSettings.GetSettings<ConversationSettings>() is not { Enabled: true } found)
            return;
        // Stored before the canvas is checked, so that with no canvas the error speaks of a
        // missing container and not of a disabled Conversation.
        settings = found;
        if (settings.speechContainersCanvas?.Instantiate().Transform is not { } canvas)
            return;
        canvas.SceneObject.KeepAcrossScenes();
        var parent = canvas.ChildCount > 0 ? canvas.Child(0) : canvas;

        if (settings.overHeadSpeechContainer is { } overHead)
        {
            // Without a template the pool stays uninitialized, which is what CanSpeak tests for
            // over-head speeches.
            overHeadSpeechContainersPool.Holder = parent;
            overHeadSpeechContainersPool.AddUnit(overHead.Instantiate(parent));
            overHeadSpeechContainersPool.Initialize();
        }
        onScreenSpeechContainer = settings.onScreenSpeechContainer?.Instantiate(parent);
        onScreenSpeechContainer?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Drops the references without destroying the objects; speeches are refused until Initialize
    /// runs again.
    /// </summary>
    [StaticReset]
    internal static void Reset() => (settings, onScreenSpeechContainer, overHeadSpeechContainersPool) = (null, null, new());
}
