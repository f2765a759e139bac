/*
 * Mirrors an inventory's content onto a fixed set of placements. Each inventory event leads to
 * RefreshContent, which compares the content with slotOnPlacement, vacates what is gone and shows
 * what is new. A click on a slot leads to OnSlotClicked, which swaps the selection and borrows a
 * panel from the pool that matches the item's class. Slots and panels are filled while inactive
 * and activated last.
 */
namespace MirvoKit;

/// <summary>Shows an inventory as pooled slots on authored placements, and an info panel for the item that was clicked.</summary>
public class InventoryUI : Component
{
    public Inventory inventory = null!;
    /// <summary>An item takes the first that is free. One that finds none is not shown until one is.</summary>
    public UIRect[] slotPlacements = [];
    public DynamicPool<InventoryItemSlot> itemSlotsPool = new();
    public DynamicPool<InventoryItemInfoPanel> generalItemInfoPanelPool = new();
    /// <summary>A pool for each class of item that has its own panel.</summary>
    public DynamicPool<InventoryItemInfoPanel>[] specialItemInfoPanelPools = [];

    private readonly Dictionary<Type, DynamicPool<InventoryItemInfoPanel>> infoPanelsPerItemType = [];
    /// <summary>
    /// Runs parallel to slotPlacements, index for index, with null for a free placement; its length
    /// is fixed in OnCreated.
    /// </summary>
    private InventoryItemSlot?[] slotOnPlacement = [];
    private InventoryItemSlot? selectedSlot;
    private InventoryItemInfoPanel? activeInfoPanel;
    private DynamicPool<InventoryItemInfoPanel>? activeInfoPanelPool;

    protected override void OnCreated()
    {
        slotOnPlacement = new InventoryItemSlot?[slotPlacements.Length];
        itemSlotsPool.Initialize();
        generalItemInfoPanelPool.Initialize();
        foreach (var pool in specialItemInfoPanelPools)
        {
            pool.Initialize();
            // A pool whose panel names no type is left out of the table, and of two pools for one
            // type the later wins.
            if (pool.GetUnitInstance()?.ItemType is { } itemType)
                infoPanelsPerItemType[itemType] = pool;
        }
    }

    protected override void OnEnabled()
    {
        Listen(true);
        // Catches up with changes missed while disabled. An inventory not yet initialized triggers
        // the refresh through OnInitialized instead.
        if (inventory.IsInitialized)
            RefreshContent();
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        inventory.OnInitialized.SetListening(RefreshContent, on);
        inventory.OnItemAdded.SetListening(OnContentChanged, on);
        inventory.OnItemRemoved.SetListening(OnContentChanged, on);
    }

    private void OnContentChanged(StorableAsset item) => RefreshContent();

    private void RefreshContent()
    {
        // Vacating comes first so that waiting items can use the freed places. With two placements
        // and items A, B, C, only A and B show; removing A frees placement 0, C takes it, and B
        // stays on 1.
        for (int i = 0; i < slotOnPlacement.Length; i++)
        {
            if (slotOnPlacement[i] is { } slot && !inventory.Content.Contains(slot.Item))
                Vacate(i, slot);
        }

        foreach (var item in inventory.Content)
        {
            if (Array.Find(slotOnPlacement, slot => slot?.Item == item) is { } shown)
                shown.RefreshData();
            else
                Show(item);
        }
    }

    private void Show(StorableAsset item)
    {
        int placement = Array.IndexOf(slotOnPlacement, null);
        // The placement is checked first, so no unit is taken from the pool when there is nowhere
        // to put it.
        if (placement < 0 || itemSlotsPool.RequestUnit(activateUnit: false) is not { } slot)
            return;

        slotOnPlacement[placement] = slot;
        slot.Initialize(item);
        slot.OnClick += OnSlotClicked;
        slot.MyRT.AdaptRect(slotPlacements[placement]);
        // Activation comes last because the slot subscribes to its item's quantity when enabled,
        // and needs Item set by then.
        slot.SceneObject.SetActive(true);
    }

    private void Vacate(int placement, InventoryItemSlot slot)
    {
        if (slot == selectedSlot)
        {
            slot.selectedMC.Hide(instant: true);
            Deselect();
        }

        slotOnPlacement[placement] = null;
        // Without this, a reused slot would carry the handler twice and handle one click two
        // times.
        slot.OnClick -= OnSlotClicked;
        itemSlotsPool.ReleaseUnit(slot);
    }

    private void OnSlotClicked(InventoryItemSlot slot)
    {
        selectedSlot?.SetSelectedState(false);
        Deselect();
        if (slot.Item is not { } item)
            return;

        selectedSlot = slot;
        slot.SetSelectedState(true);
        // The lookup is by exact class, so an item of a derived class gets the general panel
        // unless it has its own pool.
        activeInfoPanelPool = infoPanelsPerItemType.GetValueOrDefault(item.GetType(), generalItemInfoPanelPool);
        activeInfoPanel = activeInfoPanelPool.RequestUnit(activateUnit: false);
        activeInfoPanel?.Initialize(inventory);
        activeInfoPanel?.SetData(item);
        activeInfoPanel?.SceneObject.SetActive(true);
    }

    private void Deselect()
    {
        // Needs the pool that lent the panel, so the release precedes the clearing. The highlight
        // is left to the callers, which hide it either animated or at once.
        if (activeInfoPanel is not null)
            activeInfoPanelPool?.ReleaseUnit(activeInfoPanel);
        (selectedSlot, activeInfoPanel, activeInfoPanelPool) = (null, null, null);
    }
}
