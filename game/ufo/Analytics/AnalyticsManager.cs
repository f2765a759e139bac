/*
 * Forwards game events to whichever IAnalytics is in Service, and drops them when there is none.
 * Initialize installs the service before the first scene, and Reset clears both statics. The
 * component itself listens to the player's level and death, while the other public methods are
 * there for callers to report through.
 */
namespace Saucer.Game;

/// <summary>Reports player levels, deaths and upgrades.</summary>
public class AnalyticsManager : Component
{
    private const string RegisteredUserKey = "User_Reg";

    public ScriptableFloat playerLvlSF = null!;

    /// <summary>The one created last.</summary>
    public static AnalyticsManager? Instance { get; private set; }

    /// <summary>Set before the first scene loads.</summary>
    public static IAnalytics? Service { get; set; }

    public void LevelStarted(int lvl) => Service?.LevelStarted(lvl);

    public void LevelCompleted() => Service?.LevelCompleted();

    public void LevelFailed(string reason) => Service?.LevelFailed(reason);

    public void PlayerDied() => Service?.Custom("player_death", []);

    public void Upgraded(string itemId, int lvl, ItemFlowReason reason) =>
        Service?.ItemUpgraded(UpgradeKind.Upgrade, itemId, lvl, reason);

    public void ItemUpgraded(string itemId, int lvl, ItemFlowReason reason) =>
        Service?.ItemUpgraded(UpgradeKind.Item, itemId, lvl, reason);

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => playerLvlSF.OnValueChange.AddListener(OnPlayerLevelup);

    protected override void OnFirstFrame()
    {
        GameFirstLaunch();
        // Waits for the first frame to look the player up; without a player, deaths are not
        // reported.
        SceneReferencesGame.Player?.Healthy.OnDeath.AddListener(PlayerDied);
    }

    protected override void OnDisabled() => playerLvlSF.OnValueChange.RemoveListener(OnPlayerLevelup);

    private void GameFirstLaunch()
    {
        if (Preferences.GetInt(RegisteredUserKey) != 0)
            return;
        // Level 1 is not reached by a change of value, so its start is reported here, once. The
        // flag is set even when the level is already higher, and later launches return above.
        if (playerLvlSF.ValueInt == 1)
            LevelStarted(1);
        Preferences.SetFlag(RegisteredUserKey, true);
    }

    private void OnPlayerLevelup(float lvl)
    {
        // Closes the old level before opening the new one: going from 3 to 4 reports a completion,
        // then the start of 4.
        LevelCompleted();
        LevelStarted(playerLvlSF.ValueInt);
    }

    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Initialize() => Service = new LogAnalytics();

    [StaticReset]
    internal static void Reset() => (Instance, Service) = (null, null);
}
