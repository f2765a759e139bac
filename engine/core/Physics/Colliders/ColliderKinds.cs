namespace Mirvo.Engine;

/// <summary>How a collider takes part in the world. Each collider is of one kind; searches ask for several.</summary>
[Flags]
internal enum ColliderKinds
{
    None = 0,

    /// <summary>Solid, without a body.</summary>
    Fixed = 1,
    Kinematic = 2,
    Dynamic = 4,

    /// <summary>A trigger without a body.</summary>
    Trigger = 8,
    CarriedTrigger = 16,

    Solid = Fixed | Kinematic | Dynamic,
    AnyTrigger = Trigger | CarriedTrigger,
}
