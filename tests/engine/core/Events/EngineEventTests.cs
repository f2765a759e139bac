/*
 * Checks how EngineEvent behaves when its listeners change, re-enter or are destroyed. The first
 * test logs calls in order, because the order shows which listeners each nested raise saw; the
 * second needs a host, as its listeners are components that can be destroyed.
 */
namespace Mirvo.Engine.Tests;

public sealed class EngineEventTests
{
    [Fact]
    public void It_may_be_changed_and_raised_again_while_it_is_raised()
    {
        var happened = new EngineEvent<int>();
        List<string> calls = [];
        void Removed(int depth) => calls.Add($"removed {depth}");
        void First(int depth)
        {
            calls.Add($"first {depth}");
            // Only the outer raise, at depth 0, goes on to change the list; without this return
            // the nested Invoke would recurse without end.
            if (depth > 0)
                return;
            // One removal takes out both registrations of Removed, and the outer raise under way
            // skips them too.
            happened.RemoveListener(Removed);
            happened.AddListener(inner => calls.Add($"added {inner}"));
            happened.Invoke(1);
        }
        happened.AddListener(First);
        happened.AddListener(Removed);
        happened.AddListener(Removed);
        happened.AddListener(depth => calls.Add($"last {depth}"));

        happened.Invoke(0);

        // The listener added during the outer raise hears the nested one but not the outer one, so
        // there is no "added 0".
        Assert.Equal(["first 0", "first 1", "last 1", "added 1", "last 0"], calls);
    }

    [Fact]
    public void Destroyed_listeners_are_skipped_and_raising_allocates_nothing()
    {
        using var host = TestHost.Boot();
        var happened = new EngineEvent<int, float>();
        var (living, doomed) = (new SceneObject("a").Add<Ear>(), new SceneObject("b").Add<Ear>());
        happened.AddListener(doomed.Hear);
        happened.AddListener(living.Hear);
        happened.Invoke(1, 0f);
        doomed.SceneObject.Destroy();
        // This raise after the destruction comes before measuring, so one-off work is not counted
        // as an allocation of the raise below.
        happened.Invoke(1, 0f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        happened.Invoke(1, 0f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((3, 1), (living.Heard, doomed.Heard));
    }

    private sealed class Ear : Component
    {
        public int Heard { get; private set; }

        public void Hear(int amount, float _) => Heard += amount;
    }
}
