namespace MirvoKit.Roguelike;

/// <summary>
/// Describes a change of a shared float. Taking it only counts: making the change is up to whoever hears of it.
/// </summary>
public class ScriptableFloatPerk : Perk
{
    public ScriptableFloat? scriptableFloat;
    public NumberOperation operation;
    public float value;
}
