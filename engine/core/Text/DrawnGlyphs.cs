namespace Mirvo.Engine;

/// <summary>
/// Letters that the font lacks, as brush strokes in the notation of <see cref="Drawing.Path"/>. Each fills a square of one em.
/// </summary>
public static class DrawnGlyphs
{
    public const float UnitsPerEm = 100f;
    public const float Baseline = 86f;
    public const float StrokeWidth = 11.5f;

    public static string? StrokesOf(char letter) => letter switch
    {
        '货' => "M34 6 Q24 19 9 27 M25 18 V39 M56 6 V30 Q56 37 64 37 H82 Q89 37 90 28 M83 11 Q66 22 42 27 "
            + "M23 74 V52 H78 V74 M51 65 Q50 87 12 91 M59 81 Q74 85 88 92",
        '物' => "M13 15 Q12 29 8 40 M13 29 H38 M26 7 V92 M8 64 L39 53 "
            + "M56 7 Q52 26 43 40 M53 24 H90 Q90 66 86 82 Q84 92 70 90 M63 26 Q58 50 45 64 M77 26 Q71 66 48 85",
        '已' => "M14 13 H77 V51 H21 M21 35 V78 Q21 88 32 88 H76 Q88 88 89 69",
        '满' => "M10 11 L20 19 M7 37 L17 44 M20 63 L9 89 M33 17 H92 M50 6 V26 M75 6 V26 M32 36 H93 "
            + "M36 92 V53 H90 V85 Q90 92 82 92 M55 37 Q56 66 47 79 M54 66 L59 75 M72 37 Q73 66 65 81 M72 66 L79 77",
        _ => null,
    };
}
