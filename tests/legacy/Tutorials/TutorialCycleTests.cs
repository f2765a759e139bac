/*
 * Checks the order in which a tutorial cycle activates, executes, completes, saves and resumes its
 * steps. The constructor sets up a cycle of four steps whose events write short words into one
 * list: wait, run and end with the step number, then done or needless for the cycle. A test first
 * changes steps and preferences, since the cycle only starts when the first Play lets frames pass.
 * Play then clicks buttons and returns the words gathered, which are compared as one string.
 */
using ZIririrUduvAri;
using static ZIririrUduvAri.TutorialStep;

namespace MirvoKit.Legacy.Tests;

/// <summary>Four steps, each completed by a click on the button of its number.</summary>
public sealed class TutorialCycleTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly List<string> events = [];
    private readonly Classroom room = new();
    private readonly TutorialCycle cycle;
    private readonly TutorialStep[] steps;

    public TutorialCycleTests()
    {
        // Each step saves on activation unless a test changes it, so the stored step normally
        // follows the running one.
        steps = Array.ConvertAll(
            [0, 1, 2, 3], i => new TutorialStep { CompletionEvent = room.ClickOn(i), savingState = SavingState.OnActivation });
        cycle = room.Screen.Add(new TutorialCycle { cycleID = "t", activateByDefault = true, steps = steps });
        cycle.OnCompleted.AddListener(() => events.Add("done"));
        cycle.OnNoNeedToActivate.AddListener(() => events.Add("needless"));
        foreach (var (i, step) in steps.Index())
        {
            // This event is heard only from a step that has to wait for its execution cue; a step
            // that executes automatically goes straight to its run.
            step.OnActivate.AddListener(() => events.Add($"wait{i}"));
            step.OnExecuted.AddListener(() => events.Add($"run{i}"));
            step.OnCompleted.AddListener(() => events.Add($"end{i}"));
        }
    }

    /// <summary>
    /// A key that is missing reads as −1, so (−1, −1) means that no progress is stored.
    /// </summary>
    private static (int Step, int State) Saved =>
        (Preferences.GetInt("t_step", -1), Preferences.GetInt("t_saved_step_state", -1));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_run_follows_its_cues_guides_the_player_and_saves_as_it_goes(bool restartable)
    {
        (cycle.executionEvent, cycle.canRestartAfterCompletion) = (room.ClickOn(3), restartable);
        (steps[0].guide, steps[0].guidePositionIndex, steps[0].pointAt) = ("Here", 1, room.Buttons[0].Rect);
        (steps[0].hideGuideBox, steps[0].hidePointer) = (true, true);
        (steps[1].AutomaticallyExecute, steps[1].ExecutionEvent, steps[1].savingState) =
            (false, room.ClickOn(1), SavingState.OnExecution);
        steps[2].autoCompleteAfter = steps[3].autoCompleteAfter = 1f;

        // The cycle waits for button 3 before it starts, so a click on button 0 does nothing yet.
        Assert.Equal("", Play(0));
        Assert.Equal("run0", Play(3));
        Assert.Equal(
            ("Here", room.Buttons[3].Rect.Position, 0),
            (room.Guide.guideTXT.Text, room.Guide.boxUIE.Rect.Position, room.PointedAt));

        // The first click ends step 0 and the second must not touch step 1, which waits for button
        // 1. Step 1 saves only on execution, so the stored step is still 0.
        Assert.Equal(("end0 wait1", (0, 0)), (Play(0, 0), Saved));
        Assert.Equal((false, -1), (room.Guide.boxUIE.IsVisible, room.PointedAt));
        Assert.Equal(("run1", (1, 1)), (Play(1), Saved));
        // Button 1 is both the cue and the completion of step 1, and it takes two clicks: one
        // click never does both.
        Assert.Equal("end1 run2 end2 run3", Play(1, 2));

        // Step 3 completes by itself after 1 second. Step 2 was ended by a click, so its own timer
        // must add no second end.
        host.Run(2f);
        cycle.Activate();
        Assert.Equal("end3 done", Play(3));
        // A restartable cycle leaves no completed mark and clears its stored step, while the other
        // keeps both.
        Assert.Equal(restartable ? (false, (-1, -1)) : (true, (3, 0)), (Preferences.Has("t_completed"), Saved));
    }

    /// <summary>
    /// A saved step outside 0 to 3 starts the cycle from step 0. With a tied cycle, both must be
    /// completed before the start is needless: "t" alone still resumes at step 2.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "run0")]
    [InlineData(4, "", "run0")]
    [InlineData(2, "", "run2")]
    [InlineData(2, "t", "needless")]
    [InlineData(2, "t other", "needless", "other")]
    [InlineData(2, "t", "run2", "other")]
    public void A_start_goes_by_what_is_saved(int savedStep, string completedCycles, string expected, string tiedCycle = "")
    {
        Save(savedStep);
        Array.ForEach(completedCycles.Split(' '), id => Preferences.SetInt($"{id}_completed", 1));
        cycle.tiedCycleID = tiedCycle;

        Assert.Equal(expected, Play());
    }

    /// <summary>
    /// Without a resuming action the saved state decides: saved at activation the step waits again,
    /// saved at execution it runs again. An action overrides that, and Skip passes the step without
    /// raising its events. Skipping the last step completes the cycle.
    /// </summary>
    [Theory]
    [InlineData(1, SavedAtActivation, ResumingAction.None, "wait1")]
    [InlineData(1, SavedAtExecution, ResumingAction.None, "run1")]
    [InlineData(1, SavedAtActivation, ResumingAction.Execute, "run1")]
    [InlineData(1, SavedAtActivation, ResumingAction.ExecuteAndComplete, "run1 end1 run2")]
    [InlineData(1, SavedAtExecution, ResumingAction.Skip, "run2")]
    [InlineData(3, SavedAtActivation, ResumingAction.Skip, "done")]
    public void The_saved_step_resumes_by_its_state_and_action(int index, int state, ResumingAction action, string expected)
    {
        Save(index, state);
        (steps[index].AutomaticallyExecute, steps[index].onResuming) = (false, action);

        Assert.Equal(expected, Play());
    }

    /// <summary>
    /// Step 0 is skipped on resuming, and step 1 is then passed, run or stopped at according to its
    /// saving state and action. With OnActivation and Execute, for example, step 1 runs and the
    /// cycle moves on to step 2, giving "run1 run2"; with OnExecution and Execute it stops at
    /// "run1".
    /// </summary>
    [Theory]
    [InlineData(SavingState.None, ResumingAction.Execute, "end1 run2", 2)]
    [InlineData(SavingState.OnActivation, ResumingAction.None, "run1", 1)]
    [InlineData(SavingState.OnActivation, ResumingAction.Skip, "run2", 2)]
    [InlineData(SavingState.OnActivation, ResumingAction.Execute, "run1 run2", 2)]
    [InlineData(SavingState.OnExecution, ResumingAction.ExecuteAndComplete, "end1 run2", 2)]
    [InlineData(SavingState.OnExecution, ResumingAction.Execute, "run1", 1)]
    [InlineData(SavingState.OnExecution, ResumingAction.Skip, "wait1 run1", 1, false)]
    public void Steps_after_a_skipped_one_are_fast_forwarded_and_executed_at_most_once(
        SavingState saving, ResumingAction action, string expected, int reached, bool automatic = true)
    {
        Save(0);
        steps[0].onResuming = ResumingAction.Skip;
        (steps[1].savingState, steps[1].onResuming) = (saving, action);
        (steps[1].AutomaticallyExecute, steps[1].ExecutionEvent) = (automatic, room.ClickOn(0));

        Assert.Equal((expected, reached), (Play(0), Saved.Step));
        // The step reached must still answer its own button, and no second run of it may show up
        // before its end.
        Assert.Equal($"end{reached} run{reached + 1}", Play(reached));
    }

    [Fact]
    public void A_last_step_that_the_fast_forward_executed_is_not_executed_again()
    {
        Save(2);
        steps[2].onResuming = ResumingAction.Skip;
        (steps[3].savingState, steps[3].onResuming) = (SavingState.OnActivationAndExecution, ResumingAction.Execute);

        // There is no later step to move on to, so the cycle stays on step 3 after its single run
        // and waits for button 3.
        Assert.Equal(("run3", (3, SavedAtExecution)), (Play(), Saved));
        Assert.Equal("end3 done", Play(3));
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 3)]
    [InlineData(true, false, -1)]
    public void Resuming_brings_back_the_highlight_and_the_hand_that_were_left_showing(
        bool undone, bool pointsItself, int pointedAt)
    {
        // Steps 0 to 2 are not replayed when the cycle resumes at step 3, so what they left on
        // screen has to be worked out from their settings.
        Save(3);
        (steps[1].useHighlighter, steps[1].gosToHighlight, steps[1].guide) = (true, [room.Buttons[1].SceneObject], "Gone");
        (steps[0].pointAt, steps[2].pointAt) = (room.Buttons[0].Rect, room.Buttons[2].Rect);
        steps[2].dehighlight = steps[2].hidePointer = undone;
        steps[3].pointAt = pointsItself ? room.Buttons[3].Rect : null;

        Play();

        Assert.Equal(undone ? [] : [1], room.Lifted);
        // The hand goes to the latest target: button 2 from step 2, or button 3 if the resumed
        // step points itself. The guide of step 1 is not brought back.
        Assert.Equal((!undone, pointedAt, false), (room.IsDimmed, room.PointedAt, room.Guide.boxUIE.IsVisible));
    }

    [Fact]
    public void A_disabled_cycle_holds_no_listener_and_goes_on_when_enabled()
    {
        Play();
        cycle.Enabled = false;
        Assert.Equal(0, room.Buttons[0].onClick.ListenerCount);
        cycle.Enabled = true;
        // Enabling again listens for the completion of step 0 without running it a second time.
        Assert.Equal("end0 run1", Play(0));
    }

    private static void Save(int step, int state = SavedAtActivation)
    {
        Preferences.SetInt("t_step", step);
        Preferences.SetInt("t_saved_step_state", state);
    }

    /// <summary>
    /// Clicks buttons, letting the cycle settle before and after each, and tells what has happened since the last call.
    /// </summary>
    private string Play(params int[] buttons)
    {
        // Starting, executing and completing are spread over frames, so a few must pass before the
        // list is read.
        host.Step(4);
        foreach (int button in buttons)
        {
            host.Click(room.Buttons[button]);
            host.Step(4);
        }
        string happened = string.Join(' ', events);
        // Clearing the list makes each call report only what is new.
        events.Clear();
        return happened;
    }
}
