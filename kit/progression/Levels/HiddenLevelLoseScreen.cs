namespace MirvoKit;

/// <summary>Restarts the level by itself after a loss.</summary>
public sealed class HiddenLevelLoseScreen : Component
{
    public float replayDelay = 1f;

    protected override void OnEnabled() => ProgressManager.OnLevelFailed.AddListener(OnLevelFailed);

    protected override void OnDisabled() => ProgressManager.OnLevelFailed.RemoveListener(OnLevelFailed);

    private void OnLevelFailed() =>
        CompactCouroutines.StartCompactRoutine(this, replayDelay, 0f, onEnd: ProgressManager.ReplayCurrentLevel);
}
