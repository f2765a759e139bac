/*
 * Checks how routines, driven by iterators, and frame tasks, driven by await, move on with the
 * host's frames. Routine tests start Count on the owner, step the host and read from the shared
 * steps field how often the routine went on. Task tests use Frames, which returns the frame it
 * ended in. Other tests cover which task errors reach the log and that steady running allocates
 * nothing.
 */
namespace Mirvo.Engine.Tests;

public sealed class RoutineAndTaskTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();
    private readonly Probe owner = Probe.Make("owner", new Journal());
    private int steps;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_starts_inside_the_call_outlives_disabling_and_dies_with_deactivation()
    {
        // The call itself runs the routine to its first wait, which makes 1, and two frames make
        // 3.
        var routine = owner.StartRoutine(Count(Wait.NextFrame));
        owner.Enabled = false;
        host.Step(2);
        Assert.Equal(3, steps);

        owner.SceneObject.SetActive(false);
        // Started on an inactive object, it does not run even its first step, and reactivation
        // revives neither routine.
        var stillborn = owner.StartRoutine(Count(Wait.NextFrame));
        owner.SceneObject.SetActive(true);
        host.Step(2);
        Assert.Equal((3, false, false), (steps, routine.IsRunning, stillborn.IsRunning));
    }

    [Fact]
    public void One_started_during_a_frame_waits_for_the_next_even_with_a_wait_of_nothing()
    {
        // The new routine counts once inside the call. A second count in this frame would mean
        // that its zero wait had been resumed at once.
        owner.eachFrame = () => owner.StartRoutine(Count(Wait.Seconds(0f)));
        host.Step();
        Assert.Equal(1, steps);
    }

    [Theory]
    [InlineData(false, 0.5f, 2)]
    [InlineData(true, 0f, 3)]
    public void Waits_count_game_or_real_time(bool real, float timeScale, int stepsInASecond)
    {
        Clock.TimeScale = timeScale;
        // Each case counts once at the start. At half speed one second holds a single half second
        // of game time, giving 2; real time passes two of them even with game time stopped, giving
        // 3.
        owner.StartRoutine(Count(real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        host.Run(1f);
        Assert.Equal(stepsInASecond, steps);
    }

    [Fact]
    public void Routines_stop_by_name_and_from_inside_and_a_follower_goes_on_in_the_same_frame()
    {
        var named = owner.StartRoutine(Count(Wait.NextFrame), "named");
        var follower = owner.StartRoutine(Follow());
        owner.StopRoutines("named");
        Assert.Equal((false, true), (named.IsRunning, follower.IsRunning));

        // The named routine counted 1 before it was stopped. In this frame Lead ends and Follow
        // goes on at once, adding 10.
        host.Step();
        Assert.Equal((11, false), (steps, follower.IsRunning));
        host.Step();
        Assert.Equal(11, steps);

        IEnumerator<Wait> Lead()
        {
            yield return Wait.NextFrame;
        }

        IEnumerator<Wait> Follow()
        {
            yield return owner.StartRoutine(Lead());
            // Stopping does not cut off the code that is running: the next line still counts, but
            // the routine is not resumed after its next wait.
            owner.StopAllRoutines();
            steps += 10;
            yield return Wait.NextFrame;
            steps += 100;
        }
    }

    [Fact]
    public void Tasks_resume_once_a_frame_and_joins_continue_in_the_frame_of_the_last()
    {
        int joinedIn = 0;
        Join().Forget();
        host.Step(5);
        Assert.Equal(4, joinedIn);

        async FrameTask Join()
        {
            // The join ends with its slowest part in frame 3, and one more awaited frame gives 4.
            // Frames(0) is finished before it is joined.
            await FrameTask.WhenAll(Frames(3), Frames(1), Frames(0));
            joinedIn = await Frames(1);
        }
    }

    [Fact]
    public void Only_errors_that_nobody_awaited_are_logged()
    {
        // Of the three failures just the first should be logged: the second is a cancellation, and
        // the third is caught by the method that awaits it.
        Fail(new InvalidOperationException("lost")).Forget();
        Fail(new OperationCanceledException()).Forget();
        Catch().Forget();

        host.Runtime.RunFrame(0.01f);

        Assert.Contains("lost", Assert.Single(host.Logged).Message);
        host.ExpectLogged("lost");

        static async FrameTask Fail(Exception error)
        {
            await FrameTask.NextFrame();
            throw error;
        }

        static async FrameTask Catch()
        {
            try
            {
                await Fail(new FormatException());
            }
            catch (FormatException)
            {
            }
        }
    }

    [Fact]
    public void Running_routines_and_tasks_allocate_nothing()
    {
        owner.StartRoutine(Count(Wait.Seconds(0.05f)));
        Frames(1000).Forget();
        owner.Enabled = false;
        // These frames come before the measurement, so that first-time allocations are not
        // counted. The task lasts 1000 frames and is still running throughout.
        host.Step(10);
        Assert.Equal(0, host.AllocatedDuring(60));
    }

    private static async FrameTask<int> Frames(int count)
    {
        for (int i = 0; i < count; i++)
            await FrameTask.NextFrame();
        return Clock.Frame;
    }

    /// <summary>
    /// Counts before it waits, so steps is one more than the number of times it was resumed. It has
    /// no end of its own.
    /// </summary>
    private IEnumerator<Wait> Count(Wait between)
    {
        while (true)
        {
            steps++;
            yield return between;
        }
    }
}
