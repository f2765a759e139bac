/*
 * Moves a playable between its states, which live in the playable itself, and updates them before
 * it calls the matching hook. A play requested during a pause is only noted, and Resume carries it
 * out.
 */
namespace MirvoKit;

/// <summary>
/// The default bodies of <see cref="IMirvoPlayable"/>. A class that wants the operations as its own methods forwards them
/// here: <c>public void Play() => Playback.Play(this);</c>
/// </summary>
public static class Playback
{
    public static void Play(IMirvoPlayable playable)
    {
        if (playable.IsPlaying || !playable.CanBePlayed)
            return;
        if (playable.IsPaused)
        {
            playable.IsWaitingToBePlayed = true;
            return;
        }
        playable.IsPlaying = true;
        playable.OnPlay();
    }

    public static void Stop(IMirvoPlayable playable)
    {
        if (!playable.IsPlaying)
            return;
        playable.IsPlaying = false;
        playable.IsWaitingToBePlayed = false;
        playable.OnStop();
    }

    public static void Pause(IMirvoPlayable playable, string pauserID)
    {
        // Added before the check, so a second pauser also holds the pause although OnPause is not
        // raised again.
        playable.Pausers.Add(pauserID);
        if (playable.IsPaused)
            return;
        playable.IsPaused = true;
        playable.OnPause();
    }

    public static void Resume(IMirvoPlayable playable, string pauserID)
    {
        // With pausers "a" and "b", resuming "a" leaves one, so the pause lasts until "b" resumes
        // too.
        if (!playable.Pausers.Remove(pauserID) || !playable.IsPaused || playable.Pausers.Count > 0)
            return;
        bool playWasDeferred = playable.IsWaitingToBePlayed;
        // Must be false before the deferred Play below, which would otherwise be deferred again.
        playable.IsPaused = false;
        playable.IsWaitingToBePlayed = false;
        if (!playable.CanBePlayed)
            return;

        if (playWasDeferred)
        {
            playable.Play();
            playable.OnResumeIntoPlay();
        }
        else
        {
            playable.OnResume();
        }
    }
}
