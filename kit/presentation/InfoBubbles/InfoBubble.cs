using MirvoKit.MotionFactory;

namespace MirvoKit;

/// <summary>A short text on a body with an arrow. See <see cref="InfoBubbleHandler"/>.</summary>
public class InfoBubble : UIComponent
{
    public VisibilityMotionController motionController = null!;
    public RichText infoTXT = null!;
    public UIRect infoTextRT = null!;

    /// <summary>The body. It is placed while hidden, so nothing above it may be scaled to nothing then.</summary>
    public UIRect mainRT = null!;

    /// <summary>Points down, has its pivot at the tip, and is no child of the body.</summary>
    public UIRect arrowRT = null!;

    public UIRect layoutGroupRT = null!;

    public UIRect MainRT => mainRT;

    public UIRect ArrowRT => arrowRT;

    public void SetInfo(string info) => infoTXT.Text = info;

    public void RefreshLayoutGroup() => UILayout.Rebuild(layoutGroupRT);

    public void Show(bool instant) => motionController.Show(instant);

    public void Hide(bool instant) => motionController.Hide(instant);
}
