using System.IO;

namespace Saucer.Tests;

public sealed class RealWindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>
{
    [Fact]
    public void The_game_boots_through_the_splash_and_a_real_drag_flies_the_UFO_to_a_capture_that_is_saved()
    {
        using var folder = new TempFolder();
        string compiled = Path.Combine(folder.Path, "compiled.txt");
        var variables = new Dictionary<string, string?>(desktop.Variables)
        {
            // The runtime lists every method that it compiles, and those of code made at run time in a class of their own.
            ["DOTNET_JitDisasmSummary"] = "1",
            ["DOTNET_JitStdOutFile"] = compiled,
        };
        using var game = new ProgramRun("Saucer", folder.Path, variables, "--seed", "1");
        var window = desktop.WindowOf(game);
        game.WaitForLog("level started 1");

        // Short nudges toward the wheat left of the start, so that a slow machine does not fly past it.
        var grip = new Vector2(640f, 300f);
        game.WaitUntil(() =>
        {
            window.Press(grip);
            window.MovePointer(grip + new Vector2(-14f, -12f));
            System.Threading.Thread.Sleep(700);
            window.Release();
            return Aboard(game) > 0;
        }, "a capture");
        window.Close();

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains("Coins", game.Saved["UFO_CARGO_RESOURCE_NAMES"].Text);
        Assert.DoesNotContain("[Error]", game.Log);

        // Some Windows compatibility layers crash the process when the runtime lets go of code made at run time. The stubs
        // that call native code are listed there too, but they are kept for the life of the process.
        Assert.DoesNotContain(File.ReadLines(compiled), line => line.Contains("(dynamicClass):", StringComparison.Ordinal)
            && !line.Contains("(dynamicClass):IL_STUB_", StringComparison.Ordinal));
    }

    private static int Aboard(ProgramRun game) => game.Saved.GetValueOrDefault("UFO_CARGO_OCCUPIED_SPACE").Int;
}
