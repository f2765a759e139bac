namespace MirvoKit;

/// <summary>
/// The kit's toolbox. This file holds what concerns the device and the scene; its neighbours numbers, texts and chance.
/// </summary>
public static partial class KHelper
{
    private const string DeviceIdKey = "MIRVO_KIT_KHELPER_DEVICE_ID";
    private const float LargestPhoneInches = 6.5f;

    public static void CopyToClipboard(string s) => Device.Clipboard = s;

    public static bool IsTablet() => (Screen.Size / Screen.PixelsPerInch).Length() > LargestPhoneInches;

    public static bool IsPointerOverUI() => UIInput.IsPointerOverUI;

    /// <summary>There is one pointer: −1 names it as the mouse and 0 as the first touch.</summary>
    public static bool IsPointerOverUI(int pointerId) => pointerId is -1 or 0 && IsPointerOverUI();

    public static string GetDeviceId(bool dontUseSaved = false)
    {
        if (dontUseSaved || !Preferences.Has(DeviceIdKey))
            Preferences.SetString(DeviceIdKey, Device.Id);
        return Preferences.GetString(DeviceIdKey);
    }

    /// <summary>
    /// Adds a branch by name, depth first. A name that is already there is an error, and ends the walk with false.
    /// </summary>
    public static bool FillDictionaryWithHierarchy(Transform root, Dictionary<string, Transform> dictToFill)
    {
        if (dictToFill.TryAdd(root.Name, root))
            return root.Children.All(child => FillDictionaryWithHierarchy(child, dictToFill));
        LogError($"The name \"{root.Name}\" occurs more than once in the hierarchy.", root);
        return false;
    }

    /// <summary>A scene object's component of the type, or any other object itself when it is of the type.</summary>
    public static T? ExtractClass<T>(object? obj) where T : class => obj.IfAlive() switch
    {
        SceneObject sceneObject => sceneObject.Get<T>(),
        var other => other as T,
    };

    /// <summary><see cref="ExtractClass"/> of each entry in order, without those that yield nothing.</summary>
    public static List<T> ExtractAll<T>(IEnumerable<object?> objects) where T : class =>
        [.. objects.Select(ExtractClass<T>).OfType<T>()];

    /// <summary>The component nearest to the point; of equally near ones the first.</summary>
    /// <param name="numberOfElementsToUse">When positive, only so many leading entries are considered.</param>
    public static T? GetClosesetObject<T>(IReadOnlyList<T> components, Transform point, int numberOfElementsToUse = 0)
        where T : Component
    {
        int count = numberOfElementsToUse > 0 ? Math.Min(numberOfElementsToUse, components.Count) : components.Count;
        T? closest = null;
        float shortest = float.PositiveInfinity;
        for (int i = 0; i < count; i++)
        {
            float distance = Vector3.DistanceSquared(components[i].Transform.Position, point.Position);
            if (distance < shortest)
                (closest, shortest) = (components[i], distance);
        }
        return closest;
    }

    private static void LogError(string message, EngineObject? context = null) =>
        MirvoDebugger.Log(nameof(KHelper), message, MirvoDebugger.LogType.Error, context);
}
