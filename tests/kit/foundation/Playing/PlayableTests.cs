/*
 * Runs scripts of play, stop, pause and resume calls against a playable and compares the hooks
 * that fired with the expected list. The state rules sit in the interface's own methods, while the
 * recorder supplies just the state they work on and notes each hook.
 */
namespace MirvoKit.Tests;

public sealed class PlayableTests
{
    /// <summary>"+A" pauses under the id A and "-A" resumes; "bar" forbids playing.</summary>
    [Theory]
    [InlineData("play play stop stop", "Play Stop")]
    [InlineData("play +A +A -A", "Play Pause Resume")]
    [InlineData("+A +B -A -C", "Pause")]
    [InlineData("+A +B -A -B -B", "Pause Resume")]
    [InlineData("+A play -A +A -A", "Pause Play ResumeIntoPlay Pause Resume")]
    [InlineData("+A play stop -A", "Pause Play ResumeIntoPlay")]
    [InlineData("+A play bar -A play +A", "Pause Pause")]
    public void Hooks_fire_only_on_transitions(string calls, string hooks)
    {
        var recorder = new Recorder();
        // The recorder does not declare Play, Stop, Pause or Resume, so these default methods can
        // be reached only through the interface type.
        IMirvoPlayable playable = recorder;

        // In "+A +B -A -B -B" the second pauser and the first release fire nothing, the last
        // release fires Resume, and the surplus one is ignored. After "+A play bar -A" the waiting
        // play is dropped, and the resume itself stays silent.
        foreach (string call in calls.Split(' '))
        {
            switch (call)
            {
                case "play": playable.Play(); break;
                case "stop": playable.Stop(); break;
                case "bar": recorder.CanBePlayed = false; break;
                // The slice takes the rest of the string, so "+A" pauses under "A".
                case ['+', .. var id]: playable.Pause(id); break;
                case ['-', .. var id]: playable.Resume(id); break;
            }
        }

        Assert.Equal(hooks, string.Join(' ', recorder.Hooks));
    }

    private sealed class Recorder : IMirvoPlayable
    {
        public List<string> Hooks { get; } = [];
        public bool CanBePlayed { get; set; } = true;
        public bool IsPlaying { get; set; }
        public bool IsPaused { get; set; }
        public HashSet<string> Pausers { get; } = [];
        public bool IsWaitingToBePlayed { get; set; }

        public void OnPlay() => Hooks.Add("Play");
        public void OnStop() => Hooks.Add("Stop");
        public void OnPause() => Hooks.Add("Pause");
        public void OnResume() => Hooks.Add("Resume");
        public void OnResumeIntoPlay() => Hooks.Add("ResumeIntoPlay");
    }
}
