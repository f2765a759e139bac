namespace MirvoKit;

/// <summary>Between vectors and whole numbers, or whole tenths. Halves round to even.</summary>
public static class Vector3Extentions
{
    public static Vector3Int RoundToInt(this Vector3 v) =>
        new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    public static Vector3Int RoundToIntOf10(this Vector3 v) => (v * 10f).RoundToInt();

    public static Vector3 DeroundIntOf10(this Vector3 v) => v / 10f;

    public static Vector3 DeroundIntOf10(this Vector3Int v) => new Vector3(v.X, v.Y, v.Z).DeroundIntOf10();
}
