namespace Mirvo.Engine;

/// <summary>
/// Lets physics move an object, with the colliders on and below it. Its transform is exact inside a physics step and glides
/// between the last two steps outside one. Writing to the transform puts the body there.
/// </summary>
[CreationOrder(Physics.CreationOrder)]
public sealed partial class Body : Component
{
    /// <summary>
    /// A kinematic body goes only where its transform or <see cref="MovePosition"/> puts it, and pushes dynamic ones aside.
    /// </summary>
    [field: Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsActiveAndEnabled)
                Restart();
        }
    }

    [field: Authored]
    public bool UseGravity { get; set => Configure(ref field, value); } = true;

    /// <summary>Collisions do not turn the body; writes to its rotation still do.</summary>
    [field: Authored]
    public bool FreezeRotation { get; set => Configure(ref field, value); }

    /// <summary>Neither velocity nor collisions change the body's height, as for something that hovers.</summary>
    [field: Authored]
    public bool FreezeHeight { get; set => Configure(ref field, value); }

    [field: Authored]
    public float Mass { get; set => Configure(ref field, value); } = 1f;

    /// <summary>Between two dynamic bodies the higher value counts. A character that should slide along walls has 0.</summary>
    [field: Authored]
    public float Friction { get; set => Configure(ref field, value); } = 0.6f;

    /// <summary>The share of its speed that the body loses each second, roughly.</summary>
    [field: Authored]
    public float Drag { get; set => Configure(ref field, value); }

    [field: Authored]
    public float AngularDrag { get; set => Configure(ref field, value); } = 0.5f;

    /// <summary>
    /// What the last step's collisions left of it, until it is set. Setting it does nothing to a kinematic body.
    /// </summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (IsKinematic || velocity == value || !value.IsAllFinite)
                return;
            velocity = value;
            WakeUp();
        }
    }

    /// <summary>Where the last step left the body. Setting it is a teleport.</summary>
    public Vector3 Position
    {
        get
        {
            AdoptWrites();
            return IsActiveAndEnabled ? current.Position : Transform.Position;
        }
        set
        {
            Transform.Position = value;
            AdoptWrites();
            Teleport(Transform.Position);
        }
    }

    /// <summary>A dynamic body at rest is left out of the steps until something disturbs it.</summary>
    public bool IsSleeping => IsDynamic && !isAwake;

    internal bool IsDynamic => IsActiveAndEnabled && !IsKinematic;

    /// <summary>Puts the body there in the next step, gliding instead of jumping. Nothing stops it on the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!IsActiveAndEnabled)
        {
            Transform.Position = position;
            return;
        }
        AdoptWrites();
        moveTarget = position;
        Physics.World.Enlist(this);
        WakeUp();
    }

    public void WakeUp()
    {
        isAwake = isDisturbed = true;
        Physics.WorldInUse?.Stir(this);
    }

    protected override void OnCreated() => Transform.OwnBody = this;

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled()
    {
        velocity = angularVelocity = default;
        Restart();
    }

    protected override void OnDestroyed()
    {
        Transform.OwnBody = null;
        MarkCollidersChanged(Transform);
    }

    private static void MarkCollidersChanged(Transform branch)
    {
        branch.MarkCollidersChanged();
        for (int i = 0; i < branch.ChildCount; i++)
            MarkCollidersChanged(branch.Child(i));
    }

    private void Configure<T>(ref T slot, T value)
    {
        slot = value;
        Reconfigure();
    }
}
