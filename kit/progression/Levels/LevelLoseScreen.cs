namespace MirvoKit;

public sealed class LevelLoseScreen : LevelResultScreen
{
    private protected override EngineEvent Outcome => ProgressManager.OnLevelFailed;
}
