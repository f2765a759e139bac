namespace Saucer.Game;

/// <summary>A row of the <see cref="ResourcesFarmPopup"/>.</summary>
public class ResourcesFarmUpgradeSlot : UpgradeRow;
