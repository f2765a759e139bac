/*
 * Checks how elements and groups show and hide over time: what is drawn on the way, how long it
 * takes and how often the completion event fires. Time moves only when a test steps the host, and
 * the listeners count into one shared field.
 */
namespace Mirvo.Engine.Tests;

public sealed class UIElementTests : UIFixture
{
    private int hides;

    [Fact]
    public void A_pop_overshoots_in_real_time_without_touching_the_transform()
    {
        var element = Box(screen).Add(new UIElement { animation = UIAnimation.Pop });
        // With game time stopped, the element can only progress if it runs on real time.
        Clock.TimeScale = 0f;
        Assert.Empty(Drawn());

        element.Show();
        Assert.True(element.IsVisible);
        // Partway through, the drawn width exceeds the box's 100 pixels while the transform's
        // scale stays one, so the pop exists in the drawing alone.
        host.Run(element.ShowDuration * 0.6f);
        Assert.InRange(AreaOf(Drawn()[0]).Width, 102f, 110f);
        Assert.Equal(Vector3.One, element.Transform.LocalScale);

        host.Run(element.ShowDuration);
        Assert.Equal(100f, AreaOf(Drawn()[0]).Width);
    }

    [Fact]
    public void A_hide_completes_once_unless_a_show_turns_it_round()
    {
        var element = Box(screen).Add(new UIElement { startsVisible = true });
        element.OnHideCompleted.AddListener(() => hides++);
        element.Hide();
        host.Step(5);
        float alpha = Drawn()[0].Color.A;
        element.Show();
        Assert.Equal(alpha, Drawn()[0].Color.A, 0.001f);
        host.Run(1f);
        Assert.Equal(0, hides);

        element.Hide();
        // The immediate hide finishes the one under way and the repeat adds nothing, so the count
        // is 1. Deactivating the object during a later hide also completes it, which makes 2.
        element.Hide(immediate: true);
        element.Hide(immediate: true);
        Assert.Equal(1, hides);
        Assert.True(element.Require<Image>().IsActiveAndEnabled);

        element.Show(immediate: true);
        element.Hide();
        element.SceneObject.SetActive(false);
        Assert.Equal(2, hides);
    }

    [Fact]
    public void A_group_takes_its_elements_along_and_waits_for_the_slowest()
    {
        var root = screen.AddChild("Screen");
        var quick = Box(root).Add<UIElement>();
        var slow = Box(root).Add(new UIElement { animation = UIAnimation.Fade with { HideSeconds = 1f } });
        var unlisted = Box(root).Add<UIElement>();
        var group = root.Add(new UIElementGroup { startsVisible = true, elements = [quick, slow] });
        group.OnHideCompleted.AddListener(() => hides++);
        Assert.Equal((2, 1f), (Drawn().Length, group.HideDuration));

        group.Switch();
        // After 0.9 s the quick element is gone and the slow one still fades. At 1.1 s its full
        // second has passed, and only then does the group report.
        host.Run(0.9f);
        Assert.Equal((1, 0), (Drawn().Length, hides));
        host.Run(0.2f);
        Assert.Equal((0, 1), (Drawn().Length, hides));

        group.Show(immediate: true);
        Assert.Equal((2, false), (Drawn().Length, unlisted.IsVisible));
    }
}
