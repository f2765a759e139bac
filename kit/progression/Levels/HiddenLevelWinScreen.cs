namespace MirvoKit;

/// <summary>Goes on to the next level by itself after a win.</summary>
public sealed class HiddenLevelWinScreen : Component
{
    public float nextLevelDelay = 1f;

    protected override void OnEnabled() => ProgressManager.OnLevelCompleted.AddListener(OnLevelCompleted);

    protected override void OnDisabled() => ProgressManager.OnLevelCompleted.RemoveListener(OnLevelCompleted);

    private void OnLevelCompleted() =>
        CompactCouroutines.StartCompactRoutine(this, nextLevelDelay, 0f, onEnd: ProgressManager.LoadNextLevel);
}
