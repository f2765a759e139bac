using Saucer.Game;

namespace Saucer.Content;

/// <summary>Takes a piece of the HUD out of the picture while the quest screen's camera visits an objective.</summary>
public sealed class HiddenDuringFocus : Component
{
    public UIElement element = null!;

    protected override void OnFirstFrame()
    {
        var focus = Scenes.Find<QuestScreen>()?.focusCamUIEG;
        focus?.OnShowStarted.AddListener(element.Hide);
        focus?.OnHideStarted.AddListener(element.Show);
    }
}
