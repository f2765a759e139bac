namespace Mirvo.Testing;

/// <summary>A real window, handled as a player would. Points are those of the game's screen, from its bottom left.</summary>
public sealed class DesktopWindow(VirtualDesktop desktop, string id)
{
    public string Title => Do("getwindowname", id)[0];

    public Vector2 Size
    {
        get
        {
            var facts = Do("getwindowgeometry", "--shell", id)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
            return new Vector2(int.Parse(facts["WIDTH"]), int.Parse(facts["HEIGHT"]));
        }
    }

    public void MovePointer(Vector2 point)
    {
        var size = Size;
        var fromCenter = (point - Screen.Size * 0.5f) * MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        Do("mousemove", "--window", id, (int)(size.X * 0.5f + fromCenter.X), (int)(size.Y * 0.5f - fromCenter.Y));
    }

    public void Press(Vector2 point)
    {
        MovePointer(point);
        Do("mousedown", 1);
    }

    public void Release() => Do("mouseup", 1);

    /// <summary>Presses and releases in the same instant.</summary>
    public void Click(Vector2 point)
    {
        MovePointer(point);
        Do("click", 1);
    }

    /// <param name="key">An X key name, such as "w", "Escape" or "KP_Add".</param>
    public void Tap(string key) => Do("key", key);

    public void HoldKey(string key) => Do("keydown", key);

    public void ReleaseKey(string key) => Do("keyup", key);

    public void Resize(int width, int height)
    {
        Do("windowsize", id, width, height);
        Eventually.Holds(() => Size == new Vector2(width, height), () => $"The window stayed at {Size}.");
    }

    public void Minimise() => Do("windowminimize", id);

    /// <summary>Restores the window and gives it the focus.</summary>
    public void Activate() => Do("windowactivate", id);

    /// <summary>Through the window manager, as its close button does.</summary>
    public void Close() => desktop.Run("wmctrl", "-i", "-c", id);

    private string[] Do(params object[] arguments) => desktop.Run("xdotool", arguments);
}
