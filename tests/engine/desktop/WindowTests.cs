/*
 * Runs the probe program as a process of its own on a virtual desktop, drives its window with
 * clicks, keys and signals, and judges it from outside by its log and its saved values. The
 * desktop is shared by the tests of the class, but each test gets a new folder and a new process.
 * The constructor returns only once the Witness scene has logged that it is ready, so no input is
 * sent too early.
 */
using Mirvo.Engine.Probe;

namespace Mirvo.Engine.Desktop.Tests;

public sealed class WindowTests : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualDesktop desktop;
    private readonly ProgramRun probe;
    private readonly DesktopWindow window;

    public WindowTests(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        probe = Start(folder);
        window = desktop.WindowOf(probe);
        probe.WaitForLog(Witness.Ready);
    }

    private string Story => probe.Saved.GetValueOrDefault(Witness.StoryKey, "").Text;

    public void Dispose()
    {
        probe.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Clicks_on_a_button_are_in_the_saved_file_after_closing()
    {
        Assert.Equal(("Probe", Screen.Size), (window.Title, window.Size));
        window.Click(Witness.ButtonCenter);
        probe.WaitForLog("Click 1.");

        window.Resize(640, 800);
        // The button is 40 high, so a click 40 above its centre misses it by 20. Only the next one
        // counts, which makes 2 with the click before the resize.
        window.Click(Witness.ButtonCenter + new Vector2(0f, 40f));
        window.Click(Witness.ButtonCenter);
        WaitUntilInputIsHandled();
        window.Close();

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.Equal(2, probe.Saved[Witness.ClicksKey].Int);
        Assert.EndsWith("unfocused paused quit disabled", Story);
    }

    [Fact]
    public void Keys_and_the_clipboard_work()
    {
        foreach (string key in new[] { "1", "KP_End", "0", "KP_Add", "w", "Left", "c" })
            window.Tap(key);
        WaitUntilInputIsHandled();

        Key[] keys = [Key.Digit1, Key.Keypad1, Key.Digit0, Key.KeypadPlus, Key.W, Key.Left];
        // The (?s) lets the dots cross line ends, so each key must go down before it comes up. The
        // leading space keeps out longer names that merely end in the same letters.
        Assert.All(keys, key => Assert.Matches($@"(?s) {key} down\..* {key} up\.", probe.Log));
        probe.WaitForLog("The clipboard holds 货物.");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_quits_properly(string signal)
    {
        probe.Process.Signal(signal);

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.EndsWith("unfocused paused quit disabled", Story);
    }

    [Fact]
    public void Losing_the_focus_saves_and_lets_go_of_the_keys()
    {
        window.HoldKey("w");
        probe.WaitForLog("W down.");

        using var otherFolder = new TempFolder();
        using var other = Start(otherFolder);
        WaitForStory("unfocused");
        probe.WaitForLog("W up.");
        // The key is still held when "W up." is logged, so that line comes from losing the focus
        // and not from this release.
        window.ReleaseKey("w");

        window.Activate();
        WaitForStory("unfocused focused");
    }

    [Fact]
    public void Minimising_pauses_and_a_quit_while_minimised_tells_nobody()
    {
        window.Minimise();
        WaitForStory("unfocused paused");
        window.Activate();
        WaitForStory("paused resumed focused");
        window.Minimise();
        WaitForStory("unfocused paused");

        // The story must end as it did before the signal: neither "quit" nor "disabled" may reach
        // the saved file.
        probe.Process.Signal("TERM");

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.EndsWith("unfocused paused", Story);
    }

    private ProgramRun Start(TempFolder data) => new(ProbeApp.AssemblyName, data.Path, desktop.Variables, "--scene", "Witness");

    /// <summary>
    /// "unfocused" itself ends in "focused", so a wait for the focus to return has to name the word
    /// before it too.
    /// </summary>
    private void WaitForStory(string ending) => probe.WaitUntil(() => Story.EndsWith(ending), $"\"{ending}\"");

    /// <summary>Input is handled in order, so a key that has arrived vouches for all before it.</summary>
    private void WaitUntilInputIsHandled()
    {
        window.Tap("Escape");
        probe.WaitForLog("Escape up.");
    }
}
