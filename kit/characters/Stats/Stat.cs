namespace MirvoKit.RPGElements;

/// <summary>A number that follows an equation by level. It counts 0 until its container sets a level.</summary>
public class Stat
{
    public StatData? statData;
    public Mathematics.Equation upgradeEquation = new();
    public readonly EngineEvent OnValueChange = new();

    public StatData? StatData => statData;

    public float CurrentValue
    {
        get;
        set
        {
            field = value;
            OnValueChange.Invoke();
        }
    }

    public void SetLevel(int level) => CurrentValue = GetValueAt(level);

    public float GetValueAt(int level) => upgradeEquation.Evaluate(level);
}
