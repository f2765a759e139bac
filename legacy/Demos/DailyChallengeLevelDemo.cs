namespace MirvoKit.Demos;

/// <summary>
/// Shows how a challenge's scene reports its outcome, and tells the home scene which page to open and what to celebrate.
/// </summary>
public sealed class DailyChallengeLevelDemo : Component
{
    public const string HomeMenuParameter = "home_menu_index";

    private const int ChallengesMenu = 2;

    protected override void OnFirstFrame() =>
        DailyChallenges.RegisterOnChallengeCloseLoadParam(HomeMenuParameter, ChallengesMenu);

    public void Win()
    {
        DailyChallenges.RegisterOnChallengeCloseLoadParam(
            DCCompletedPanelAnimation.CompletedParameter, DailyChallenges.OpenedChallenge);
        DailyChallenges.CompleteOpenedChallenge();
    }

    public void Fail() => DailyChallenges.FailOpenedChallenge();
}
