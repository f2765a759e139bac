/*
 * Checks what a killed game keeps: once with real processes, once inside a test host.
 */
namespace Saucer.Reliability;

public class KillTests
{
    [Fact]
    public void A_killed_game_restarts_from_the_end_of_a_frame_it_played() => KillRun.Run(seed: 1, kills: 4, onTheClock: false);

    /// <summary>By the game's own clock, which no load on the machine can slow.</summary>
    [Fact]
    public void Progress_is_handed_to_the_disk_within_half_a_second()
    {
        using var host = Saves.Start(Saves.Late);
        var play = new Playthrough(host);
        Queue<Ledger> recent = [];
        while (play.Minutes < 0.5f)
        {
            play.Step();
            recent.Enqueue(Ledger.Of(Saves.Current));
            // At 1/20 s a frame, ten entries make 0.5 s, so checks begin with the eleventh. Each
            // check drops the oldest entry, which keeps the window that long.
            if (recent.Count * host.FrameLength <= 0.5f)
                continue;
            Assert.Contains(Ledger.Of(host.Storage.Load()), recent);
            recent.Dequeue();
        }
    }
}
