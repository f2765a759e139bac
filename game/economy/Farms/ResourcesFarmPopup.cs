namespace Saucer.Game;

/// <summary>Shows a farm's name, its resource and its upgrades. The scene decides when it is seen.</summary>
public class ResourcesFarmPopup : Component
{
    public ResourcesFarm? resourcesFarm;
    public RichText displayNameTxt = null!;
    public Image resourceIcon = null!;

    /// <summary>Paired with the farm's upgrades by index, for as many as both have.</summary>
    public ResourcesFarmUpgradeSlot[] statSlots = [];

    public void Initialize()
    {
        foreach (var (slot, stat) in statSlots.Zip(resourcesFarm?.GetUpgradesData() ?? []))
            slot.Populate(stat);
    }

    public void UpdateVisuals()
    {
        if (resourcesFarm is null)
            return;
        displayNameTxt.Text = resourcesFarm.DisplayName;
        resourceIcon.sprite = resourcesFarm.GetResourcesData().FirstOrDefault()?.Icon;
    }

    protected override void OnEnabled() => UpdateVisuals();

    protected override void OnFirstFrame()
    {
        Initialize();
        UpdateVisuals();
    }
}
