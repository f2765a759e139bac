/*
 * Checks every frame whether the hum should sound, and starts or fades out one looping clip to
 * match.
 */
namespace Saucer.Game;

/// <summary>The sound of a beam at work. It rests while the game is paused.</summary>
public sealed class BeamHum : Component
{
    private const float FadeSeconds = 0.15f;

    public SFXClip hum = null!;

    /// <summary>
    /// The id of the running loop, or null when silent. It keeps the per-frame calls from starting
    /// a second loop.
    /// </summary>
    private int? playing;

    public bool IsWorking { get; set; }

    protected override void OnFrame() => SetSounding(IsWorking && Clock.TimeScale > 0f);

    /// <summary>
    /// No more frames arrive once disabled, so the loop has to be ended here.
    /// </summary>
    protected override void OnDisabled() => SetSounding(false);

    private void SetSounding(bool sounding)
    {
        if (sounding)
        {
            playing ??= SFXPlayer.Play(hum, loop: true);
        }
        else if (playing is { } id)
        {
            playing = null;
            if (SFXPlayer.IsPlaying(id))
                SFXPlayer.Stop(id, FadeSeconds);
        }
    }
}
