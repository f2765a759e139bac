namespace MirvoKit;

/// <summary>A vector of whole numbers; see <see cref="Vector3Extentions"/>.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);

public static class Vector3IntExtentions
{
    /// <summary>Reads the components as tenths.</summary>
    public static Vector3 ToVector3(this Vector3Int v) => v.DeroundIntOf10();
}
