/*
 * Moves one box to a preset position, fills in the text and shows it, so a new guide replaces the
 * one before.
 */
using MirvoKit;

namespace ZIririrUduvAri;

/// <summary>Shows a line of guidance at one of several places.</summary>
public sealed class GuideBox : Component
{
    public UIElement boxUIE = null!;
    public RichText guideTXT = null!;
    public UIRect[] positions = [];

    /// <summary>The first one created that is still alive.</summary>
    public static GuideBox? Instance { get => field.IfAlive(); private set; }

    public void ShowGuide(string guide, int positionIndex)
    {
        // Cast to uint, a negative index becomes huge (-1 gives 4294967295), so one comparison
        // rejects both ends and the box stays as it was.
        if ((uint)positionIndex >= (uint)positions.Length)
        {
            MirvoDebugger.Log("Guide Box", $"There is no position {positionIndex} for the guide.", MirvoDebugger.LogType.Error, this);
            return;
        }
        boxUIE.Transform.Position = positions[positionIndex].Position;
        guideTXT.Text = guide;
        boxUIE.Show();
    }

    public void HideGuide() => boxUIE.Hide();

    protected override void OnCreated() => Instance ??= this;

    [StaticReset]
    internal static void Reset() => Instance = null;
}
