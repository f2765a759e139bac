namespace Mirvo.Engine;

public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    IOS,
}

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdKey = "ENGINE_DEVICE_ID";

    public static DevicePlatform Platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : OperatingSystem.IsIOS() ? DevicePlatform.IOS
        : DevicePlatform.Linux;

    /// <summary>A random id, made on first use and stored. It says nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetString(IdKey).Length == 0)
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    public static string Clipboard
    {
        get => Current.Clipboard;
        set => Current.Clipboard = value;
    }

    /// <summary>Frames per second not to exceed; 0 or less leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; }

    internal static IDevice Current { get; set; } = new HeadlessDevice();

    /// <summary>Opens an http or https address. Anything else could start a program, and is refused with false.</summary>
    public static bool OpenInBrowser(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Current.OpenInBrowser(uri);
        return true;
    }

    [StaticReset]
    internal static void Reset()
    {
        TargetFrameRate = 0;
        Current = new HeadlessDevice();
    }
}
