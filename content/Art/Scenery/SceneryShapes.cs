namespace Saucer.Content;

/// <summary>Cheap solids for things that are only ever seen from above and from the south, which is their front.</summary>
internal static class SceneryShapes
{
    extension(MeshBuilder m)
    {
        /// <summary>An upright rectangle, centred on the origin, that faces south.</summary>
        public MeshPart Pane(float width, float height, Color color) => m.Plate(width, height, color).Turn(-90f, 0f, 0f);

        /// <summary>A rod without ends.</summary>
        public MeshPart Spar(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
            m.Limb(from, to, radius, radius, color, sides);

        /// <summary>A cylinder or cone without a bottom.</summary>
        public MeshPart Drum(float radius, float height, Color color, int sides = 8, float? topRadius = null) =>
            m.Lathe([new(radius, 0f), new(topRadius ?? radius, height), new(0f, height)], color, sides);

        /// <summary>A rough ball of leaves, sunny on top.</summary>
        public MeshPart Foliage(float radius, Color color, int seed) =>
            m.Lathe([new(0.55f, -0.7f), new(1f, -0.15f), new(0.78f, 0.52f), new(0f, 0.88f)], color, 7)
                .Roughen(0.13f, seed).Turn(0f, seed * 47f, 0f).Scale(radius)
                .PaintFaces((_, normal, _) =>
                    Color.Lerp(color.Darker(0.08f), Color.Lerp(color, Palette.Yellow, 0.16f), normal.Y));

        /// <summary>Two slopes of overlapping rows, standing on the origin with the ridge along x.</summary>
        public MeshPart Roof(float length, float height, float span, Color color) => m.Group(_ =>
        {
            const int Rows = 4;
            const float Lap = 0.13f;
            float x = length / 2f;
            m.Group(_ =>
            {
                for (int row = 0; row < Rows; row++)
                {
                    float y = height * row / Rows, z = span / 2f * row / Rows - span / 2f;
                    float upperY = y + height / Rows, upperZ = z + span / 2f / Rows;
                    var shade = row % 2 == 0 ? color : color.Lighter(0.07f);
                    m.Polygon(shade, new(-x, y + Lap, z), new(-x, upperY, upperZ), new(x, upperY, upperZ), new(x, y + Lap, z));
                    m.Pane(length, Lap, color.Darker(0.18f)).At(0f, y + Lap / 2f, z);
                }
                m.Spar(new(x, 0f, -span / 2f), new(x, height, 0f), 0.17f, color.Darker(0.15f)).MirrorX();
            }).MirrorZ();
            m.Block(length + 0.3f, 0.24f, 0.36f, color.Darker(0.15f)).At(0f, height - 0.08f, 0f);
        });

        /// <summary>Walls under a roof whose ridge runs along x, or along z when it shows its gable.</summary>
        public MeshPart House(Vector3 size, float roofHeight, Color wall, Color roof, bool showsGable = false) => m.Group(_ =>
        {
            var (length, span) = showsGable ? (size.Z, size.X) : (size.X, size.Z);
            m.Block(length + 0.16f, 0.3f, span + 0.16f, Palette.Stone);
            m.Block(length, size.Y, span, wall);
            m.Prism(span, roofHeight - 0.15f, length, wall).WithoutUnderside().Turn(0f, 90f, 0f).At(0f, size.Y, 0f);
            m.Roof(length + 0.45f, roofHeight + 0.1f, span + 0.6f, roof).At(0f, size.Y - 0.12f, 0f);
        }).Turn(0f, showsGable ? 90f : 0f, 0f);

        public MeshPart Window(float size, Color frame) => m.Group(_ =>
        {
            m.Pane(size, size, frame).At(0f, 0f, -0.03f);
            m.Pane(size * 0.32f, size * 0.74f, Palette.Blue.Lighter(0.25f)).At(size * 0.21f, 0f, -0.06f).MirrorX();
        });

        public MeshPart Door(float width, float height, Color color) => m.Group(_ =>
        {
            m.Pane(width + 0.24f, height + 0.12f, Palette.White).At(0f, height / 2f + 0.06f, -0.1f);
            m.Pane(width, height, color).At(0f, height / 2f, -0.13f);
        });

        /// <summary>A flat, rounded patch of ground with an uneven edge.</summary>
        public MeshPart Splotch(float radius, Color color, int seed, int corners = 14, float unevenness = 0.12f)
        {
            var random = new RandomSource(seed);
            float lobes = random.Range(0f, 360f), dents = random.Range(0f, 360f);
            return m.Disc(1f, color, corners).Deform(point =>
            {
                float angle = MathF.Atan2(point.X, point.Z) * Maths.RadiansToDegrees;
                return point * radius
                    * (1f + unevenness * (Maths.Sin(angle * 2f + lobes) * 0.5f + Maths.Sin(angle * 3f + dents) * 0.5f));
            });
        }

        /// <summary>A flat rectangle with round corners.</summary>
        public MeshPart Slab(Vector2 size, float rounding, Color color)
        {
            var corners = new Vector3[16];
            for (int i = 0; i < corners.Length; i++)
            {
                int quarter = i / 4;
                float angle = quarter * 90f + i % 4 * 30f;
                var pivot = (size / 2f - new Vector2(rounding))
                    * new Vector2(quarter < 2 ? 1f : -1f, quarter is 0 or 3 ? 1f : -1f);
                corners[i] = (pivot + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * rounding).OnGround();
            }
            return m.Polygon(color, corners);
        }
    }
}
