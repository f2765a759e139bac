namespace MirvoKit;

public sealed class DailyChallengesSettings : SettingsModule
{
    /// <summary>Only shown with the module: the service does not look at it.</summary>
    public bool Enabled;

    /// <summary>Both ends are included. List these scenes before the levels, or they count as levels.</summary>
    public IntRange ChallengeSceneIndicesRange = new();

    /// <summary>The scene that a challenge exits to.</summary>
    public int ExistSceneIndex = 1;

    /// <summary>How many challenges of a month have to be completed for each reward.</summary>
    public int[] MonthRewardDays = [];

    /// <summary>One for each reward day. They are shown, and granted by nothing in the kit.</summary>
    public ConsumableChangeGroup[] MonthRewards = [];

    public override int Order => 21;
    public override string Name => "Daily Challenges";
    public override string Description => "Daily Challenges settings";
}
