using System.Globalization;

namespace MirvoKit;

/// <summary>The text in which a holder remembers its instances: their ids, such as "Fire_Sword_12", joined by commas.</summary>
internal static class SavedContent
{
    public static string Of(IEnumerable<StorableAsset> instances) =>
        string.Join(',', instances.Select(instance => instance.InstancableSO.GetSOInstanceID()));

    /// <summary>Makes and loads each instance that the text names. What is malformed or unknown is logged and skipped.</summary>
    /// <param name="folder">Where in the asset table the sources are; null to look among <paramref name="possible"/>.</param>
    /// <param name="noun">What the messages call an item.</param>
    public static IEnumerable<T> Rebuild<T>(string text, string? folder, T[] possible, string logger, string noun)
        where T : StorableAsset
    {
        foreach (string piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!TryParse(piece, out string sourceId, out int number))
            {
                MirvoDebugger.Log(logger, $"Skipped the malformed saved entry ({piece}).", MirvoDebugger.LogType.Warning);
                continue;
            }

            var source = folder is null
                ? possible.FirstOrDefault(item => item.Name == sourceId)
                : Assets.Load<T>($"{folder}/{sourceId}");
            if (source is null)
            {
                string place = folder is null ? $"provided possible {noun}s list" : $"Resources/{folder} folder";
                MirvoDebugger.Log(logger, $"Couldn't find the {noun} ({sourceId}) in the {place}.", MirvoDebugger.LogType.Error);
                continue;
            }

            var instance = (T)source.InstancableSO.CreateInstance(number);
            instance.Load();
            yield return instance;
        }
    }

    private static bool TryParse(string piece, out string sourceId, out int number)
    {
        int cut = piece.LastIndexOf('_');
        sourceId = piece[..Math.Max(cut, 0)];
        return int.TryParse(piece.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out number) && cut > 0;
    }
}
