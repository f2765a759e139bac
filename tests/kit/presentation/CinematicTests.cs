/*
 * Checks the cinematic mode and the speech bubbles that a sequencer drives by time. The mode is a
 * static service keyed by scene names, and the host boots it with a template for the bars, so the
 * tests only start and end scenes and watch the events, bars, input and canvas. Bubbles are either
 * scrubbed through a clip or driven directly by SetText, SetDuration, OnSpeechStart and then
 * SetTime. Bubble builds them with linear easing, so that scales can be worked out by hand.
 */
namespace MirvoKit.Tests;

public sealed class CinematicTests : IDisposable
{
    private readonly TestHost host = new KitApp()
        .Settings(() => new CinematicsSettings { Enabled = true })
        .Asset(Cinematics.BarsTemplatePath, () => new Template(() => UIRect.Create("Bars").Add<UIElementGroup>().SceneObject))
        .Boot();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_mode_lasts_from_the_first_scene_to_the_last_with_bars_and_without_input()
    {
        List<string> told = [];
        Cinematics.OnCinematicStart.AddListener(instant => told.Add($"start {instant}"));
        Cinematics.OnCinematicEnd.AddListener(instant => told.Add($"end {instant}"));
        InputTransmitter.OnInputsDisabled += () => told.Add("input off");
        InputTransmitter.OnInputsEnabled += () => told.Add("input on");
        var bars = Scenes.Find<UIElementGroup>()!;

        Cinematics.StartCinematicScene("a");
        // Starting a name twice doesn't count twice: one end is enough to finish "a", and the mode
        // then lasts because of "b".
        Cinematics.StartCinematicScene("a");
        Cinematics.StartCinematicSceneInstant("b");
        Cinematics.EndCinematicScene("a");
        Assert.Equal(
            (false, true, true), (Cinematics.IsCinematicScenePlaying("a"), Cinematics.IsCinematicPlaying(), bars.IsVisible));
        Cinematics.EndCinematicSceneInstant("b");
        Assert.False(bars.IsDrawn);
        // Only the first start and the last end are announced, each with its own instant flag, and
        // input changes before the event is raised.
        Assert.Equal(["input off", "start False", "input on", "end True"], told);
    }

    [Fact]
    public void A_hider_fades_its_canvas_and_turns_round_from_where_it_is()
    {
        var canvas = Canvas.CreateOverlay("HUD").Rect;
        var group = canvas.Add<CanvasGroup>();
        canvas.Add<CinematicsCanvasHider>();

        Cinematics.StartCinematicScene("a");
        // A full fade takes half a second, so 0.25 seconds give an alpha of 0.5. Hit testing is
        // already off by then instead of waiting for the fade.
        host.Run(0.25f);
        Assert.Equal(0.5f, group.alpha, 0.05f);
        Assert.False(canvas.Require<HitTester>().Enabled);
        Cinematics.EndCinematicSceneInstant("a");
        host.Run(0.5f);
        Assert.Equal((1f, true), (group.alpha, canvas.Require<HitTester>().Enabled));
    }

    /// <summary>
    /// Times count from the clip's start at 1. The bubble grows for one second, so 0.25 gives scale
    /// 0.25; at 3.85 it is 0.15 seconds from the end of a 0.3 second shrink, hence 0.5. The letter
    /// count goes on past the 11 letters of the message, up to 102.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0, 0.25f)]
    [InlineData(0.3, 1, 0.3f)]
    [InlineData(0.61, 10, 0.61f)]
    [InlineData(3.85, 102, 0.5f)]
    public void A_speech_clip_shows_the_state_of_its_time_also_when_scrubbed_back(double time, int letters, float scale)
    {
        var bubble = Bubble();
        var clip = new SpeechControlClip { start = 1, duration = 4, template = { msg = "Hello there" } };
        var sequencer =
            new SceneObject("Sequence").Add(new Sequencer { tracks = [new SpeechTrack { binding = bubble, clips = [clip] }] });
        // Visiting a time before the clip, one inside it and its end at 5 first means that the
        // later seek goes backwards into a bubble already switched off.
        sequencer.Seek(0);
        Assert.False(bubble.SceneObject.IsActive);
        sequencer.Seek(2);
        sequencer.Seek(5);
        Assert.Equal((false, "-"), (bubble.SceneObject.IsActive, bubble.text.Text));

        sequencer.Seek(1 + time);
        Assert.True(bubble.SceneObject.IsActive);
        Assert.Equal(("<pos=0%>Hello there", letters), (bubble.text.Text, bubble.text.MaxVisibleCharacters));
        Assert.Equal(scale, bubble.holder.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Durations_of_zero_show_the_whole_bubble_and_the_whole_wrapped_text()
    {
        var bubble = Bubble();
        // Zero durations leave no progress to divide by, so the bubble has to jump to full size
        // and full text, and to nothing once its 2 seconds are over.
        bubble.showDuration = bubble.hideDuration = bubble.durationBetweenLetters = 0f;
        bubble.SetText("A line that is far too long to stay in one piece");
        bubble.SetDuration(2f);
        bubble.OnSpeechStart();
        bubble.SetTime(0.26);
        Assert.Equal((Vector3.One, bubble.text.Characters.Length), (bubble.holder.LocalScale, bubble.text.MaxVisibleCharacters));
        bubble.SetTime(2.1);
        Assert.Equal(Vector3.Zero, bubble.holder.LocalScale);
    }

    [Fact]
    public void Lines_are_indented_by_their_descent_and_a_long_message_does_not_shrink_the_next()
    {
        var bubble = Bubble();
        // These 220 characters only fit at a smaller font size, which the next message must not
        // inherit.
        bubble.textIndenter.AdaptTextToIndentLevels(string.Concat(Enumerable.Repeat("many words ", 20)));
        Assert.True(bubble.text.FontSize < 24f);

        // Each level pairs a descent with an indent, both as fractions. The two entries at 0.5
        // make a step from 0.125 down to 0, after which the indent grows as descent - 0.5.
        bubble.textIndenter.indentLevels = [new(0f, 0.125f), new(0.5f, 0.125f), new(0.5f, 0f), new(1.5f, 1f)];
        bubble.textIndenter.AdaptTextToIndentLevels("Wheelbarrows <b>everywhere</b>");
        // The box is 100 high, so dividing by 100 turns the depth of the last character's bottom
        // edge into a fraction.
        float secondDescent = (bubble.text.Rect.LocalRect.Max.Y - bubble.text.Characters[^1].BottomLeft.Y) / 100f;
        Assert.Equal(24f, bubble.text.FontSize);
        int secondIndent = Maths.RoundToInt((secondDescent - 0.5f) * 100f);
        Assert.Equal($"<pos=12%>Wheelbarrows <b>\n<pos={secondIndent}%>everywhere</b>", bubble.text.Text);
    }

    private static SpeechBubble Bubble()
    {
        var rect = UIRect.Create("Bubble").Pin(Anchor.Center, 0, 0, 220, 100);
        var text = rect.Add(new RichText { Alignment = TextAlignment.TopLeft });
        return rect.Add(new SpeechBubble
        {
            holder = rect,
            text = text,
            textIndenter = rect.Add(new TextIndentLevels { textLabel = text, myRT = rect }),
            showEasing = Motions.Linear,
            hideEasing = Motions.Linear,
        });
    }
}
