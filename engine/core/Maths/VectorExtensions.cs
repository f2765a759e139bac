namespace Mirvo.Engine;

/// <summary>
/// Our axes (x right, y up, z forward) and the vector operations that the library lacks. Its own <c>Lerp</c> is unclamped.
/// </summary>
public static class VectorExtensions
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            float sine = Vector3.Cross(from, to).Length();
            float cosine = Vector3.Dot(from, to);
            return sine == 0f && cosine == 0f ? 0f : MathF.Atan2(sine, cosine) * Maths.RadiansToDegrees;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > TinySquared ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        /// <summary>Lays the vector on the ground: its y becomes z.</summary>
        public Vector3 OnGround(float height = 0f) => new(vector.X, height, vector.Y);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
            Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;
    }
}
