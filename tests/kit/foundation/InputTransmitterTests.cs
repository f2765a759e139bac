/*
 * Checks the input buffer, where named tracks hold inputs for a limited time until they are
 * consumed. Each test starts with a "jump" track that keeps two inputs for one second, registered
 * once the host is booted.
 */
namespace MirvoKit.Tests;

public sealed class InputTransmitterTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public InputTransmitterTests() => InputTransmitter.RegisterInputTrack("jump", inputsLifetime: 1f, maxActiveInputs: 2);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_track_keeps_its_first_capacity_and_its_newest_inputs()
    {
        InputTransmitter.RegisterInputTrack("jump", 1f, 10);
        for (int i = 1; i <= 3; i++)
            InputTransmitter.RegisterInput("jump", i);

        // The second registration did not raise the capacity to 10, so the third input pushed out
        // the first. The rest come out oldest first, then null.
        Assert.Equal([2, 3, null], [Consume(), Consume(), Consume()]);
        host.ExpectLogged("Input was already registered, no need to register again.");
    }

    [Fact]
    public void Dropping_an_expired_input_spares_the_live_one_behind_it()
    {
        InputTransmitter.RegisterInput("jump", "stale");
        host.Run(1.5f);
        InputTransmitter.RegisterInput("jump", "live");

        // The first call meets the expired input, drops it and returns null; it does not go on to
        // the live one.
        Assert.Equal([null, "live"], [Consume(), Consume()]);
    }

    [Fact]
    public void Inputs_made_while_disabled_are_announced_when_the_last_disabler_goes()
    {
        List<string> told = [];
        InputTransmitter.OnInputsDisabled += () => told.Add("off");
        InputTransmitter.OnInputsEnabled += () => told.Add("on");
        InputTransmitter.OnTrackReceivedInput += told.Add;
        InputTransmitter.RegisterInputTrack("empty", 1f, 1);

        InputTransmitter.AddInputDisabler("A");
        InputTransmitter.AddInputDisabler("B");
        InputTransmitter.RegisterInput("jump", 1);
        InputTransmitter.RemoveInputDisabler("B");
        // B has gone but A still blocks, so nothing can be consumed; the input stays stored for
        // later.
        Assert.Null(Consume());
        InputTransmitter.RemoveInputDisabler("A");

        // Two disablers give one "off" and one "on". The waiting track is announced after "on",
        // and the empty track not at all.
        Assert.Equal(["off", "on", "jump"], told);
        Assert.Equal(1, Consume());
    }

    private static object? Consume() => InputTransmitter.ConsumeTrackInput("jump").Value;
}
