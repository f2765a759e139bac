namespace MirvoKit;

public sealed class ProgressManagerSettings : SettingsModule
{
    public bool Enabled = true;

    /// <summary>Every scene from this index to the end of the scene list is a level.</summary>
    public int Level1IndexInBuild = 1;

    /// <summary>The numbers go on past the last level, and the scenes are used again.</summary>
    public bool LoopLevels = true;

    public bool ChangeLoopStartLevel;

    /// <summary>A level number, not a scene index.</summary>
    public int LoopStartLevel = 1;

    /// <summary>When a build adds levels, a player who was in the loop goes to the first new one.</summary>
    public bool SnapPlayerToNewLatestLevelIfLooped = true;

    public bool OpenLevel1ByDefault = true;

    /// <summary>
    /// Leaves the scene named "Splash" for the last opened level. Switch it off when that has a <see cref="SplashScreen"/>.
    /// </summary>
    public bool AutoLoadAtSplash = true;

    /// <summary>A win saves the next level at once, so that closing the game on the win screen resumes there.</summary>
    public bool IncreaseAtWinScreen = true;

    /// <summary>A start in some level's scene goes to the latest level, instead of making that level the latest.</summary>
    public bool EditorForceLoadLatestLevel;

    public bool EditorEnableShortcuts = true;

    public override int Order => 2;
    public override string Name => "Progress Manager";
    public override string Description => "Level based progression that enables you to loop levels.";
}
