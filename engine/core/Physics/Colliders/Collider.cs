namespace Mirvo.Engine;

/// <summary>
/// A shape that follows its transform, for queries to find and bodies to run into. It belongs to the nearest
/// <see cref="Engine.Body"/> on or above its object, and costs nothing while it stands still.
/// </summary>
[CreationOrder(Physics.CreationOrder)]
public abstract class Collider : Component
{
    private bool isQueued;

    private protected Collider()
    {
    }

    /// <summary>In the object's own space.</summary>
    [field: Authored]
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>
    /// A trigger stops nothing. It reports the solid colliders that enter and leave it, if either side has a body.
    /// </summary>
    [field: Authored]
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Body? Body => GetInParents<Body>();

    /// <summary>The box around the collider in the world, whether or not it is enabled.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>The shape, and all that follows it here, as of the last <see cref="Refresh"/>.</summary>
    internal Shape Shape { get; private set; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    internal int Layer { get; private set; }

    internal ColliderKinds Kind { get; private set; }

    internal Body? Owner { get; private set; }

    internal CellRange Cells { get; set; } = CellRange.None;

    internal long LastSearch { get; set; }

    /// <summary>Stands for this collider in the solver while a dynamic body is near.</summary>
    internal SolverBody? StandIn { get; set; }

    /// <summary>The triggers this collider is in or, for a trigger, the colliders in it.</summary>
    internal List<Collider>? AreaPartners { get; set; }

    internal bool AwaitsAreaCheck { get; set; }

    /// <summary>Whether walkable ground holds room that this collider takes. It may stay set after that ground is gone.</summary>
    internal bool HasFootprint { get; set; }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal void MarkChanged()
    {
        if (isQueued || !IsActiveAndEnabled)
            return;
        isQueued = true;
        Physics.World.Enqueue(this);
    }

    /// <summary>Catches up with the transform and the hierarchy. False when the collider was disabled meanwhile.</summary>
    internal bool Refresh()
    {
        isQueued = false;
        if (!IsActiveAndEnabled)
            return false;
        Shape = Measure();
        var bounds = Shape.Bounds;
        (Min, Max, Layer) = (bounds.Min, bounds.Max, SceneObject.Layer);
        var owner = Transform.NearestBody;
        Become(owner, IsTrigger
            ? owner is null ? ColliderKinds.Trigger : ColliderKinds.CarriedTrigger
            : owner is null ? ColliderKinds.Fixed : owner.IsDynamic ? ColliderKinds.Dynamic : ColliderKinds.Kinematic);
        owner?.SuspectReshaping();
        return true;
    }

    internal bool Is(ColliderKinds kinds) => (Kind & kinds) != 0;

    protected sealed override void OnEnabled()
    {
        (Transform.Colliders ??= []).Add(this);
        MarkChanged();
    }

    protected sealed override void OnDisabled()
    {
        Transform.Colliders!.Remove(this);
        Physics.World.Remove(this);
        Become(null, ColliderKinds.None);
    }

    /// <summary>The extents and radius of the <see cref="Engine.Shape"/> under a scale without negative parts.</summary>
    private protected abstract (Vector3 Extents, float Radius) Dimensions(Vector3 scale);

    private protected void Change<T>(ref T slot, T value)
    {
        slot = value;
        MarkChanged();
    }

    internal Shape Measure()
    {
        var (extents, radius) = Dimensions(Vector3.Abs(Transform.WorldScale));
        return new Shape(Transform.PointToWorld(Center), Transform.Rotation, Vector3.Abs(extents), MathF.Abs(radius));
    }

    private void Become(Body? owner, ColliderKinds kind)
    {
        if (owner != Owner || kind != Kind)
        {
            if (Kind == ColliderKinds.Dynamic)
                Owner!.Solids.Remove(this);
            if (kind == ColliderKinds.Dynamic)
                owner!.Solids.Add(this);
            Owner?.WakeUp();
            owner?.WakeUp();
        }
        (Owner, Kind) = (owner, kind);
    }
}
