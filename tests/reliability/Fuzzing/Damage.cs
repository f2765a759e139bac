/*
 * Holds the named ways to spoil a stored value and applies them to a save. All but "missing" go
 * through ByKind, which picks the replacement by the kind of the stored value, and several treat
 * text with WithNumbers, item by item. SaveFuzz tries each way on each key and also mixes them at
 * random.
 */
namespace Saucer.Reliability;

/// <summary>A way of spoiling one stored value. Null removes the key.</summary>
internal sealed record Damage(string Name, Func<PreferenceValue, PreferenceValue?> Spoil)
{
    /// <summary>
    /// For example, "negative" turns the text 3,abc|00:05:00 into -7,-7|-00:07:00. Numbers are
    /// tested before time spans because a bare 3 also parses as a span of three days.
    /// </summary>
    public static Damage[] All { get; } =
    [
        new("missing", _ => null),
        new("of another type", value => ByKind(value, 1.5f, 7, _ => 7)),
        new("empty", value => ByKind(value, "", 0f, _ => "")),
        new("garbage", value => ByKind(value, 0x5EED, float.NaN, _ => "NaN,|<sprite=\"{0}\0,../Infinity|NaN")),
        new("negative", value => ByKind(value, -7, -7f, text => WithNumbers(text, "-7", "01/01/0001 00:00:00", "-00:07:00"))),
        new("hugely negative", value =>
            ByKind(value, int.MinValue, float.MinValue, text => WithNumbers(text, "-3E+38", "-1", $"{TimeSpan.MinValue}"))),
        new("huge", value =>
            ByKind(value, int.MaxValue, float.MaxValue,
                text => WithNumbers(text, "3E+38", "12/31/9999 23:59:59", $"{TimeSpan.MaxValue}"))),
        new("infinite", value =>
            ByKind(value, 3E+38f, float.PositiveInfinity, text => WithNumbers(text, "Infinity", "Infinity", "Infinity"))),
    ];

    /// <summary>
    /// Throws when no way, or more than one, has the name, so names must stay unique.
    /// </summary>
    public static Damage Named(string name) => All.Single(damage => damage.Name == name);

    public void Apply(Save save, string key)
    {
        if (Spoil(save[key]) is { } spoiled)
            save[key] = spoiled;
        else
            save.Remove(key);
    }

    /// <summary>
    /// Whatever is neither Int nor Float is handled as text.
    /// </summary>
    private static PreferenceValue ByKind(
        PreferenceValue value, PreferenceValue forInt, PreferenceValue forFloat, Func<string, PreferenceValue> forText) =>
        value.Kind switch { PreferenceKind.Int => forInt, PreferenceKind.Float => forFloat, _ => forText(value.Text) };

    /// <summary>Keeps the shape of a list, so that the values get past the parser.</summary>
    private static string WithNumbers(string text, string number, string date, string span) =>
        string.Join('|', text.Split('|').Select(part => string.Join(',', part.Split(',').Select(item =>
            float.TryParse(item, out _) ? number : TimeSpan.TryParse(item, out _) ? span
            : DateTime.TryParse(item, out _) ? date : number))));
}
