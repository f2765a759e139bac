/*
 * Checks a button whose face moves when pressed, through pointer, keyboard and direct calls. The
 * constructor instantiates the button from a template and stops game time, so the tests cover the
 * copied references and motion in real time together. Each test then acts on the button and reads
 * the face's height through Nudge and the number of clicks from the counter that CountClick
 * raises.
 */
namespace MirvoKit.Tests;

public sealed class KButtonTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly KButton button;
    private int clicks;

    /// <summary>A copy of a template, in a paused game, whose face sinks by 6 when pressed.</summary>
    public KButtonTests()
    {
        var template = new Template(() =>
        {
            var rect = UIRect.Create("Button");
            rect.Add<Image>();
            rect.Add(new KButton
            {
                m_NodgeContent = true,
                m_Content = rect.AddChild("Face"),
                m_NodgeBlock = { pressedNodge = new(0f, -6f), defaultNodgeDuration = 0.5f, customPressedNodgeProperties = true },
            }).onClick.Bind(CountClick);
            return rect.SceneObject;
        });
        // The copy's content and click binding must work on the copy, as the tests never touch the
        // template.
        button = template.Instantiate(Canvas.CreateOverlay("UI").Rect).Require<KButton>();
        Clock.TimeScale = 0f;
    }

    private float Nudge => button.m_Content!.LocalPosition.Y;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_face_sinks_with_the_pressed_timing_and_rises_with_the_default_one()
    {
        // A press moves the face but doesn't count as a click until the release.
        host.Press(Screen.Size / 2f);
        Assert.Equal((-6f, 0), (Nudge, clicks));
        host.Release();
        host.Run(0.25f);
        Assert.InRange(Nudge, -5f, -1f);
        host.Run(0.3f);
        Assert.Equal((0f, 1), (Nudge, clicks));
    }

    [Fact]
    public void A_submit_shows_the_button_pressed_for_a_moment_unless_it_disables_it()
    {
        button.Select();
        host.Tap(Key.Enter);
        Assert.Equal((-6f, 1), (Nudge, clicks));
        host.Run(1f);
        Assert.Equal(0f, Nudge);

        // Both listeners run, so the count reaches 2, but a button disabled by its own click must
        // not stay pressed.
        button.onClick.AddListener(() => button.interactable = false);
        host.Tap(Key.Enter);
        Assert.Equal((0f, 2), (Nudge, clicks));
    }

    [Fact]
    public void Other_pointer_buttons_and_a_button_that_is_not_interactable_do_nothing()
    {
        // The event is handed over directly to test the button's own check of which pointer button
        // was used.
        button.OnPointerClick(new PointerEvent(default, Button: PointerButton.Right));
        button.interactable = false;
        host.Click(button);
        button.OnSubmit();
        host.Step();

        Assert.Equal((0f, 0), (Nudge, clicks));
    }

    [Fact]
    public void A_click_is_heard()
    {
        button.m_OnClickSFX.Clip = new AudioClip(1f, synthesiser => synthesiser.Play(new Instrument(), 440f, 0f, 1f, 0.5f));
        host.Click(button);

        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.IsPlaying && source.clip == button.m_OnClickSFX.Clip);
    }

    private void CountClick() => clicks++;
}
