namespace MirvoKit;

/// <summary>Covers the screen with a group of UI elements. Turning round in mid-move drops the callback of that move.</summary>
public class SceneTransitionUIEG : SceneTransition
{
    private const string Moving = nameof(Moving);

    public UIElementGroup myUIEG = null!;
    public Slider? loadingBar;

    protected override void OnIn(Action? onFinished, bool loadAsync, int sceneIndex)
    {
        myUIEG.Show();
        FinishAfter(myUIEG.ShowDuration, onFinished, OnInFinished);
    }

    protected override void OnOut(Action? onFinished)
    {
        myUIEG.Hide();
        FinishAfter(myUIEG.HideDuration, onFinished, OnOutFinished);
    }

    protected override void OnLoadingBarProgressUpdate(float progress) => loadingBar?.Value = progress;

    private void FinishAfter(float realSeconds, Action? onFinished, EngineEvent finished)
    {
        StopRoutines(Moving);
        StartRoutine(
            CompactCouroutines.CompactRoutine(realSeconds, 0f, unscaledTime: true, onEnd: onFinished + finished.Invoke), Moving);
    }
}
