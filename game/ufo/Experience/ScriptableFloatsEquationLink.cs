namespace Saucer.Game;

/// <summary>While loaded, raises a level whenever its experience reaches what an equation requires.</summary>
public class ScriptableFloatsEquationLink : Asset
{
    /// <summary>Bounds the work that one absurd amount of experience, as from a damaged save, can cause.</summary>
    private const int MostLevelsAtOnce = 10_000;

    public ScriptableFloat level = null!;
    public ScriptableFloat experience = null!;
    public bool moveRemainderToNextLvl = true;

    /// <summary>At x, the experience it takes to get from level x − 1 to level x.</summary>
    public Equation linkingEquation = new();

    /// <summary>Once per gain, however many levels it brings.</summary>
    public readonly EngineEvent OnLevelUp = new();

    public ScriptableFloat GetLevelScriptableFloat() => level;

    public ScriptableFloat GetExperienceScriptableFloat() => experience;

    public int GetRequiredExp() => GetRequiredExpAt(level.ValueInt + 1);

    public int GetRequiredExpAt(int level) => Maths.RoundToInt(linkingEquation.Evaluate(level));

    public int GetTotalRequiredExpTo(int startLevel, int targetLevel) =>
        startLevel >= targetLevel ? 0 : Enumerable.Range(startLevel + 1, targetLevel - startLevel).Sum(GetRequiredExpAt);

    /// <summary>What is still missing, counting the experience in hand.</summary>
    public int GetRequiredExpTo(int targetLevel) =>
        (int)level.Value >= targetLevel ? 0 : GetTotalRequiredExpTo((int)level.Value, targetLevel) - experience.ValueInt;

    /// <summary>The level that these points alone would reach from the current one.</summary>
    public int PredictLevel(float totalPoints) => level.ValueInt + Spend(totalPoints).Levels;

    public float GetAccumulatedValue(int startValue, int endValue) => linkingEquation.GetAccumulatedValue(startValue, endValue);

    public void SetLinkingEquation(float startVal, float coeff, float power, bool isLimited, float limit)
    {
        linkingEquation.SetStartValue(startVal);
        linkingEquation.SetCoeff(coeff);
        linkingEquation.SetPower(power);
        linkingEquation.SetIsLimited(isLimited);
        linkingEquation.SetLimitValue(limit);
    }

    protected override void OnEnabled() => experience?.OnValueChange.AddListener(OnExpValueChange);

    protected override void OnDisabled() => experience?.OnValueChange.RemoveListener(OnExpValueChange);

    private void OnExpValueChange(float value)
    {
        var (gained, remainder) = Spend(experience.Value);
        if (gained == 0)
            return;
        level.Add(gained);
        experience.Set(remainder);
        OnLevelUp.Invoke();
    }

    private (int Levels, float Remainder) Spend(float points)
    {
        int levels = 0;
        while (GetRequiredExpAt(level.ValueInt + levels + 1) is > 0 and int required && points >= required)
        {
            points -= required;
            if (++levels == MostLevelsAtOnce || !moveRemainderToNextLvl)
                return (levels, 0f);
        }
        return (levels, points);
    }
}
