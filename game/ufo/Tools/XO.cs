namespace Saucer.Game;

/// <summary>A development tool that turns two pasted spreadsheet columns into points (key P) or numbers (key O).</summary>
public class XO : Component
{
    public string X = "";
    public string Y = "";

    public List<float> convertedArray { get; private set; } = [];

    public string ToPoints() => string.Join(',', Lines(X).Zip(Lines(Y), (x, y) => $"({x}, {y})"));

    public void ConvertYToArray() => convertedArray = ParseY();

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.P))
            _ = ToPoints();
        if (Input.WasReleased(Key.O))
            _ = ParseY();
    }

    private static string[] Lines(string column) =>
        column.Replace(",", "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private List<float> ParseY() => [.. Lines(Y).Select(line => StoredText.Number(line)).OfType<float>()];
}
