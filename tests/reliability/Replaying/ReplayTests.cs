/*
 * Requires two processes to print identical traces for one seed.
 */
namespace Saucer.Reliability;

public class ReplayTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_state_in_two_processes() => Replay.Compare(seed: 7, minutes: 2f);
}
