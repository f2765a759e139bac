/*
 * Opens each sample from the menu and each scene directly, the names coming from SampleApp, so
 * that a newly listed one is tested without a change here. Besides the errors that the host
 * reports, the tests look for unwired content, a way back to the menu, and anything a sample
 * leaves switched on.
 */
using MirvoKit;

namespace Saucer.Samples.Tests;

/// <summary>The host fails these on any exception or logged error.</summary>
public sealed class EverySampleTests
{
    public static TheoryData<string> Names => [.. SampleApp.Samples.Select(sample => sample.Name)];

    /// <summary>Also the menu, and the scenes that only a sample leads to.</summary>
    public static TheoryData<string> AllScenes => [.. SampleApp.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Opens_from_the_menu_survives_a_click_on_every_button_and_leads_back(string name)
    {
        using var host = TestHost.Boot(SampleApp.Definition);
        host.Step();
        var card = Scenes.FindAll<KButton>().Single(button => button.Name == name);
        // A card outside the scrolled view could not be clicked, so the list is moved first.
        if (!card.Rect.Parent!.Parent!.Require<UIRect>().ContainsScreenPoint(card.Rect.ScreenCenter))
            Scenes.Find<ScrollView>()!.VerticalPosition = 0f;
        host.Click(card);
        host.Run(3f);
        Assert.Equal(name, Scenes.Active.Name);

        // The filter is lazy: a button is asked whether it is alive only when its turn comes,
        // after earlier clicks may have destroyed it. The way back is skipped, as it would leave
        // the scene.
        foreach (var button in Scenes.FindAll<KButton>().Where(button => button.IsAlive() && button.Get<BackToMenu>() is null))
        {
            host.Click(button);
            host.Run(0.3f);
        }
        host.Run(2f);

        // By key, since a sample may be blocking the pointer.
        host.Tap(Key.Escape);
        host.Step(2);
        Assert.Equal(SampleMenu.SceneName, Scenes.Active.Name);
        // A sample must not hand its slowed time, blocked input or cinematic on to the menu.
        Assert.Equal((1f, false, false), (Clock.TimeScale, UIInput.IsBlocked, Cinematics.IsCinematicPlaying()));
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Runs_as_the_first_scene_with_nothing_unwired_and_its_house_button_leads_to_the_menu(string name)
    {
        using var host = TestHost.Boot(SampleApp.Definition, name);
        host.Run(2f);
        Assert.Empty(new ContentAudit().Faults.Distinct());
        if (name == SampleMenu.SceneName)
            return;

        host.Click(Scenes.Find<BackToMenu>()!);
        host.Step(2);
        Assert.Equal(SampleMenu.SceneName, Scenes.Active.Name);
    }

    [Fact]
    public void The_samples_list_exactly_the_hooks_that_they_mark() =>
        Assert.Empty(HookAudit.Disagreements(typeof(SampleApp).Assembly));
}
