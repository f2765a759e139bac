namespace Saucer.Game;

/// <summary>Lets a scene event move a body.</summary>
public class RBPositionSetter : Component
{
    public Body rb = null!;

    public void SetPosition(Transform point) => rb.Position = point.Position;
}
