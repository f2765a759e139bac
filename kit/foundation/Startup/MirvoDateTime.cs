namespace MirvoKit;

/// <summary>The device's local calendar, and the moment of the very first start.</summary>
public static class MirvoDateTime
{
    private const string FirstOpenKey = "MIRVO_DATETIME_FIRST_OPEN";

    private static DateTime firstOpen;

    public static DateTime Now => Clock.Now;

    public static DateTime Today => Now.Date;

    /// <summary>Stored to the second. <see cref="DateTime.MinValue"/> when the stored text cannot be read.</summary>
    public static DateTime FirstOpen
    {
        get => firstOpen;
        set
        {
            firstOpen = value;
            Preferences.SetString(FirstOpenKey, value.ToString());
        }
    }

    [StartupHook(StartupStage.CodeLoaded)]
    internal static void Initialize()
    {
        if (Preferences.Has(FirstOpenKey))
            firstOpen = StoredText.Date(Preferences.GetString(FirstOpenKey)) ?? DateTime.MinValue;
        else
            FirstOpen = Now;
    }

    [StaticReset]
    internal static void Reset() => firstOpen = default;
}
