using System.Text;

namespace MirvoKit;

/// <summary>Boots the game from its first scene: loads the opened level, or scene 1, behind a bar and opens it.</summary>
public sealed class SplashScreen : Component
{
    private const int FallbackScene = 1;

    public Slider? loadingSlider;
    public RichText? loadingPercentTXT;
    public string loadingPercentPrefix = "Loading...";
    public float delayBeforeStartLoading = 1f;
    public float delayBeforeGoingToNextScene = 0.25f;

    /// <summary>The most that the bar moves in a second. At 0 it shows the real progress.</summary>
    public float barSpeed = 1f;

    /// <summary>When off, the scene is held back until <see cref="OpenIfLoaded"/>.</summary>
    public bool loadSceneOnFinish = true;

    /// <summary>Goes to the level that <see cref="ProgressManager"/> has open, if any.</summary>
    public bool loadOpenedScene = true;

    public readonly EngineEvent OnReadyToOpen = new();

    private readonly StringBuilder loadingPercentSB = new();
    private SceneLoad? asyncOp;
    private bool isLoaded;

    /// <summary>The index of the scene being loaded, once the load has started.</summary>
    public int sceneToLoad { get; private set; }

    protected override void OnFirstFrame() => StartRoutine(Loading());

    public void OpenIfLoaded()
    {
        if (isLoaded)
            MirvoSceneManager.ChangeBehindTransition(() => asyncOp!.AllowActivation = true);
    }

    public void WaitUntilLoadedAndOpen() => StartRoutine(OpeningOnceLoaded());

    private IEnumerator<Wait> Loading()
    {
        ShowProgress(0f);
        yield return Wait.Seconds(delayBeforeStartLoading);

        bool resumes = loadOpenedScene && ProgressManager.OpenedLevelNumber >= 0;
        sceneToLoad = resumes ? ProgressManager.GetOpenedLevelIndexInBuild() : FallbackScene;
        asyncOp = Scenes.LoadAsync(sceneToLoad);
        if (asyncOp is null)
            yield break;
        asyncOp.AllowActivation = false;
        for (float shown = 0f; shown < 1f;)
        {
            float progress = Maths.Clamp01(asyncOp.Progress / SceneLoad.HeldProgress);
            shown = barSpeed > CompactCouroutines.Instant
                ? Maths.MoveTowards(shown, progress, barSpeed * Clock.FrameTime)
                : progress;
            ShowProgress(shown);
            yield return Wait.NextFrame;
        }
        isLoaded = true;

        yield return Wait.Seconds(delayBeforeGoingToNextScene);
        OnReadyToOpen.Invoke();
        if (loadSceneOnFinish)
            OpenIfLoaded();
    }

    private IEnumerator<Wait> OpeningOnceLoaded()
    {
        while (!isLoaded)
            yield return Wait.NextFrame;
        OpenIfLoaded();
    }

    private void ShowProgress(float progress)
    {
        loadingSlider?.Value = progress;
        loadingPercentTXT?.SetText(
            loadingPercentSB.Clear().Append(loadingPercentPrefix).Append(Maths.RoundToInt(progress * 100f)).Append('%'));
    }
}
