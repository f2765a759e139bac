using MirvoKit;
using MirvoKit.MotionFactory;

namespace Saucer.Content;

/// <summary>
/// The game's stock motions. They run in real time and scale about the pivot, so give them a centred rectangle.
/// </summary>
public static class UIMotions
{
    /// <summary>Springs up as it fades in, and shrinks as it fades out.</summary>
    public static InOutMotionController PopInOut(this UIRect rect, bool shown = false) =>
        rect.PopInOut(new InOutMotionController(), shown);

    /// <summary>Gives a controller of the caller's own the pop, and adds it.</summary>
    public static T PopInOut<T>(this UIRect rect, T controller, bool shown = false) where T : InOutMotionController
    {
        var group = rect.SceneObject.GetOrAdd<CanvasGroup>();
        controller.useUnscaledTime = true;
        controller.defaultState = shown ? VisibilityControllerState.Shown : VisibilityControllerState.Hidden;
        controller.inMotions.motions.AddRange(Scale(rect, 0.5f, 0.28f, MotionType.EaseOutBack), Fade(group, 0.15f));
        controller.outMotions.motions.AddRange(Scale(rect, 0.5f, 0.15f, MotionType.EaseIn), Fade(group, 0.15f));
        return rect.Add(controller);
    }

    /// <summary>Swells and sinks for ever, to draw the eye.</summary>
    public static StateToStateMotion Pulse(
        this UIRect rect, float scale = 1.08f, float seconds = 0.5f, bool playOnEnable = true) =>
        rect.Add(new StateToStateMotion
        {
            playOnEnable = playOnEnable,
            useUnscaledTime = true,
            wrapMode = MotionWrapMode.PingPong,
            motionsContainer = new([new TwoStatesScaleMotion
            {
                references = { transform = rect },
                stateA = Vector3.One,
                stateB = new Vector3(scale),
                duration = seconds,
                easing = new EasingType(MotionType.EaseInOut),
            }]),
        });

    public static VisibilityScaleMotion Scale(Transform transform, float hiddenScale, float seconds, MotionType easing) => new()
    {
        references = { transform = transform },
        hiddenState = new Vector3(hiddenScale),
        duration = seconds,
        easing = new EasingType(easing),
    };

    public static VisibilityOpacityMotion Fade(CanvasGroup group, float seconds) =>
        new() { references = { canvasGroup = group }, duration = seconds, easing = new EasingType(MotionType.Linear) };
}
