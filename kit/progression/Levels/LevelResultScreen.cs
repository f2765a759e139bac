namespace MirvoKit;

/// <summary>
/// A screen that comes up when a level ends. Its buttons work once: the first press disables them while it hides.
/// </summary>
public abstract class LevelResultScreen : Component
{
    public UIElementGroup myUIEG = null!;
    public KButton? replayBTN;

    private protected abstract EngineEvent Outcome { get; }

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    public void Replay()
    {
        ProgressManager.ReplayCurrentLevel();
        SetOpen(false);
    }

    private protected virtual void Listen(bool on)
    {
        Outcome.SetListening(Open, on);
        replayBTN?.onClick.SetListening(Replay, on);
    }

    private protected virtual void SetOpen(bool open)
    {
        replayBTN?.interactable = open;
        myUIEG.SetVisible(open);
    }

    private void Open() => SetOpen(true);
}
