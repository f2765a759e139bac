namespace KUtilities;

/// <summary>
/// Sits on a canvas and anchors some of its rectangles to the device's safe area, once, before the first frame.
/// </summary>
public sealed class SafeAreaManager : Component
{
    public UIRect[] safeAreaTransforms = [];

    /// <summary>For an authoring tool; the running game does not read it.</summary>
    public bool fakeNotchInEditor;

    /// <inheritdoc cref="fakeNotchInEditor"/>
    public float fakeNotchSize = 0.05f;

    protected override void OnFirstFrame()
    {
        var size = Require<Canvas>().PixelRect.Size;
        foreach (var rect in safeAreaTransforms)
            (rect.AnchorMin, rect.AnchorMax) = (Screen.SafeArea.Min / size, Screen.SafeArea.Max / size);
    }
}
