/*
 * Shows a banner with the new level's number when the link reports a level-up, and hides it again
 * after a set time. It listens only while the component is enabled.
 */
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Celebrates a new level for a moment.</summary>
public sealed class LevelUpBanner : Component
{
    public ScriptableFloatsEquationLink link = null!;
    public UIElement banner = null!;
    public RichText levelText = null!;
    public float seconds = 2f;

    private Routine? showing;

    protected override void OnEnabled() => link.OnLevelUp.AddListener(Celebrate);

    protected override void OnDisabled() => link.OnLevelUp.RemoveListener(Celebrate);

    private void Celebrate()
    {
        // A second level-up restarts the wait; otherwise the first routine would hide the banner
        // too early.
        showing?.Stop();
        showing = StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        levelText.Text = $"{link.GetLevelScriptableFloat().ValueInt}";
        banner.Show();
        yield return Wait.RealSeconds(seconds);
        banner.Hide();
    }
}
