/*
 * Checks speech shown over a speaker's head or in a box on screen, including typing, voices,
 * pooling and triggers. Boot starts an app with a camera scene and one container template of each
 * sort, and Speaker builds a figure with a head and the name Fern. Each test boots its own host,
 * speaks through Conversation or a component, runs the clock and then inspects the containers that
 * Speaking finds. Since containers are reused, a finished one can reappear with another text.
 */
using MirvoKit.Narrative;

namespace MirvoKit.Tests;

public sealed class ConversationTests
{
    /// <summary>
    /// The list is searched anew at each use, so it follows containers as they start and stop
    /// speaking.
    /// </summary>
    private static List<SpeechContainer> Speaking => Scenes.FindAll<SpeechContainer>().FindAll(container => container.IsSpeaking);

    [Fact]
    public void A_bubble_types_holds_shrinks_and_goes_back_to_the_pool()
    {
        using var host = Boot();
        Conversation.SpeakOverHead(Speaker(), "Hello there");
        // The longer second line is still being spoken when the first bubble is done, so "Again"
        // must take the freed bubble and bring the count back to 2.
        Conversation.SpeakOverHead(Speaker(), "And to you as well, neighbour");
        var bubble = Assert.Single(Speaking, container => container.speechTXT.Text == "Hello there");
        (float, int, float)[] moments = [(0.2f, 0, 0.2f), (0.5333f, 5, 0.5333f), (1.7f, 11, 1f), (1.95f, 11, 0.5f)];
        foreach (var (time, letters, scale) in moments)
        {
            host.Run(time - Clock.Time);
            Assert.Equal(letters, bubble.speechTXT.MaxVisibleCharacters);
            Assert.Equal(scale, bubble.Transform.LocalScale.X, 0.01f);
        }
        host.Run(0.2f);
        Assert.False(bubble.SceneObject.IsActive);

        Conversation.SpeakOverHead(Speaker(), "Again");
        Assert.Equal((2, "Again"), (Speaking.Count, bubble.speechTXT.Text));
    }

    [Fact]
    public void A_bubble_follows_the_head_through_the_camera_of_a_later_scene()
    {
        using var host = Boot();
        Conversation.SpeakOverHead(Speaker(), "First");
        host.Run(3f);
        // The pooled bubble outlives the scene whose camera it first used, so it has to find the
        // new main camera.
        Scenes.Load(0);
        host.Step();

        var speaker = Speaker();
        Conversation.SpeakOverHead(speaker, "Second");
        // Moving the head after the speech has begun shows that the position is followed and not
        // just read once.
        speaker.Head.Position = new Vector3(2f, 1f, 10f);
        host.Step();
        Assert.Equal(
            0f, Vector2.Distance(Camera.Main!.WorldToScreen(speaker.Head.Position).XY, Speaking[0].Transform.Position.XY), 0.01f);
    }

    [Fact]
    public void The_box_names_its_speaker_types_for_the_length_of_the_voice_and_cuts_a_longer_voice_off()
    {
        using var host = Boot();
        var speaker = Speaker();
        var line =
            speaker.SceneObject.Add(new SpeechInvoker { speaker = speaker, speech = "0123456789", voiceLine = Sounds.Tone(2f) });
        line.Speak();
        // The voice starts only after a short opening delay, so nothing is playing yet at 0.2
        // seconds.
        host.Run(0.2f);
        Assert.Empty(Sounds.Playing);
        // Ten letters over a voice of 2 seconds make 0.2 seconds per letter. At 1.3 seconds,
        // roughly one second of it has passed and five letters are visible.
        host.Run(1.1f);
        Assert.Single(Sounds.Playing);
        Assert.Equal(("Fern", 5), (Speaking[0].speakerNameTXT!.Text, Speaking[0].speechTXT.MaxVisibleCharacters));
        host.Run(3f);

        line.useVoiceLineDuration = false;
        line.Speak();
        // The container can only be reached once it is speaking, so its durations are changed
        // after Speak.
        Speaking[0].showDuration = Speaking[0].hideDuration = 0f;
        host.Run(0.3f);
        Assert.Equal((10, Vector3.One), (Speaking[0].speechTXT.MaxVisibleCharacters, Speaking[0].Transform.LocalScale));
        // At 1.4 seconds the line is over, and the 2 second voice must have stopped with it.
        host.Run(1.1f);
        Assert.Equal((0, 0), (Speaking.Count, Sounds.Playing.Count));
    }

