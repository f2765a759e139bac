namespace Saucer.Game;

/// <summary>A row of the <see cref="UpgradeScreen"/>.</summary>
public class UpgradeSlot : UpgradeRow;
