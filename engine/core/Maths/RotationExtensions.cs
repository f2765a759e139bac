namespace Mirvo.Engine;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first and yaw last: a positive yaw turns +z
/// toward +x and a positive pitch dips the nose. The library's own <c>Lerp</c> (normalised) and <c>Slerp</c> are unclamped.
/// </summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360. Looking straight up or down, the roll is folded into the yaw.</summary>
        public Vector3 Euler
        {
            get
            {
                var forward = rotation * Vector3.UnitZ;
                var right = rotation * Vector3.UnitX;
                float level = forward.XZ.Length();
                bool upright = level < 1e-4f;
                float pitch = MathF.Atan2(-forward.Y, level);
                float yaw = upright ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = upright ? 0f : MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y);
                return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>Points +z along <paramref name="forward"/>; identity for a zero vector.</summary>
        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Maths.Clamp01(t));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.SlerpClamped(from, to, Maths.Fraction(maxDegrees, angle));
        }
    }

    /// <summary>Rounding noise just below zero reads as 0 rather than as 360.</summary>
    private static float PositiveDegrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0f : Maths.Repeat(radians * Maths.RadiansToDegrees, 360f);
}
