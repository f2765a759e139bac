namespace MirvoKit;

/// <summary>What one character wears, an equipment to a slot. The saved or default outfit goes on at the first frame.</summary>
public class CharacterEquipments : Component
{
    public string id = "";
    /// <summary>Slots of one category count as one.</summary>
    public EquipmentSlot[] slots = [];
    /// <summary>Worn, as instances of number 0, until an outfit has been saved.</summary>
    public List<Equipment> defaultEquipments = [];
    /// <summary>Find saved equipment in the asset table, rather than among <see cref="allPossibleEquipments"/>.</summary>
    public bool loadFromResources = true;
    public string pathInResources = "Storables";
    public Equipment[] allPossibleEquipments = [];
    public int levelOfDetails;
    public readonly EngineEvent OnEquipmentsChange = new();
    public readonly EngineEvent<Equipment> OnEquip = new();
    public readonly EngineEvent<Equipment> OnUnequip = new();

    private readonly Dictionary<string, Equipment?> equipmentInSlot = [];
    private readonly List<Equipment> equipments = [];

    public int LevelOfDetails => levelOfDetails;

    private string ContentKey => $"EQUIPMENTS_{id}_CONTENT";

    protected override void OnCreated()
    {
        foreach (var slot in slots)
            equipmentInSlot[slot.Category] = null;
    }

    protected override void OnFirstFrame()
    {
        string defaults = string.Join(',', defaultEquipments.Select(equipment => equipment.ID + "_0"));
        string saved = Preferences.GetString(ContentKey, defaults);
        string logger = $"Character Equipments ({id})";
        string? folder = loadFromResources ? pathInResources : null;
        foreach (var instance in SavedContent.Rebuild(saved, folder, allPossibleEquipments, logger, "equipment"))
            Equip(instance, save: false);
    }

    /// <summary>Replaces what the slot holds. An equipment that fits no slot, or is worn already, is ignored.</summary>
    public void Equip(Equipment equipment, bool save)
    {
        var instance = (Equipment)equipment.InstancableSO.GetOrCreateInstance();
        if (!equipmentInSlot.ContainsKey(instance.Category) || equipments.Contains(instance))
            return;

        Unequip(instance.Category, save);
        equipments.Add(instance);
        equipmentInSlot[instance.Category] = instance;
        Announce(OnEquip, instance, save);
    }

    public void Unequip(string slotCategory, bool save)
    {
        if (GetEquipmentInSlot(slotCategory) is not { } worn)
            return;

        equipments.Remove(worn);
        equipmentInSlot[slotCategory] = null;
        Announce(OnUnequip, worn, save);
    }

    public Equipment? GetEquipmentInSlot(string slot) => equipmentInSlot.GetValueOrDefault(slot);

    private void Announce(EngineEvent<Equipment> change, Equipment instance, bool save)
    {
        if (save)
            Preferences.SetString(ContentKey, SavedContent.Of(equipments));
        OnEquipmentsChange.Invoke();
        change.Invoke(instance);
    }
}
