/*
 * Keeps an arrow at the player's place on the ground, turned towards a target, with the distance
 * as text. Another component gives it a target and then activates it; from then on each frame
 * measures, shows or hides, turns, moves and writes. Being activated and being visible are
 * separate: an activated arrow is hidden while the target is nearer than minShowDistance.
 */
using System.Text;

namespace Saucer.Game;

/// <summary>An arrow under the player that points at a target, tells the distance, and hides when the target is near.</summary>
public class GuideArrow : Component
{
    public Transform? defaultTarget;
    public RichText distanceTxt = null!;

    /// <summary>Authored hidden.</summary>
    public UIElement arrowUIE = null!;

    public bool activateOnStart;
    public float minShowDistance = 10f;

    private readonly StringBuilder text = new();
    private Transform? playerTransform;
    private Transform? curTarget;
    private bool activated;
    private bool visible;

    public Transform? Target => curTarget;

    public bool IsActivated => activated;

    public void SetTarget(Transform? target) => curTarget = target;

    /// <summary>Does nothing without a target.</summary>
    public void Activate() => activated |= curTarget.IsAlive();

    public void Deactivate(bool immediate)
    {
        activated = false;
        if (visible)
            Hide(immediate);
    }

    public void Show()
    {
        visible = true;
        arrowUIE.Show();
    }

    public void Hide(bool immediate)
    {
        visible = false;
        // The element may already be destroyed when a caller deactivates the arrow during its own
        // shutdown.
        arrowUIE.IfAlive()?.Hide(immediate);
    }

    protected override void OnFirstFrame()
    {
        // Detached so that no parent moves or turns it; OnFrame places it from here on.
        Transform.SetParent(null, keepWorld: true);
        // A default target wins over one set before the first frame.
        curTarget = defaultTarget ?? curTarget;
        playerTransform = SceneReferences.PlayerTransform;
        if (activateOnStart)
            Activate();
    }

    protected override void OnFrame()
    {
        if (!activated || !curTarget.IsAlive() || !playerTransform.IsAlive())
            return;
        // Height is left out, so a target straight above counts as distance 0. The arrow still
        // stands where the previous frame put it.
        var toTarget = (curTarget.Position - Transform.Position) with { Y = 0f };
        float distance = toTarget.Length();
        if (visible && distance < minShowDistance)
            Hide(immediate: false);
        else if (!visible && distance >= minShowDistance)
            Show();

        // A zero vector has no direction to look in.
        if (distance > 0f)
            Transform.Rotation = Quaternion.Look(toTarget);
        Transform.Position = playerTransform.Position with { Y = Transform.Position.Y };
        // The cast cuts off the fraction: 12.9 reads "12M.".
        distanceTxt.SetText(text.Clear().Append((int)distance).Append("M."));
    }
}
