/*
 * Checks playing, pausing and seeking of a sequencer through a log that its own clips write. The
 * constructor builds one track with two clips, and each Line reports entry, exit and its current
 * time to the Stage bound to the track. The tests advance frames through the host, then compare
 * the log and the times.
 */
namespace Mirvo.Engine.Tests;

public sealed class SequencerTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();
    private readonly Sequencer sequencer;

    /// <summary>A copy of a template, so every test also shows that bindings follow the copy.</summary>
    public SequencerTests()
    {
        // A sixteenth of a second is exact in binary, so frames add up to exactly 1.5 and times
        // compare without a tolerance.
        host.FrameLength = 0.0625f;
        sequencer = new Template("Scene", root => root.Add(new Sequencer
        {
            tracks = [new StageTrack { binding = root.Add<Stage>(), clips = [Say("b", start: 1), Say("a", start: 0)] }],
        })).Require<Sequencer>().Instantiate();
    }

    private Stage Shown => sequencer.Require<Stage>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_play_runs_fresh_copies_of_the_clips_and_stops_at_the_end()
    {
        sequencer.OnStopped.AddListener(() => Shown.Log.Add("stopped"));
        for (int play = 0; play < 2; play++)
        {
            Shown.Log.Clear();
            sequencer.Play();
            host.Run(3f);
            // A Line kept from the first play would log a2 in the second.
            Assert.Equal(["prepare", "a1", "-a", "b1", "-b", "stopped"], Shown.Log);
            Assert.Equal((false, 0), (sequencer.IsPlaying, sequencer.Time));
        }
    }

    [Fact]
    public void Pausing_leaves_the_clip_and_seeking_shows_any_moment()
    {
        sequencer.Play();
        host.Run(1.5f);
        sequencer.Pause();
        host.Run(5f);
        Assert.Equal((1.5, 0.5), (sequencer.Time, Shown.ClipTime));

        sequencer.Seek(0.25);
        Assert.Equal(0.25, Shown.ClipTime);
        sequencer.Play();
        host.Run(0.25f);
        Assert.Equal(0.5, Shown.ClipTime);

        sequencer.SceneObject.SetActive(false);
        // The a2 shows that seeking back re-entered the same Line, and the last -a that
        // deactivating the object ends the clip.
        Assert.Equal(["prepare", "a1", "-a", "b1", "-b", "a2", "-a"], Shown.Log);
    }

    private static SequenceClip<Line> Say(string text, double start) => new() { start = start, template = { text = text } };

    private sealed class Stage : Component
    {
        public List<string> Log { get; } = [];

        public double ClipTime { get; set; }
    }

    private sealed class StageTrack : SequenceTrack
    {
        protected override void OnPrepare() => ((Stage)binding!).Log.Add("prepare");
    }

    private sealed class Line : ClipBehaviour
    {
        public string text = "";

        private Stage? stage;
        private int entries;

        protected override void OnEvaluate(ClipFrame frame)
        {
            // A null stage means the clip is not entered, so this logs once per visit until
            // OnPaused clears the field.
            if (stage is null)
                (stage = (Stage)frame.Binding!).Log.Add($"{text}{++entries}");
            stage.ClipTime = frame.Time;
        }

        protected override void OnPaused()
        {
            stage!.Log.Add($"-{text}");
            stage = null;
        }
    }
}
