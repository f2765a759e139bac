using MirvoKit;
using MirvoKit.CharacterCustomization;
using MirvoKit.RPGElements;

namespace Saucer.Samples;

/// <summary>
/// Shows on a character what it has equipped, counts the stats of that, and moves things in and out of its bag.
/// </summary>
public sealed class Dresser : Component
{
    public CharacterEquipments equipments = null!;
    public CustomizableCharacter character = null!;
    public StatsReader stats = null!;
    public Inventory bag = null!;
    public Transform hand = null!;
    public readonly EngineEvent OnDressed = new();

    private bool IsBagFull => bag.Content.Count >= bag.slotsCount;

    protected override void OnEnabled()
    {
        equipments.OnEquip.AddListener(Show);
        equipments.OnUnequip.AddListener(Hide);
    }

    protected override void OnDisabled()
    {
        equipments.OnEquip.RemoveListener(Show);
        equipments.OnUnequip.RemoveListener(Hide);
    }

    /// <summary>Only while the bag has room for it.</summary>
    public void TakeOff(string slot)
    {
        if (IsBagFull || equipments.GetEquipmentInSlot(slot) is not { } worn)
            return;

        equipments.Unequip(slot, save: true);
        bag.AddItem(worn);
    }

    /// <summary>Finds something that the character does not own yet, or else more of what stacks.</summary>
    public void Rummage()
    {
        var all = WardrobeItems.All;
        var missing = Array.FindAll(all, item => !Owns(item));
        bag.AddItem(Rng.Source.Pick(missing.Length > 0 && !IsBagFull ? missing : Array.FindAll(all, item => item.IsStackable)));
    }

    public void EmptyBag()
    {
        foreach (var item in bag.Content.ToArray())
        {
            bag.RemoveItem(item);
            item.ClearSavedKeys();
        }
    }

    private bool Owns(StorableAsset item) =>
        bag.Content.Any(held => held.ID == item.ID) || equipments.GetEquipmentInSlot(item.Category)?.ID == item.ID;

    private void Show(Equipment equipment)
    {
        equipment.EquipmentInstanceGO = equipment.GetSkin(equipments.LevelOfDetails) is { } skin
            ? character.ApplyMeshCustomization(skin)
            : equipment.GetGO(equipments.LevelOfDetails)?.Instantiate(hand);
        stats.AddStats(equipment);
        OnDressed.Invoke();
    }

    private void Hide(Equipment equipment)
    {
        character.RemoveMeshCustomization(equipment.Category, applyDefaultIfFound: true);
        equipment.EquipmentInstanceGO?.Destroy();
        stats.RemoveStats(equipment);
        OnDressed.Invoke();
    }
}
