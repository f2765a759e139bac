namespace MirvoKit;

/// <summary>The steps that every kind of mover shares.</summary>
public static class CharacterMaths
{
    private const float NegligibleSquared = 1e-10f;

    public static Vector3 Flattened(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>Lays a 2D input on the ground so that "up" points where the guide faces. Without a guide that is +z.</summary>
    public static Vector3 AlongHeadingOf(this Vector2 input, Transform? guide) =>
        guide.IsAlive() ? Quaternion.Look(guide.Forward.Flattened()) * input.OnGround() : input.OnGround();

    /// <summary>One smoothing step of a turn. No direction, no turn.</summary>
    public static void TurnTowards(this Transform transform, Vector3 direction, float speed)
    {
        if (direction.LengthSquared() >= NegligibleSquared)
            transform.Rotation = Quaternion.SlerpClamped(transform.Rotation, Quaternion.Look(direction), speed * Clock.FrameTime);
    }
}
