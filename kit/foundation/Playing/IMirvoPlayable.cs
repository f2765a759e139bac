namespace MirvoKit;

/// <summary>
/// Something that plays and stops and, apart from that, is paused for as long as any pauser holds it. Implementers supply
/// the state and the hooks, which fire only on real transitions.
/// </summary>
/// <remarks>
/// The four operations are reachable only through the interface. A public class method of the same name replaces the
/// default body, so one that forwards to it by a cast calls itself.
/// </remarks>
public interface IMirvoPlayable
{
    /// <summary>While false, <see cref="Play"/> does nothing and a resume raises no hook.</summary>
    bool CanBePlayed { get; }

    bool IsPlaying { get; set; }

    bool IsPaused { get; set; }

    HashSet<string> Pausers { get; }

    /// <summary>True while a pause defers a <see cref="Play"/>.</summary>
    bool IsWaitingToBePlayed { get; set; }

    /// <summary>While paused, the play is deferred until the last pauser leaves.</summary>
    void Play() => Playback.Play(this);

    /// <summary>Does nothing unless playing, so a deferred play stays pending.</summary>
    void Stop() => Playback.Stop(this);

    /// <summary>An id counts once, however often it pauses.</summary>
    void Pause(string pauserID) => Playback.Pause(this, pauserID);

    void Resume(string pauserID) => Playback.Resume(this, pauserID);

    void OnPlay();

    void OnStop();

    void OnPause();

    void OnResume();

    /// <summary>
    /// Follows <see cref="OnPlay"/>, in place of <see cref="OnResume"/>, when a resume carries out a deferred play.
    /// </summary>
    void OnResumeIntoPlay();
}
