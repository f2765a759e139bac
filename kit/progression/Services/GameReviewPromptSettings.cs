namespace MirvoKit;

public sealed class GameReviewPromptSettings : SettingsModule
{
    public bool Enabled;

    /// <summary>Winning this level, or a later one, asks for the prompt. 0 never does.</summary>
    public int Level;

    /// <summary>For a store's integration: prepare its request when a level starts.</summary>
    public bool GetReviewInfoOnLevelStart = true;

    public override int Order => 7;
    public override string Name => "Game Review Prompt";
    public override string Description => "Displays a review prompt for users to rate your game.";
}
