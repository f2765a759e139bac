/*
 * Exercises the tutorial and the script demos through their own buttons, tabs and keys. The
 * constructor only makes the host, and each test starts its scene, mostly by OpenScript, which
 * loads the Scripts scene and picks a tab. Press and OpenTab run the game briefly after each
 * click, so that a check sees its effect.
 */
using KUtilities;
using MirvoKit;
using MirvoKit.Demos;
using Saucer.Content;
using ZIririrUduvAri;

namespace Saucer.Samples.Tests;

public sealed class LegacySampleTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no two tests share a host.
    /// </summary>
    private readonly TestHost host = new(SampleApp.Definition);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_tutorial_takes_only_the_highlighted_button_and_resumes_there_after_a_restart()
    {
        host.Start(TutorialSample.SceneName);
        host.Run(3f);
        // Upgrade comes too early here and must be ignored: after the restart the guide still asks
        // for the unloading.
        Press("Vacuum", "Upgrade");

        host.Restart(scene: TutorialSample.SceneName);
        host.Run(2f);
        Assert.Equal("Good. Now unload it at the base.", GuideBox.Instance!.guideTXT.Text);

        Press("Unload", "Upgrade");
        host.Run(3f);
        Assert.Equal((false, false), (GuideBox.Instance.boxUIE.IsVisible, Highlighter.Instance!.bgUIE.IsVisible));
    }

    [Fact]
    public void The_pool_demo_drops_crates_and_takes_the_oldest_back()
    {
        OpenScript("Pool");
        var taken = Scenes.Find<DynamicPoolDemo>()!.rigidbodyPool.GetAllTakenUnits();
        Press("Take", "Take");
        var second = taken[1];
        // The first two releases empty the scene, oldest crate first, and the third finds none
        // left. The crates come out again in the order they went back, so the second is second
        // once more, high up from its new drop.
        Press("Release", "Release", "Release", "Take", "Take");

        Assert.Same(second, taken[1]);
        Assert.True(second.Position.Y > 3f);
    }

    [Fact]
    public void The_camera_follows_the_saucer()
    {
        OpenScript("Follow");
        var before = Camera.Main!.Transform.Position;
        // A drag of 400 across the slider is worth 8 units of camera travel.
        host.Drag(Scenes.Find<Slider>()!, new Vector2(400f, 0f));

        Assert.Equal(before + Vector3.Right * 8f, Camera.Main.Transform.Position);
    }

    [Fact]
    public void The_tween_demo_goes_there_and_stops_on_the_way_back()
    {
        OpenScript("Tweens");
        var demo = Scenes.Find<KTweenDemo>()!;
        host.Tap(Key.T);
        host.Run(1.2f);
        Assert.Equal((demo.targetScale, "2"), (demo.target.LocalScale, demo.floatTXT.Text));
        Assert.Equal(demo.targetEuler.Y, demo.target.Euler.Y, 0.1f);

        // Press waits a quarter of a second after each click, so the stop comes early on the way
        // back from 2. The value must then stay short of the end, however long the wait.
        Press("Tween (T)", "Stop (S)");
        host.Run(1.2f);
        Assert.InRange(demo.floatTarget, 1.5f, 1.99f);
    }

    [Theory]
    [InlineData("Scaler")]
    [InlineData("Scalar")]
    public void The_time_demos_grant_the_lowest_request(string tab)
    {
        OpenScript(tab);
        (Key, float)[] presses =
            [(Key.Digit3, 0.5f), (Key.Digit1, 0.1f), (Key.Digit2, 0.1f), (Key.Keypad1, 0.3f), (Key.Keypad0, 1f)];
        // Each request stands until it is withdrawn. Digit2 changes nothing while the 0.1 of
        // Digit1 is lower, and its own 0.3 shows once Keypad1 has taken that away. Keypad0 clears
        // the rest.
        foreach (var (key, scale) in presses)
        {
            host.Tap(key);
            Assert.Equal(scale, Clock.TimeScale);
        }
        // Leaves a request standing, which the way out must drop.
        host.Tap(Key.Digit1);
        Leave();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_audio_demos_play_and_mute_and_leave_only_the_theme_behind()
    {
        OpenScript("Music");
        var music = Scenes.Find<MusicPlayerDemo>()!;
        Press("Play", "Overlay", "Mute");
        Assert.Equal((music.track, true), (MusicPlayer.GetPlayingMainTrack(), MusicPlayer.IsPlayingOverlay(music.LatestSFXId)));
        Assert.Equal((true, "Muted", "Unmute"), (MusicPlayer.IsMuted, music.isMutedTXT.Text, music.muteButtonTXT.Text));

        OpenTab("Sound");
        Press("Play", "Play");
        host.Run(3f);
        Assert.True(SFXPlayer.IsPlaying(Scenes.Find<SFXPlayerDemo>()!.LatestSFXId));

        Leave();
        Assert.Equal(
            [Music.Theme], Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.clip));
    }

    [Fact]
    public void The_collectors_fill_the_bag()
    {
        OpenScript("Inventory");
        Press("Egg", "Medal", "Egg", "Medal");

        // Eggs stack into one entry of two, while each medal keeps an entry of its own.
        Assert.Equal(
            [("Egg", 2), ("Medal", 1), ("Medal", 1)], Scenes.Find<Inventory>()!.Content.Select(item => (item.ID, item.Quantity)));
    }

    private void OpenScript(string tab)
    {
        host.Start("Scripts");
        host.Step();
        OpenTab(tab);
    }

    private void OpenTab(string tab)
    {
        host.Click(Scenes.FindAll<TabButton>().Single(button => button.Name == $"{tab} tab"));
        host.Run(0.4f);
    }

    private void Press(params string[] captions)
    {
        foreach (string caption in captions)
        {
            // Tabs repeat captions, such as Play, so hidden branches are left out. Single fails
            // when no button or more than one remains.
            host.Click(Scenes.FindAll<KButton>().Single(
                button => button.Name == $"{caption} button" && !UIElement.IsInHiddenBranch(button.Rect)));
            host.Run(0.25f);
        }
    }

    private void Leave()
    {
        host.Tap(Key.Escape);
        host.Run(2f);
    }
}
