namespace MirvoKit.Loot;

/// <summary>One kind of loot: how it looks and what collecting it grants.</summary>
public class LootData : Asset
{
    /// <summary>Empty for the asset's name.</summary>
    public string id = "";
    /// <summary>Its root carries the collider that collectors detect.</summary>
    public SceneObject lootTemplate = null!;
    /// <summary>What <see cref="LootRewardType.AddToInventory"/> grants, if it is a <see cref="StorableAsset"/>.</summary>
    public IdentifiableAsset? item;
    /// <summary>For listeners to show; the kit does not.</summary>
    public SceneObject? collectionVFXTemplate;
    /// <summary>For listeners to play; the kit does not.</summary>
    public SFXClips dropSFX = new();
    public SFXClips collectSFX = new();
    public LootRewardType rewardType;
    /// <summary>What the other reward types apply.</summary>
    public ScriptableFloatChange? scriptableFloatChange;

    public enum LootRewardType
    {
        AddToScriptableFloat = 0,
        SubtractFromScriptableFloat = 1,
        SetScriptableFloat = 2,
        AddToInventory = 10,
    }

    public string ID => string.IsNullOrEmpty(id) ? Name : id;
    public SceneObject LootTemplate => lootTemplate;
    public IdentifiableAsset? Item => item;
    public SFXClips DropSFX => dropSFX;
    public SFXClips CollectSFX => collectSFX;
    public LootRewardType RewardType => rewardType;
    public ScriptableFloatChange? FloatChange => scriptableFloatChange;
}
