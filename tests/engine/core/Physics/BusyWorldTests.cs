/*
 * Checks that a BusyWorld run repeats exactly for its seed, here and in a child process, and that
 * its settled frames allocate nothing.
 */
using System.Diagnostics;

namespace Mirvo.Engine.Tests;

public sealed class BusyWorldTests
{
    [Fact]
    public void The_same_seed_gives_the_same_world_in_separate_processes()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, "5"]) { RedirectStandardOutput = true };
        using var other = Process.Start(start)!;

        // This run comes first, so that state it left behind would make the next one differ from
        // the fresh process.
        string differentSeed = BusyWorld.HashOfRun(6);
        string here = BusyWorld.HashOfRun(5);

        Assert.Equal(here, other.StandardOutput.ReadToEnd());
        Assert.NotEqual(here, differentSeed);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        using var host = TestHost.Boot();
        BusyWorld.Build(0.3f).RecyclesProps = false;
        host.Run(30f);

        Assert.Equal(0, host.AllocatedDuring(300));
    }
}
