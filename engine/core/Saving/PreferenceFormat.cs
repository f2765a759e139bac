using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mirvo.Engine;

/// <summary>
/// The save file's text: one JSON object with the keys as they stand. A float always shows a point or an exponent, which
/// tells it from an integer; one that JSON has no number for is written as <c>{ "float": "NaN" }</c>.
/// </summary>
internal static class PreferenceFormat
{
    private const string SpecialFloat = "float";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(List<KeyValuePair<string, PreferenceValue>> entries, IBufferWriter<byte> destination)
    {
        using var json = new Utf8JsonWriter(destination, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            json.WritePropertyName(key);
            if (value.Kind == PreferenceKind.Int)
                json.WriteNumberValue(value.Int);
            else if (value.Kind == PreferenceKind.Text)
                json.WriteStringValue(value.Text);
            else
                WriteFloat(json, value.Float);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Null when the bytes are not one whole JSON object. Entries of a kind that the store has not, such as an array or a
    /// number too large for a float, are left out and their keys added to <paramref name="unreadable"/>.
    /// </summary>
    public static Dictionary<string, PreferenceValue>? Read(ReadOnlyMemory<byte> bytes, List<string>? unreadable = null)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);
            Dictionary<string, PreferenceValue> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    unreadable?.Add(entry.Name);
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void WriteFloat(Utf8JsonWriter json, float value)
    {
        Span<char> buffer = stackalloc char[32];
        value.TryFormat(buffer, out int length, provider: CultureInfo.InvariantCulture);
        if (!float.IsFinite(value))
        {
            json.WriteStartObject();
            json.WriteString(SpecialFloat, buffer[..length]);
            json.WriteEndObject();
            return;
        }
        ".0".CopyTo(buffer[length..]);
        json.WriteRawValue(buffer[..(buffer[..length].ContainsAny('.', 'E') ? length : length + 2)]);
    }

    private static PreferenceValue? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out int whole) => (PreferenceValue)whole,
        // A number beyond a float's range would read as an infinity, which no one wrote: it is of the wrong kind.
        JsonValueKind.Number when element.TryGetSingle(out float number) && float.IsFinite(number) => number,
        JsonValueKind.Object when element.TryGetProperty(SpecialFloat, out var text)
            && float.TryParse(text.ToString(), CultureInfo.InvariantCulture, out float special) => special,
        _ => default(PreferenceValue?),
    };
}
