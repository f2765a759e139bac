namespace MirvoKit;

/// <summary>The kept object on which a store's integration runs its side of the <see cref="GameReviewPrompt"/>.</summary>
public sealed class GameReviewPromptBridge : Component;
