namespace Mirvo.Engine;

/// <summary>Moves a play head over tracks of clips, in game time, just before the animators run.</summary>
public sealed class Sequencer : Component
{
    private static readonly Roster<Sequencer> Playing = new();

    public List<SequenceTrack> tracks = [];

    /// <summary>Raised when a play ends, by reaching the end or by <see cref="Stop"/>.</summary>
    public readonly EngineEvent OnStopped = new();

    /// <summary>The clips of the play under way; null between plays.</summary>
    private RunningClip[]? running;

    /// <summary>Counts the calls that move or halt the play head, so an evaluation notices when a clip made one.</summary>
    private int commands;

    /// <summary>Seconds from the start of the sequence.</summary>
    public double Time { get; private set; }

    /// <summary>The end of the last clip.</summary>
    public double Duration
    {
        get
        {
            double end = 0;
            foreach (var track in tracks)
            {
                foreach (var clip in track.clips)
                    end = Math.Max(end, clip.End);
            }
            return end;
        }
    }

    public bool IsPlaying => Playing.Contains(this);

    /// <summary>Starts, or goes on after a pause or a seek. Does nothing while disabled.</summary>
    public void Play()
    {
        if (IsPlaying || !ShouldRun)
            return;
        Playing.Add(this);
        Seek(Time);
    }

    public void Pause()
    {
        commands++;
        Playing.Remove(this);
        foreach (var clip in running ?? [])
            clip.Leave();
    }

    /// <summary>Ends the play and rewinds.</summary>
    public void Stop()
    {
        if (running is null)
            return;
        Pause();
        (running, Time) = (null, 0);
        OnStopped.Invoke();
    }

    /// <summary>Moves the play head and shows that moment at once, playing or not.</summary>
    public void Seek(double time)
    {
        int command = ++commands;
        Time = Math.Clamp(time, 0, Duration);
        var clips = running ?? Prepare();

        // Leaving comes first: back-to-back clips share their bound object.
        foreach (var clip in clips)
        {
            if (command == commands && !clip.Covers(Time))
                clip.Leave();
        }
        foreach (var clip in clips)
        {
            if (command == commands && clip.Covers(Time))
                clip.Evaluate(Time);
        }
    }

    internal static void StepAll(float seconds)
    {
        foreach (var sequencer in Playing)
            sequencer.Step(seconds);
    }

    protected override void OnDisabled() => Stop();

    private RunningClip[] Prepare()
    {
        RunningClip[] clips = running = [.. tracks.SelectMany(track => track.clips.Select(clip => new RunningClip(track, clip)))];
        foreach (var track in tracks)
            track.Prepare();
        return clips;
    }

    private void Step(float seconds)
    {
        if (Time + seconds < Duration)
            Seek(Time + seconds);
        else
            Stop();
    }

    [StaticReset]
    internal static void Reset() => Playing.Clear();

    private sealed class RunningClip(SequenceTrack track, SequenceClip clip)
    {
        private readonly ClipBehaviour behaviour = clip.CreateBehaviour();
        private bool isEntered;

        public bool Covers(double time) => time >= clip.start && time < clip.End;

        public void Evaluate(double time)
        {
            isEntered = true;
            behaviour.Evaluate(new ClipFrame(time - clip.start, clip.duration, track.binding.IfAlive()));
        }

        public void Leave()
        {
            if (!isEntered)
                return;
            isEntered = false;
            behaviour.Pause();
        }
    }
}
