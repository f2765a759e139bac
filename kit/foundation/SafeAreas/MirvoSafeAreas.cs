namespace MirvoKit;

/// <summary>The one safe rectangle of the game: the device's own, narrowed by margins such as the room for a banner.</summary>
public static class MirvoSafeAreas
{
    private static SafeAreaSettings? settings;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Rect SafeArea { get; private set; }

    public static EngineEvent OnAreaUpdated { get; private set; } = new();

    /// <summary>
    /// Takes fractions of the whole screen. Each call starts from the device's safe area, so margins do not add up.
    /// </summary>
    public static void UpdateArea(float top, float bot, float left, float right)
    {
        SafeArea = Rect.FromCorners(
            Screen.SafeArea.Min + Screen.Size * new Vector2(left, bot),
            Screen.SafeArea.Max - Screen.Size * new Vector2(right, top));
        OnAreaUpdated.Invoke();
    }

    public static void UpdateAreaUsingDefaultMargins()
    {
        if (settings is null)
            UpdateArea(0f, 0f, 0f, 0f);
        else
            UpdateArea(settings.TopMargin, settings.BotMargin, settings.LeftMargin, settings.RightMargin);
    }

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize()
    {
        settings = MirvoSettings.GetSettings<SafeAreaSettings>();
        UpdateAreaUsingDefaultMargins();
    }

    [StaticReset]
    internal static void Reset()
    {
        settings = null;
        SafeArea = default;
        OnAreaUpdated = new EngineEvent();
    }
}
