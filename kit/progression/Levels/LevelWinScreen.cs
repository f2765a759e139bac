namespace MirvoKit;

public sealed class LevelWinScreen : LevelResultScreen
{
    public KButton? nextBTN;

    private protected override EngineEvent Outcome => ProgressManager.OnLevelCompleted;

    public void Next()
    {
        ProgressManager.LoadNextLevel();
        SetOpen(false);
    }

    private protected override void Listen(bool on)
    {
        base.Listen(on);
        nextBTN?.onClick.SetListening(Next, on);
    }

    private protected override void SetOpen(bool open)
    {
        nextBTN?.interactable = open;
        base.SetOpen(open);
    }
}
