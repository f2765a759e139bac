using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The button in the top left corner of every sample. Escape does the same.</summary>
public sealed class BackToMenu : Component
{
    /// <summary>The side of the square that samples keep free for it.</summary>
    public const float Corner = 80f;

    public static void Build()
    {
        var button = UISkin.Overlay("Way back", UIOrder.Loading + 1).IconButton(Icons.Home, UIPalette.Purple, 56f)
            .At(Anchor.TopLeft, UISkin.Gap, -UISkin.Gap);
        button.SceneObject.Add<BackToMenu>();
        button.onClick.Bind(Leave);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Leave();
    }

    private static void Leave()
    {
        // These live on canvases that outlast the scene.
        InfoBubbleHandler.Hide();
        ScreenOverlayLoading.RemoveAllLoaders();
        Scenes.Load(SampleMenu.SceneName);
    }
}
