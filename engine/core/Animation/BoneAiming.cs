namespace Mirvo.Engine;

/// <summary>
/// Turns bones toward points on top of their animation. The turns are undone before the next pose, so they never pile up.
/// </summary>
internal static class BoneAiming
{
    private static readonly List<(Transform Bone, Quaternion Before, Quaternion After)> Turned = [];

    public static void Turn(Transform? bone, Vector3 localAxis, Vector3 point, float weight, float maxDegrees)
    {
        if (weight <= 0f || !bone.IsAlive())
            return;
        var wanted = bone.DirectionToLocal(point - bone.Position);
        var turn = Quaternion.Look(wanted) * Quaternion.Look(localAxis).Inverted;
        var before = bone.LocalRotation;
        var reached = Quaternion.RotateTowards(before, before * turn, maxDegrees);
        bone.LocalRotation = Quaternion.SlerpClamped(before, reached, weight);
        Turned.Add((bone, before, bone.LocalRotation));
    }

    /// <summary>A bone that something else has turned since is left as it is.</summary>
    public static void Undo()
    {
        for (int i = Turned.Count - 1; i >= 0; i--)
        {
            var (bone, before, after) = Turned[i];
            if (Quaternion.Angle(bone.LocalRotation, after) < 0.001f)
                bone.LocalRotation = before;
        }
        Turned.Clear();
    }

    [StaticReset]
    internal static void Reset() => Turned.Clear();
}
