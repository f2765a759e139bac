using System.Runtime.ExceptionServices;
using System.Threading;
using System.Threading.Tasks;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The letters' fields and the painted pictures that the atlas stores, made without a graphics context: a set of them may be
/// made on another thread, before there is a window, and handed to the atlas.
/// </summary>
internal sealed class UIPaintings : IUINotes, IDisposable
{
    private const float SmallestSprite = 16f;
    private const float LargestSprite = 1020f;

    /// <summary>With sizes half an octave apart, 1.3 to 1.9 texels span a pixel: neither blurred nor sparkling.</summary>
    private const float Oversampling = 1.3f;

    /// <summary>Each thread that paints keeps a heap of its own in the C library, and more gain little.</summary>
    private const int Painters = 4;

    private readonly Dictionary<char, GlyphField> fields = [];
    private readonly Dictionary<(Sprite, int Level), (SKBitmap Bitmap, Exception? Fault)> painted = [];
    private readonly List<char> lettersNoted = [];
    private readonly List<(Sprite Sprite, int Level)> spritesNoted = [];

    /// <summary>
    /// Makes what the overlay shows now, at this many pixels to the unit. A first frame that shows the same finds it made.
    /// </summary>
    public static UIPaintings ForOverlay(float pixelsPerUnit)
    {
        var list = new UIDrawList();
        list.Collect(CanvasMode.Overlay);
        var made = new UIPaintings();
        QuadWriter.NoteAll(made, list.Quads, UIPasses.ScreenToClip, pixelsPerUnit);
        made.MakeNoted();
        return made;
    }

    public static int LevelOf(Sprite sprite, float pixelsPerUnit) => Maths.CeilToInt(
        2f * MathF.Log2(Maths.Clamp(Longest(sprite) * pixelsPerUnit * Oversampling, SmallestSprite, LargestSprite)));

    public bool HasField(char letter) => fields.ContainsKey(letter);

    public bool IsPainted((Sprite, int Level) key) => painted.ContainsKey(key);

    /// <summary>The letter's field, made now unless it was made before. Fields are kept.</summary>
    public GlyphField Field(char letter)
    {
        if (!fields.TryGetValue(letter, out var field))
            fields[letter] = field = GlyphField.Of(letter);
        return field;
    }

    /// <summary>The picture, painted now unless it was painted before; it is the caller's from then on.</summary>
    public (SKBitmap Bitmap, Exception? Fault) Take((Sprite Sprite, int Level) key) =>
        painted.Remove(key, out var ready) ? ready : Paint(key.Sprite, key.Level);

    /// <summary>Notes a letter for <see cref="MakeNoted"/>, unless its field is made.</summary>
    public void Note(char letter)
    {
        if (!fields.ContainsKey(letter) && !lettersNoted.Contains(letter))
            lettersNoted.Add(letter);
    }

    /// <summary>Notes a picture for <see cref="MakeNoted"/>, unless it is painted at that size.</summary>
    public void Note(Sprite sprite, float pixelsPerUnit) => Note((sprite, LevelOf(sprite, pixelsPerUnit)));

    public void Note((Sprite Sprite, int Level) key)
    {
        if (!painted.ContainsKey(key) && !spritesNoted.Contains(key))
            spritesNoted.Add(key);
    }

    /// <summary>Makes the noted letters and pictures at once, on several cores.</summary>
    public void MakeNoted()
    {
        int letters = lettersNoted.Count, count = letters + spritesNoted.Count;
        if (count > 1)
        {
            var made = new GlyphField[letters];
            var paintings = new (SKBitmap, Exception?)[spritesNoted.Count];
            OnPainters(count, i =>
            {
                if (i < letters)
                    made[i] = GlyphField.Of(lettersNoted[i]);
                else
                    paintings[i - letters] = Paint(spritesNoted[i - letters].Sprite, spritesNoted[i - letters].Level);
            });
            foreach (var (i, letter) in lettersNoted.Index())
                fields[letter] = made[i];
            foreach (var (i, key) in spritesNoted.Index())
                painted[key] = paintings[i];
        }
        lettersNoted.Clear();
        spritesNoted.Clear();
    }

    /// <summary>Takes over what the other made and this lacks; the other is left empty.</summary>
    public void Adopt(UIPaintings other)
    {
        foreach (var (letter, field) in other.fields)
            fields.TryAdd(letter, field);
        foreach (var (key, ready) in other.painted)
        {
            if (!painted.TryAdd(key, ready))
                ready.Bitmap.Dispose();
        }
        other.fields.Clear();
        other.painted.Clear();
    }

    /// <summary>Lets go of the pictures painted and not taken; the fields are kept.</summary>
    public void Dispose()
    {
        if (painted.Count == 0)
            return;
        foreach (var (bitmap, _) in painted.Values)
            bitmap.Dispose();
        painted.Clear();
    }

    /// <summary>
    /// Runs <paramref name="paint"/> for each index below <paramref name="count"/>, on this thread and up to three others. A
    /// fault stops the others after what they are painting, and is thrown: this thread's first, else theirs.
    /// </summary>
    /// <remarks>
    /// A parallel loop would do the same, but the first in a process reads its event source's name by reflection, for which
    /// the runtime compiles code; some Windows compatibility layers crash the process when that code is let go of.
    /// </remarks>
    private static void OnPainters(int count, Action<int> paint)
    {
        int next = -1;
        var helpers = new Task[Math.Clamp(count, 1, Painters) - 1];
        for (int i = 0; i < helpers.Length; i++)
            helpers[i] = Task.Run(PaintOn);
        Exception? own = null;
        try
        {
            PaintOn();
        }
        catch (Exception fault)
        {
            own = fault;
        }
        try
        {
            Task.WaitAll(helpers);
        }
        catch (AggregateException) when (own is not null)
        {
            // This thread's fault is the one told.
        }
        if (own is not null)
            ExceptionDispatchInfo.Throw(own);

        void PaintOn()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < count;)
            {
                try
                {
                    paint(i);
                }
                catch
                {
                    Interlocked.Exchange(ref next, count);
                    throw;
                }
            }
        }
    }

    private static float Longest(Sprite sprite) => MathF.Max(sprite.Size.X, sprite.Size.Y);

    private static (SKBitmap, Exception?) Paint(Sprite sprite, int level)
    {
        var size = Vector2.Max(Vector2.One,
            Vector2.Round(sprite.Size / Longest(sprite) * MathF.Min(MathF.Pow(2f, level / 2f), LargestSprite)));
        var bitmap = SpritePainter.Render(sprite, (int)size.X, (int)size.Y, out var fault);
        return (bitmap, fault);
    }
}
