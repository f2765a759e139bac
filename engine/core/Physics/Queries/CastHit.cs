namespace Mirvo.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the ray or the sphere's centre went; 0 for a sphere that overlapped from the start.</param>
public readonly record struct CastHit(Collider Collider, Body? Body, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body's object when the collider belongs to one, otherwise the collider's own.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;
}
