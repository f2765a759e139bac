/*
 * Puts together a shed from separate objects, so that a caller can take it apart stage by stage.
 * The three loose stages are empty parents at the shed's origin, and the local function Piece
 * fills them with boxes placed in the shed's space. One seeded random source drives colours, sizes
 * and tilts, so the shed comes out the same each time as long as the order of draws is kept.
 */
namespace Saucer.Content;

public static partial class Structures
{
    /// <summary>
    /// An old shed. Returns its stages in the order they go: the foundation, which stays, then roof, walls and frame. The
    /// children of those three are loose pieces, each modelled round its own origin.
    /// </summary>
    public static SceneObject[] Ruin(Transform parent)
    {
        const float HalfWidth = 2.3f, HalfDepth = 1.7f, Floor = 0.25f, Eaves = 2.45f;
        var random = new RandomSource(7);
        var shed = parent.SceneObject.AddChild("Shed");
        var foundation = shed.AddModel("Foundation", Vector3.Zero, 2.8f, m =>
        {
            m.Block(5.2f, Floor, 4f, Palette.Stone);
            m.Plate(0.7f, 3.3f, Palette.Wood).At(-1.9f, Floor + 0.02f, 0f).Row(6, Vector3.Right * 0.76f).Mottle(0.1f);
        });
        SceneObject roof = shed.AddChild("Roof"), walls = shed.AddChild("Walls"), frame = shed.AddChild("Frame");

        foreach (float side in (float[])[-1f, 1f])
        {
            for (int i = 0; i < 5; i++)
            {
                // Drawn before the test, so a missing sheet still uses up its colour. A missing
                // wall board draws nothing. The gaps are on the south side only: roof sheet 3 and
                // wall board 1.
                var sheet = random.Pick([Palette.Teal.Darker(0.2f), Palette.Teal.Darker(0.1f), Palette.Rust]);
                if (side > 0f || i != 3)
                    Piece(roof, new(1f, 0.1f, 2.3f), sheet, new((i - 2) * 1.04f, Eaves + 0.55f, side), new(side * 28f, 0f, 0f));
                if (side > 0f || i != 1)
                    Piece(walls, new(0.86f, random.Range(1.8f, 2.2f), 0.12f), Board(),
                        new((i - 2) * 0.92f, 1.25f, side * HalfDepth));
            }
            // The end boards all start at the floor: 1.65 - 2.8 / 2 and 1.35 - 2.2 / 2 both give
            // 0.25. The middle one is taller to fill the gable.
            for (int i = -1; i <= 1; i++)
                Piece(walls, new(0.12f, i == 0 ? 2.8f : 2.2f, 1.05f), Board(),
                    new(side * HalfWidth, i == 0 ? 1.65f : 1.35f, i * 1.12f));
            foreach (float end in (float[])[-1f, 1f])
                Piece(frame, new(0.3f, 2.2f, 0.3f), Palette.Bark, new(end * HalfWidth, 1.35f, side * HalfDepth));
            Piece(frame, new(4.9f, 0.22f, 0.22f), Palette.Bark, new(0f, Eaves - 0.05f, side * HalfDepth));
            Piece(frame, new(0.22f, 0.22f, 3.5f), Palette.Bark, new(side * 1.1f, Eaves, 0f));
        }
        return [foundation, roof, walls, frame];

        Color Board() => Color.Lerp(Palette.Wood, Palette.Timber, random.Value).Darker(0.08f);

        void Piece(SceneObject stage, Vector3 size, Color color, Vector3 position, Vector3 euler = default)
        {
            // The model runs only when first seen, so it must not draw from the random source, or
            // the order would depend on the view.
            var piece = stage.AddModel("Piece", new Bounds(Vector3.Zero, size), m => m.Box(size.X, size.Y, size.Z, color));
            piece.Transform.LocalPosition = position;
            piece.Transform.LocalEuler = euler + random.InsideUnitSphere * 4f;
        }
    }
}
