namespace Mirvo.Engine;

/// <summary>
/// A scene object's place in the hierarchy and in space. World values are worked out when asked for, and cached.
/// A value that is not finite is logged and refused, since it would spread to everything that touches the object.
/// </summary>
public partial class Transform : Component
{
    [Authored] private Vector3 localPosition;
    [Authored] private Quaternion localRotation = Quaternion.Identity;
    [Authored] private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool isStale = true;
    private int version;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value, value.IsAllFinite);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            float square = value.LengthSquared();
            Change(ref localRotation, square == 0f ? Quaternion.Identity : Quaternion.Normalize(value), float.IsFinite(square));
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value, value.IsAllFinite);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// The product of the scales down the hierarchy: exact unless a turned child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading whenever the world placement may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Along an axis scaled to nothing the result is 0.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Divide(localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation *= Quaternion.FromEuler(eulerDegrees);

    /// <summary>A transform lives as long as its scene object.</summary>
    public sealed override void Destroy() => SceneObject.Destroy();

    /// <summary>Marks this branch's world placement as out of date. A stale transform only has stale descendants.</summary>
    protected internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        MarkCollidersChanged();
        OwnBody?.NoteMoved();
        for (int i = 0; i < ChildCount; i++)
            Child(i).Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(Maths.Fraction(a.X, b.X), Maths.Fraction(a.Y, b.Y), Maths.Fraction(a.Z, b.Z));

    private void Change<T>(ref T slot, T value, bool isFinite) where T : IEquatable<T>
    {
        if (!isFinite)
        {
            Log.Error($"A transform cannot take the value {value}.", this);
        }
        else if (!slot.Equals(value))
        {
            slot = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        isStale = false;
        version++;
    }
}
