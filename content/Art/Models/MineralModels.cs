/*
 * Models stones and crystals as still units from a few repeated, irregular shapes. Lump makes the
 * stone bodies of Rock and Boulder, and local functions make the shards and gold nuggets, which
 * their callers then lean, ring and place.
 */
using static Saucer.Content.ModelParts;
using static Saucer.Content.Palette;

namespace Saucer.Content;

internal static class MineralModels
{
    public static UnitModel Rock => Still(0.85f, 1.05f, m =>
    {
        Lump(m, 0.68f, 1f, 6, seed: 1).At(-0.1f, 0f, 0.08f);
        Lump(m, 0.36f, 0.5f, 5, seed: 2).At(0.48f, 0f, -0.36f);
        Lump(m, 0.24f, 0.3f, 5, seed: 3).At(-0.42f, 0f, -0.58f);
    });

    public static UnitModel Crystal => Still(0.8f, 1.7f, m =>
    {
        m.Banded(6, new(0.62f, 0f), (0.45f, 0.2f, Slate), (0f, 0.26f, Slate));
        Shard(0.36f, 1.7f, Magenta).Turn(5f, 0f, 0f);
        // Even shards are taller and magenta, odd ones shorter and cyan. Each leans and moves
        // outwards before its yaw of 60, 150, 240 or 330 degrees swings it round the middle.
        for (int i = 0; i < 4; i++)
            Shard(0.25f, i % 2 == 0 ? 1.25f : 1.05f, i % 2 == 0 ? Magenta : Cyan).Turn(32f, 0f, 0f).At(0f, 0.05f, 0.18f)
                .Turn(0f, 60f + i * 90f, 0f);

        MeshPart Shard(float radius, float height, Color tip) => m
            .Lathe([new(radius * 0.65f, 0f), new(radius, height * 0.72f), new(0f, height)], tip, 5)
            .Gradient(Color.Lerp(Violet, tip, 0.3f), tip.Lighter(0.2f)).Mottle(0.12f);
    });

    public static UnitModel Boulder => Still(2.3f, 3.3f, m =>
    {
        Lump(m, 1.95f, 3.1f, 8, seed: 4);
        Lump(m, 0.95f, 1.4f, 6, seed: 5).At(1.35f, 0f, -1.1f);
        Lump(m, 0.7f, 0.9f, 5, seed: 6).At(-1.5f, 0f, -1.1f);
        Lump(m, 0.85f, 1.2f, 6, seed: 7).At(-0.8f, 0f, 1.45f);
        Nugget(0.42f, 2.62f, 1.05f).Ring(3).Turn(0f, 170f, 0f);
        Nugget(0.34f, 1.8f, 1.6f).Ring(5).Turn(0f, 60f, 0f);

        MeshPart Nugget(float radius, float y, float z) =>
            m.Sphere(radius, Gold, 5, 3).Roughen(radius * 0.25f).Gradient(Gold, Yellow).Turn(30f, 0f, 20f).At(0f, y, z);
    });

    /// <summary>
    /// Shaped at unit size, then scaled. Flattening follows Roughen so that the base ends level on
    /// the ground, and precedes Scale so that 0.15 is a share of the height. Different seeds keep
    /// neighbouring lumps from looking alike.
    /// </summary>
    private static MeshPart Lump(MeshBuilder m, float radius, float height, int sides, int seed) => m
        .Lathe([new(0.85f, 0f), new(1f, 0.38f), new(0.62f, 0.86f), new(0f, 1f)], Stone, sides).Roughen(0.12f, seed)
        .Deform(point => point.Y < 0.15f ? point with { Y = 0f } : point)
        .Scale(radius, height, radius).Gradient(Slate, Steel.Lighter(0.35f)).Mottle(0.06f, seed);
}
