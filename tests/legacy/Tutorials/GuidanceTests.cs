/*
 * Checks the highlighter, the typewriter and the guide box on their own, without a tutorial cycle
 * driving them. The room supplies the highlighter and the guide box; typewriters are added by the
 * tests that need them. Highlighting and typing take effect over frames, so the tests step or run
 * the host between a call and its result.
 */
using ZIririrUduvAri;

namespace MirvoKit.Legacy.Tests;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Classroom room = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_lifted_buttons_take_clicks_and_each_drops_back_as_it_was()
    {
        List<int> clicked = [];
        foreach (var (i, button) in room.Buttons.Index())
            button.onClick.AddListener(() => clicked.Add(i));
        // This button already has a canvas, which must survive with its own order, unlike the one
        // the highlighter adds to button 0.
        var own = room.Buttons[1].Rect.Add(new Canvas { sortingOrder = 3 });
        SceneObject[] chosen = [room.Buttons[0].SceneObject, room.Buttons[1].SceneObject];

        room.Highlighter.HighlightUIObjects(chosen);
        // The repeated call checks that the raised state is not mistaken for the state to go back
        // to.
        room.Highlighter.HighlightUIObjects(chosen);
        // The lift waits for the next frame, which is also what lets a Dehighlight in the same
        // frame cancel it.
        Assert.Empty(room.Lifted);
        host.Step();
        Assert.Equal((10, 12), (room.Highlighter.bgCanvas.sortingOrder, room.Highlighter.pointingCanvas.sortingOrder));
        // All four buttons are clicked, but the dimmer catches the clicks meant for 2 and 3.
        Array.ForEach(room.Buttons, host.Click);
        Assert.Equal([0, 1], clicked);

        room.Highlighter.Dehighlight();
        Assert.DoesNotContain(chosen[0].Components, component => component is Canvas or HitTester);
        Assert.Equal((true, false, 3), (own.IsAlive(), own.overrideSorting, own.sortingOrder));
    }

    [Fact]
    public void Dehighlighting_cancels_a_highlight_of_the_same_frame()
    {
        room.Highlighter.HighlightUIObjects([room.Buttons[0].SceneObject]);
        room.Highlighter.Dehighlight();
        host.Step(2);

        Assert.False(room.IsDimmed);
        Assert.Empty(room.Lifted);
    }

    [Fact]
    public void The_typewriter_clicks_out_one_letter_at_a_time_and_prefers_a_3D_text()
    {
        var label = room.Screen.AddChild("Label").Add<RichText>();
        var sign = label.Rect.Add<WorldText>();
        var typewriter = label.Rect.Add(
            new Typewriter { textToType = "Hello", durationBetweenLetters = 0.1f, clickSFX = new AudioClip(5f, _ => { }) });

        host.Run(0.25f);
        // Letters appear at 0, 0.1 and 0.2 seconds, so three are there after 0.25. The label on
        // the same object stays empty because the world text takes precedence.
        Assert.Equal(("Hel", ""), (sign.Text, label.Text));
        typewriter.StartTyping();
        host.Run(0.15f);
        Assert.Equal("He", sign.Text);
        host.Run(1f);
        // Three letters before the restart and five after it make 8 clicks. The clip lasts 5
        // seconds, longer than the whole test, so each one is still playing and can be counted.
        Assert.Equal(("Hello", 8), (sign.Text, Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying)));
    }

    [Fact]
    public void Without_a_3D_text_the_typewriter_types_into_its_label()
    {
        var label = room.Screen.AddChild("Label").Add<RichText>();
        var typewriter = label.Rect.Add(new Typewriter { textToType = "Hi", durationBetweenLetters = 0.1f });

        host.Run(0.5f);
        Assert.Equal(("Hi", false), (label.Text, typewriter.usesWorldText));
    }

    [Fact]
    public void A_guide_for_a_place_the_box_lacks_is_logged_and_not_shown()
    {
        // The box has positions 0 and 1, so 2 is the first index past the end.
        room.Guide.ShowGuide("Over there", 2);

        host.ExpectLogged("There is no position 2 for the guide.");
        Assert.Equal((false, ""), (room.Guide.boxUIE.IsVisible, room.Guide.guideTXT.Text));
        room.Guide.ShowGuide("Here", 1);
        Assert.Equal((true, room.Buttons[3].Rect.Position), (room.Guide.boxUIE.IsVisible, room.Guide.boxUIE.Transform.Position));
    }
}
