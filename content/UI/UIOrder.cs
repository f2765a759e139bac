namespace Saucer.Content;

/// <summary>
/// The sorting orders of canvases. The kit lifts value bars to 49, which is over the screens and under the rest.
/// </summary>
public static class UIOrder
{
    public const int Joystick = -10;
    public const int Hud = 0;
    public const int Speech = 10;
    public const int Screens = 20;
    public const int Alerts = 60;
    public const int Cinematics = 80;
    public const int Transitions = 100;
    public const int Loading = 120;
}