    /// <summary>
    /// The mask holds layer 3 only. A speaker on layer 4 is ignored, and so is an object without a
    /// SpeakerTransform on layer 3. After speaking, the area switches itself off, which keeps it
    /// from speaking again.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(3, false, false)]
    public void A_trigger_speaks_once_for_a_speaker_on_its_layers(int layer, bool isSpeaker, bool speaks)
    {
        using var host = Boot();
        var area = new SceneObject("Area");
        area.Add(new SphereCollider { IsTrigger = true });
        area.Add(new SpeechTrigger { speech = "Oh!", isOverHead = true, layerMask = LayerMask.Of(3) });
        var walker = isSpeaker ? Speaker().SceneObject : new SceneObject("Stone");
        walker.Layer = layer;
        walker.Add<SphereCollider>();
        walker.Add(new Body { IsKinematic = true });

        host.Run(0.1f);
        Assert.Equal((speaks ? 1 : 0, !speaks), (Speaking.Count, area.IsActive));
    }

    [Theory]
    [InlineData(false, "Conversation isn't enabled, please enable it in Mirvo Kit window.", "Conversation isn't enabled")]
    [InlineData(true, "no over-head speech container", "no on-screen speech container")]
    public void Speaking_without_the_service_or_without_a_template_logs_an_error(bool enabled, string overHead, string onScreen)
    {
        // A disabled service reports itself, while an enabled one without templates reports which
        // sort of container it lacks.
        using var host = new KitApp().Settings(() => new ConversationSettings { Enabled = enabled }).Boot();
        Conversation.SpeakOverHead(Speaker(), "Hello");
        host.ExpectLogged(overHead);
        Conversation.SpeakOnScreen(null, "Hello");
        host.ExpectLogged(onScreen);
    }

    [Fact]
    public void A_new_line_in_the_box_silences_the_voice_of_the_one_it_replaces()
    {
        using var host = Boot();
        Conversation.SpeakOnScreen(null, "As I was saying", Sounds.Tone(2f));
        // Half a second takes the voice past its opening delay. Without it, the empty list below
        // would prove nothing.
        host.Run(0.5f);
        Conversation.SpeakOnScreen(null, "Hush");

        Assert.Empty(Sounds.Playing);
    }

    /// <summary>
    /// SpeechBubble is qualified because another type of that name exists, the one the cinematic
    /// tests use.
    /// </summary>
    private static TestHost Boot() => new KitApp().Scene("Yard", () => new SceneObject("Camera").Add<Camera>())
        .Settings(() => new ConversationSettings
        {
            Enabled = true,
            speechContainersCanvas = new Template(() => Canvas.CreateOverlay("Speech").SceneObject).Require<Canvas>(),
            overHeadSpeechContainer = Container(rect => new Narrative.SpeechBubble { mainRT = rect }),
            onScreenSpeechContainer =
                Container(rect => new SpeechContainer { speakerNameTXT = rect.AddChild("Name").Add<RichText>() }),
        }).Boot();

    /// <summary>
    /// Text and easings are assigned before the container is added to its object, so it is complete
    /// when it joins. Linear easing makes its scale equal to the elapsed fraction.
    /// </summary>
    private static SpeechContainer Container(Func<UIRect, SpeechContainer> make) => new Template(() =>
    {
        var rect = UIRect.Create("Container");
        var container = make(rect);
        (container.speechTXT, container.showEasing, container.hideEasing) =
            (rect.Add<RichText>(), Motions.Linear, Motions.Linear);
        return rect.Add(container).SceneObject;
    }).Require<SpeechContainer>();

    private static SpeakerTransform Speaker()
    {
        var figure = new SceneObject("Figure");
        var identity = Assets.Define(() => new CharacterIdentity { displayName = "Fern" });
        var head = figure.AddChild("Head", Vector3.Forward).Transform;
        return figure.Add(new SpeakerTransform { identity = identity, head = head });
    }
}
