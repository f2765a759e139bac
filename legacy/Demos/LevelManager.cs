namespace MirvoKit.Demos;

/// <summary>Shows what a level asks of the <see cref="ProgressManager"/>: its number, and a way to end it.</summary>
public sealed class LevelManager : Component
{
    public RichText levelTitle = null!;

    protected override void OnCreated() => levelTitle.Text = $"Level {ProgressManager.OpenedLevelNumber}";

    public void CompleteLevel() => ProgressManager.CompleteCurrentLevel();

    public void FailLevel() => ProgressManager.FailCurrentLevel();
}
