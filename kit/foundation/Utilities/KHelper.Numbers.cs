namespace MirvoKit;

public static partial class KHelper
{
    /// <summary>How far along the line from a to b the projection of v lies. Not clamped; 0 when a and b coincide.</summary>
    public static float InverseLerpVector3(Vector3 a, Vector3 b, Vector3 v) =>
        Maths.Fraction(Vector3.Dot(b - a, v - a), Vector3.DistanceSquared(a, b));

    /// <summary>
    /// Carries a value from the first range into the second. Not clamped; an empty first range gives the second's start.
    /// </summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        Maths.LerpUnclamped(from2, to2, Maths.Fraction(value - from1, to1 - from1));

    public static float GetDifference(float a, float b) => MathF.Abs(a - b);

    /// <summary>Removes whole turns, then clamps.</summary>
    public static float ClampAngle(float angle, float minAngle, float maxAngle) =>
        Maths.Clamp(GetContainedAngle(angle), minAngle, maxAngle);

    /// <summary>Removes whole turns toward zero. The result keeps the angle's sign, whatever the flag says.</summary>
    public static float GetContainedAngle(float angle, bool allowNegativeValues = false) => angle % 360f;

    public static bool IsNumberRelationValid(float lhs, float rhs, NumberRelation relation) => relation switch
    {
        NumberRelation.Equal => lhs == rhs,
        NumberRelation.NotEqual => lhs != rhs,
        NumberRelation.GreaterThan => lhs > rhs,
        NumberRelation.LessThan => lhs < rhs,
        NumberRelation.GreaterThanOrEqual => lhs >= rhs,
        NumberRelation.LessThanOrEqual => lhs <= rhs,
        _ => false,
    };

    /// <summary>
    /// Where the two tangents from a point touch a circle. From inside it none are found, and both points are zero.
    /// </summary>
    public static void TangentPointsToCircle(
        Vector2 circlePosition, float circleRadius, Vector2 point,
        out Vector2 tangentPointA, out Vector2 tangentPointB, out bool found)
    {
        var toCentre = circlePosition - point;
        tangentPointA = tangentPointB = Vector2.Zero;
        found = circleRadius <= toCentre.Length();
        if (!found)
            return;

        float spread = MathF.Asin(Maths.Fraction(circleRadius, toCentre.Length()));
        float heading = MathF.Atan2(toCentre.Y, toCentre.X);
        tangentPointA = circlePosition + RightOf(heading - spread) * circleRadius;
        tangentPointB = circlePosition - RightOf(heading + spread) * circleRadius;

        static Vector2 RightOf(float radians) => new(MathF.Sin(radians), -MathF.Cos(radians));
    }
}
