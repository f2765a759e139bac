using MirvoKit.CharacterCustomization;
using MirvoKit.RPGElements;

namespace MirvoKit;

/// <summary>An item that a character wears. Its stats follow its saved level; showing it is up to the scene.</summary>
public class Equipment : StorableAsset, IStatContainer
{
    public int level = 1;
    public List<Stat> stats = [];
    /// <summary>The skinned look for each level of detail, finest first.</summary>
    public MeshCustomization[] skinLODS = [];
    /// <summary>The template of the rigid look for each level of detail, finest first.</summary>
    public SceneObject[] goLODS = [];

    public int Level
    {
        get => level;
        set
        {
            level = value;
            OnLevelChange();
        }
    }

    public virtual List<Stat> Stats => stats;

    /// <summary>The object that shows this equipment now, set by whoever shows it.</summary>
    public SceneObject? EquipmentInstanceGO { get; set; }

    private string LevelKey => $"EQUIPMENT_{InstancableSO.GetSOInstanceID()}_LEVEL";

    /// <summary>The coarsest look stands in for the levels beyond it.</summary>
    public MeshCustomization? GetSkin(int lods) => AtDetail(skinLODS, lods);

    /// <inheritdoc cref="GetSkin"/>
    public SceneObject? GetGO(int lods) => AtDetail(goLODS, lods);

    public override void Save()
    {
        base.Save();
        Preferences.SetInt(LevelKey, level);
    }

    public override void Load()
    {
        base.Load();
        Level = Preferences.GetInt(LevelKey, level);
    }

    public override void ClearSavedKeys()
    {
        base.ClearSavedKeys();
        Preferences.Delete(LevelKey);
    }

    protected override void OnEnabled() => Initialize();

    protected virtual void Initialize() => UpdateStatsLevel();

    protected virtual void OnLevelChange()
    {
        UpdateStatsLevel();
        Save();
    }

    private static T? AtDetail<T>(T[] looks, int lods) where T : class =>
        looks.Length == 0 ? null : looks[Maths.Clamp(lods, 0, looks.Length - 1)];

    private void UpdateStatsLevel()
    {
        foreach (var stat in stats)
            stat.SetLevel(level);
    }
}
