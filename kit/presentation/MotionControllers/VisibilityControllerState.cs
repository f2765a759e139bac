namespace MirvoKit.MotionFactory;

public enum VisibilityControllerState
{
    Shown,
    Showing,
    Hidden,
    Hiding,

    /// <summary>A show or hide was cut off by disabling the controller.</summary>
    Interrupted,

    /// <summary>No state has been applied yet.</summary>
    None,
}
