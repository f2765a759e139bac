/*
 * Checks two curve types, both called Equation, and a reward whose amount is computed by one of
 * them and then saved. The unqualified name is the curve with a direction and a limit; the one in
 * Mathematics is exponential with a table of manual values. The reward test goes through saved
 * preferences, so it rebuilds its objects after a restart to show what was really stored.
 */
using static MirvoKit.Equation.Directions;

namespace MirvoKit.Tests;

public sealed class EquationTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Increasing, true, null, 10f, 20f)]
    [InlineData(Increasing, false, null, 15f, 25f)]
    [InlineData(Increasing, true, 12f, 10f, 12f)]
    [InlineData(Decreasing, true, null, 0f, -10f)]
    [InlineData(Decreasing, true, 2f, 2f, 2f)]
    [InlineData(None, true, 1f, 5f, 5f)]
    public void The_power_curve_follows_its_direction_up_to_its_limit(
        Equation.Directions direction, bool startsAtOne, float? limit, float atOne, float atThree)
    {
        var curve = new Equation { startValue = 10f, coefficient = 5f, direction = direction, startEvaluationAtX1 = startsAtOne };
        curve.SetIsLimited(limit is not null);
        // Where no limit is given, 0 is stored but switched off, so the decreasing curve can still
        // reach -10. With the limit on, an increasing curve is capped, 20 becoming 12, and a
        // decreasing one is held up, 0 becoming 2.
        curve.SetLimitValue(limit ?? 0f);

        Assert.Equal((atOne, atThree), (curve.Evaluate(1f), curve.Evaluate(3f)));
    }

    [Theory]
    [InlineData(1.005f, 7f)]
    [InlineData(1.5f, 200f)]
    [InlineData(3f, 1600f)]
    [InlineData(-1f, 6.25f)]
    public void Manual_values_replace_the_formula_only_at_listed_points(float x, float y)
    {
        // The formula is a x b^(x - c), so 1.5 gives 100 x 4^0.5 = 200. The table covers 0, 1 and
        // 2: 1.005 is close enough to 1 to take the 7, while 3 and -1 lie outside and are
        // computed.
        var curve = new Mathematics.Equation { a = 100f, b = 4f, c = 1f, useManualValues = true, manualYValues = [5f, 7f, 9f] };

        Assert.Equal(y, curve.Evaluate(x), 3);
    }

    [Fact]
    public void Accumulating_takes_the_linked_start_but_not_the_linked_limit_or_the_table()
    {
        var curve = new Equation
        {
            startValueSF = new() { id = "start", defaultValue = 10f },
            coefficient = 5f,
            direction = Increasing,
            isLimited = true,
            limitValue = 22f,
            limitValueSF = new() { id = "limit", defaultValue = 12f },
            useManualValues = true,
            manualEquationValues = [0f, 99f],
        };

        // The 99 comes from the table and is not cut to the linked limit of 12. At 2 the table has
        // ended, and the formula is cut to 12.
        Assert.Equal((99f, 12f), (curve.Evaluate(1f), curve.Evaluate(2f)));
        // The sum uses the formula where the table holds 99, and caps its last term, 25, at the
        // curve's own 22. Reversed bounds add up to 0.
        Assert.Equal((15f + 20f + 22f, 0f), (curve.GetAccumulatedValue(1, 3), curve.GetAccumulatedValue(3, 1)));
    }

    [Fact]
    public void A_saved_reward_stays_frozen_across_level_ups_and_restarts_until_it_is_cleared()
    {
        var reward = LoadReward();
        reward.xValue.Set(2f);
        reward.Save();
        reward.xValue.Set(5f);
        // Level 5 would be worth 50, but the first save, 20 at level 2, must not be overwritten.
        reward.Save();

        host.Restart();
        reward = LoadReward();
        reward.Add();
        Assert.Equal((20f, 20f, true), (reward.Float.Value, Preferences.GetFloat("quest_level"), reward.IsAffordable()));

        reward.ClearSavedData();
        // Without a saved amount the value is computed again from the stored level 5, and the 20
        // coins no longer cover 50.
        Assert.Equal((50f, false), (reward.GetSavedValue(), reward.IsAffordable()));
    }

    private static ScriptableFloatEquationChange LoadReward()
    {
        var reward = new ScriptableFloatEquationChange
        {
            Float = new() { id = "coins" },
            xValue = new() { id = "level" },
            ChangeEquation = new() { startValue = 10f, coefficient = 10f, direction = Increasing },
        };
        // The name given here is the first half of the preference key, "quest_level"; the second
        // is the id of xValue.
        reward.Initialize("quest");
        reward.Load();
        return reward;
    }
}
