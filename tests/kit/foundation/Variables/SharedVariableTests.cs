/*
 * Checks variables that keep a stored value, a separately shown display value and change events,
 * and that save themselves through Preferences. A second object with the same key stands for a
 * later reader, so most tests write through one object or the store and read through another or
 * the same one. Watched writes every event into the heard list, which lets a test compare both the
 * order and the amounts. Each test has its own host and list.
 */
namespace MirvoKit.Tests;

public sealed class SharedVariableTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_survive_a_restart_under_their_id_or_their_name()
    {
        // The key is the id or, without one, the name, followed by a suffix for the type. The
        // objects after the restart swap id and name to show that both lead to the same entry.
        new ScriptableFloat { Name = "Wood", defaultValue = 3f }.Add(4f);
        new ScriptableString { Name = "Unused", id = "pilot" }.Set("Zed");

        host.Restart();

        Assert.Equal(7f, new ScriptableFloat { id = "Wood" }.DisplayValue);
        Assert.Equal(7f, Preferences.GetFloat("Wood_FLOAT_SV_VALUE"));
        Assert.Equal("Zed", new ScriptableString { Name = "pilot" }.Value);
        Assert.True(Preferences.Has("pilot_STRING_SV_VALUE"));
    }

    /// <summary>
    /// The value starts at 90. Adding 30 is trimmed to the cap and announced as 10, while adding
    /// -95 is announced in full, with -5 displayed, although the value stops at 0. A deduction
    /// larger than the value is refused without an event.
    /// </summary>
    [Theory]
    [InlineData("set", 150f, 100f, "display 150, value 100")]
    [InlineData("set", 90f, 90f, "display 90, value 90")]
    [InlineData("add", 30f, 100f, "display 100, value 100, add 10")]
    [InlineData("add", -95f, 0f, "display -5, value 0, add -95")]
    [InlineData("deduct", 90f, 0f, "display 0, value 0, deduct 90")]
    [InlineData("deduct", 91f, 90f, "")]
    public void Changes_are_clamped_by_the_fixed_cap_and_announced_in_order(
        string change, float amount, float result, string events)
    {
        var cargo =
            Watched(new() { defaultValue = 90f, capped = true, cap = 100f, capSF = new() { id = "cap", defaultValue = 50f } });

        if (change == "set")
            cargo.Set(amount);
        else
            Assert.Equal(events != "", change == "add" ? cargo.Add(amount) : cargo.Deduct(amount));

        Assert.Equal((result, events, 50f), (cargo.Value, string.Join(", ", heard), cargo.GetCap()));
    }

    /// <summary>
    /// Loading doesn't clamp, so 150 stays until the next add, which moves it to 100 and announces
    /// -50. NaN and infinity are replaced by the default of 90.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f, "display 100, value 100, add -50")]
    [InlineData(-4f, -4f, "display 6, value 6, add 10")]
    [InlineData(float.NaN, 90f, "display 100, value 100, add 10")]
    [InlineData(float.PositiveInfinity, 90f, "display 100, value 100, add 10")]
    public void A_stored_value_loads_as_it_stands_and_the_next_add_brings_it_within_the_cap(
        float stored, float loaded, string events)
    {
        // The entry has to be in the store before the variable is first read.
        Preferences.SetFloat("coins_FLOAT_SV_VALUE", stored);
        var coins = Watched(new() { id = "coins", defaultValue = 90f, capped = true, cap = 100f });

        Assert.Equal((loaded, loaded), (coins.Value, coins.DisplayValue));

        coins.Add(10f);
        Assert.Equal(events, string.Join(", ", heard));
    }

    [Fact]
    public void A_hidden_change_is_stored_at_once_and_shown_later()
    {
        var debt = Watched(new() { id = "debt", defaultValue = 3f, allowNegativeValues = true });

        // 3 - 5.5 = -2.5 reaches the value and the store straight away, while the display keeps 3
        // until SetDisplayValue.
        debt.Deduct(5.5f, hidden: true);
        Assert.Equal((-2, 3, -2.5f), (debt.ValueInt, debt.DisplayValueInt, Preferences.GetFloat("debt_FLOAT_SV_VALUE")));

        debt.SetDisplayValue(debt.Value);
        Assert.Equal(["value -2.5", "deduct 5.5", "display -2.5"], heard);
    }

    [Fact]
    public void Without_auto_save_only_an_explicit_save_or_a_silent_reset_reaches_the_store()
    {
        var score = Watched(new() { id = "score", defaultValue = 1f, autoSave = false });
        score.Set(5f);
        score.Save();
        score.Set(9f);
        // Emptying the list here lets the last assertion cover just the load and the reset.
        heard.Clear();

        score.LoadData();
        Assert.Equal(5f, score.Value);

        score.ResetObject();
        // The reset leaves the display at 5 and writes to the store even though autoSave is off.
        Assert.Equal((1f, 5f, 1f), (score.Value, score.DisplayValue, Preferences.GetFloat("score_FLOAT_SV_VALUE")));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_reset_before_the_first_read_still_stores_the_default()
    {
        new ScriptableFloat { id = "xp" }.Set(40f);

        new ScriptableFloat { id = "xp", defaultValue = 2f }.ResetObject();

        Assert.Equal(2f, Preferences.GetFloat("xp_FLOAT_SV_VALUE"));
    }

    [Fact]
    public void A_copied_field_keeps_its_own_number_or_shares_the_linked_one()
    {
        var shared = new ScriptableFloat { id = "speed" };
        MirvoFloat own = 2f, linked = shared;

        // A copy of a plain number owns its value, so 2 survives. A copy of a linked field still
        // points at the same variable, so 3.5 shows up everywhere and reads as 4 in whole numbers.
        Copies.OfPlain(own).Value = 8f;
        Copies.OfPlain(linked).Value = 3.5f;

        Assert.Equal((2f, 4, 3.5f), (own.Value, linked.ValueInt, shared.DisplayValue));
    }

    private ScriptableFloat Watched(ScriptableFloat variable)
    {
        variable.OnDisplayValueChange.AddListener(value => heard.Add($"display {value}"));
        variable.OnValueChange.AddListener(value => heard.Add($"value {value}"));
        variable.OnValueAdd.AddListener(value => heard.Add($"add {value}"));
        variable.OnValueDeduct.AddListener(value => heard.Add($"deduct {value}"));
        return variable;
    }
}
