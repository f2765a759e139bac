namespace MirvoKit;

public sealed class LevelWinScreen : LevelResultScreen
{
    public KButton? nextBTN;

    private protected override EngineEvent Outcome => ProgressManager.OnLevelCompleted;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        nextBTN?.onClick.AddListener(Next);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        nextBTN?.onClick.RemoveListener(Next);
    }

    public void Next()
    {
        ProgressManager.LoadNextLevel();
        SetOpen(false);
    }

    private protected override void SetOpen(bool open)
    {
        nextBTN?.interactable = open;
        base.SetOpen(open);
    }
}
