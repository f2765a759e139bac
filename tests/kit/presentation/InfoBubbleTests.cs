/*
 * Checks the bubble that InfoBubbleHandler places beside a target, along with its opening,
 * switching and closing. Boot turns each given builder into a template for the service, and
 * BuildBubble makes a body of 200 by 100 with an arrow of 20 by 10. Tests show the bubble for a 40
 * by 40 target and then look it up through Bubble. Without builders the service is enabled but has
 * nothing to show.
 */
using MirvoKit.MotionFactory;

namespace MirvoKit.Tests;

public sealed class InfoBubbleTests
{
    /// <summary>
    /// Inactive objects are searched too, so the bubble is found whether or not it is showing.
    /// </summary>
    private static InfoBubble Bubble => Scenes.Find<InfoBubble>(includeInactive: true)!;

    /// <summary>
    /// For a target at 600 with the bubble on its left, the arrow sits on the target's edge at 600
    /// - 20 = 580, and the body's centre at 580 - 10 - 100 = 470. Near the right border the body
    /// slides from 1250 to 1180, half its width from the screen's edge, while the arrow stays. It
    /// slides along that edge only: at the top the centre goes to 780.
    /// </summary>
    [Theory]
    [InlineData(Side.Left, 600, 300, 470, 300, 580, 300)]
    [InlineData(Side.Right, 600, 300, 730, 300, 620, 300)]
    [InlineData(Side.Bottom, 30, 300, 100, 220, 30, 280)]
    [InlineData(Side.Left, 600, 700, 470, 670, 580, 700)]
    [InlineData(Side.Top, 1250, 700, 1180, 780, 1250, 720)]
    public void The_body_slides_along_the_edge_to_stay_on_screen_while_the_arrow_points_at_the_target(
        Side side, float x, float y, float bodyX, float bodyY, float arrowX, float arrowY)
    {
        using var host = Boot(BuildBubble);
        var target = Target(x, y);
        InfoBubbleHandler.Show(target, side, "Hello");

        Assert.Equal(
            (new Vector2(bodyX, bodyY), new Vector2(arrowX, arrowY)), (Bubble.MainRT.Position.XY, Bubble.ArrowRT.Position.XY));
        var toTarget = (target.WorldCenter - Bubble.ArrowRT.Position).Normalized;
        Assert.Equal(1f, Vector3.Dot(-Bubble.ArrowRT.Up, toTarget), 0.001f);
    }

    [Fact]
    public void Another_target_starts_the_bubble_anew_and_the_same_target_closes_it()
    {
        using var host = Boot(BuildBubble);
        var (first, second) = (Target(300, 300), Target(600, 300));
        InfoBubbleHandler.Show(first, Side.Top, "First");
        // Half a second stops the first bubble while it is still growing, so a scale of zero
        // proves that the second show starts over.
        host.Run(0.5f);
        InfoBubbleHandler.Show(second, Side.Top, "Second");
        Assert.Equal(("Second", Vector3.Zero), (Bubble.infoTXT.Text, Bubble.MainRT.LocalScale));
        host.Run(1.1f);
        Assert.Equal(Vector3.One, Bubble.MainRT.LocalScale);

        // A repeated show for the same target acts as a toggle: the bubble starts hiding and the
        // new text is not taken over.
        InfoBubbleHandler.Show(second, Side.Top, "Third");
        Assert.Equal(("Second", VisibilityControllerState.Hiding), (Bubble.infoTXT.Text, Bubble.motionController.State));
    }

    [Fact]
    public void Without_bubbles_nothing_happens_and_a_disabled_service_says_so()
    {
        // The block disposes of the first host before the second one boots.
        using (Boot())
        {
            InfoBubbleHandler.Show(Target(0, 0), Side.Top, "Hello");
            InfoBubbleHandler.Hide();
        }
        using var host = KitApp.BootEmpty();
        InfoBubbleHandler.Show(Target(0, 0), Side.Top, "Hello");
        host.ExpectLogged("Info Bubble Handler is not enabled");
    }

    private static TestHost Boot(params Func<SceneObject>[] bubbles) => new KitApp().Settings(() => new InfoBubbleSettings
    {
        Enabled = true,
        BubblesCanvas = new Template(() => Canvas.CreateOverlay("Bubbles").SceneObject).Require<Canvas>(),
        Bubbles = [.. bubbles.Select(build => new Template(build).Require<InfoBubble>())],
    }).Boot();

    /// <summary>Forty pixels square around the point, with its pivot in a corner.</summary>
    private static UIRect Target(float x, float y) =>
        Canvas.CreateOverlay("UI").Rect.AddChild("Target").Pin(Anchor.BottomLeft, x - 20, y - 20, 40, 40);

    private static SceneObject BuildBubble()
    {
        var root = UIRect.Create("Bubble");
        // The arrow is a sibling of the body, so it neither grows nor slides with it.
        var body = root.AddChild("Body").Pin(Anchor.Center, 0, 0, 200, 100);
        var motions = new InOutMotionController();
        motions.inMotions.motions.Add(Motions.Grow(body));
        motions.outMotions.motions.Add(Motions.Grow(body));
        return root.Add(new InfoBubble
        {
            motionController = root.Add(motions),
            infoTXT = body.Add<RichText>(),
            mainRT = body,
            layoutGroupRT = body,
            arrowRT = root.AddChild("Arrow").Pin(Anchor.Bottom, 0, 0, 20, 10),
        }).SceneObject;
    }
}
