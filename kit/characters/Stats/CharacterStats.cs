/*
 * Keeps the listed stats at the level held in a shared float. Setting Level writes only that
 * float; the stats follow through its change event, which is heard only while this asset is
 * enabled.
 */
namespace MirvoKit.RPGElements;

/// <summary>Stats that all follow one shared level.</summary>
public class CharacterStats : IdentifiableAsset, IStatContainer
{
    public ScriptableFloat characterLevelSF = null!;
    public List<Stat> stats = [];

    public int Level
    {
        get => characterLevelSF.ValueInt;
        set => characterLevelSF.Set(value);
    }

    public virtual List<Stat> Stats => stats;

    protected override void OnEnabled()
    {
        characterLevelSF.OnValueChange.AddListener(OnLevelChange);
        // Catches up with level changes made while nothing was listening.
        UpdateLevels();
    }

    protected override void OnDisabled() => characterLevelSF.OnValueChange.RemoveListener(OnLevelChange);

    protected virtual void OnLevelChange(float value) => UpdateLevels();

    private void UpdateLevels()
    {
        foreach (var stat in stats)
            stat.SetLevel(Level);
    }
}
