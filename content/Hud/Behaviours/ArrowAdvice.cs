using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Keeps a notice's advice true to what is drawn: it tells the player to follow an arrow only while that arrow is seen, and
/// otherwise says where to go without one.
/// </summary>
public sealed class ArrowAdvice : Component
{
    public RichText label = null!;
    public UIElement notice = null!;

    private Transform? target;
    private GuideArrow? arrow;
    private string following = "", otherwise = "";

    /// <summary>Follows the arrows that point at <paramref name="to"/>.</summary>
    public void Point(Transform? to, string followingAdvice, string otherwiseAdvice) =>
        Point(null, to, followingAdvice, otherwiseAdvice);

    /// <summary>Follows one arrow, wherever it points.</summary>
    public void Point(GuideArrow? to, string followingAdvice, string otherwiseAdvice) =>
        Point(to, null, followingAdvice, otherwiseAdvice);

    /// <summary>The advice is the notice's own again.</summary>
    public void Stop() => (target, arrow) = (null, null);

    private void Point(GuideArrow? one, Transform? to, string followingAdvice, string otherwiseAdvice)
    {
        (arrow, target, following, otherwise) = (one, to, followingAdvice, otherwiseAdvice);
        Refresh();
    }

    protected override void OnLateFrame()
    {
        if ((target is not null || arrow is not null) && notice.IsDrawn)
            Refresh();
    }

    private void Refresh()
    {
        bool seen = arrow is not null ? ArrowOrbit.IsSeen(arrow) : target.IsAlive() && ArrowOrbit.IsSeenTo(target);
        string text = seen ? following : otherwise;
        if (label.Text != text)
            label.Text = text;
    }
}
