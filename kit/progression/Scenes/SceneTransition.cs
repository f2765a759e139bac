namespace MirvoKit;

/// <summary>Covers the screen while a scene changes. This base has no look, and covers and uncovers inside the call.</summary>
public class SceneTransition : Component
{
    private const float FakeProgressLimit = 0.8f;
    private const float UnreadyShare = 0.75f;

    /// <summary>Game seconds before an asynchronous load starts.</summary>
    public float delayBeforeLoading = 0.5f;

    /// <summary>The most that the bar moves in a second.</summary>
    public float barCatchingSpeed = 1f;

    /// <summary>How fast the bar creeps ahead of a slow load.</summary>
    public float fakeLoadingSpeed = 0.25f;

    public float minimumBarValue;

    public readonly EngineEvent OnInStarted = new();
    public readonly EngineEvent OnInFinished = new();
    public readonly EngineEvent OnOutStarted = new();
    public readonly EngineEvent OnOutFinished = new();

    private Routine? loading;

    /// <summary>
    /// Covers the screen. With <paramref name="loadAsync"/> it also loads the scene, and uncovers when that is active.
    /// </summary>
    public void In(Action? onFinished = null, bool loadAsync = false, int sceneIndex = -1)
    {
        OnInStarted.Invoke();
        loading?.Stop(); // The latest request decides which scene comes next.
        OnLoadingBarProgressUpdate(loadAsync ? minimumBarValue : 1f);
        if (loadAsync)
            loading = StartRoutine(Loading(sceneIndex));
        OnIn(onFinished, loadAsync, sceneIndex);
    }

    public void Out(Action? onFinished = null)
    {
        OnOutStarted.Invoke();
        OnOut(onFinished);
    }

    protected virtual void OnIn(Action? onFinished, bool loadAsync, int sceneIndex)
    {
        OnInFinished.Invoke();
        onFinished?.Invoke();
    }

    protected virtual void OnOut(Action? onFinished)
    {
        OnOutFinished.Invoke();
        onFinished?.Invoke();
    }

    protected virtual void OnLoadingBarProgressUpdate(float progress) { }

    private IEnumerator<Wait> Loading(int sceneIndex)
    {
        yield return Wait.Seconds(delayBeforeLoading);
        if (Scenes.LoadAsync(sceneIndex) is { } load)
        {
            load.AllowActivation = false;
            for (float bar = 0f, fake = minimumBarValue; bar < 1f;)
            {
                float real = load.Progress >= SceneLoad.HeldProgress ? 1f : load.Progress * UnreadyShare;
                fake = Maths.MoveTowards(fake, FakeProgressLimit, fakeLoadingSpeed * Clock.FrameTime);
                bar = Maths.MoveTowards(bar, MathF.Max(real, fake), barCatchingSpeed * Clock.FrameTime);
                OnLoadingBarProgressUpdate(MathF.Max(bar, minimumBarValue));
                yield return Wait.NextFrame;
            }

            load.AllowActivation = true;
            while (!load.IsDone)
                yield return Wait.NextFrame;
        }
        Out();
    }
}
