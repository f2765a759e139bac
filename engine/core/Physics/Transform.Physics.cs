namespace Mirvo.Engine;

public partial class Transform
{
    /// <summary>The object's enabled colliders. They are told of every move, so that still ones never have to be asked.</summary>
    internal List<Collider>? Colliders { get; set; }

    internal Body? OwnBody { get; set; }

    internal Body? NearestBody => OwnBody ?? Parent?.NearestBody;

    internal void MarkCollidersChanged()
    {
        if (Colliders is null)
            return;
        foreach (var collider in Colliders)
            collider.MarkChanged();
    }
}
