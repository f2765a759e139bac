/*
 * Checks how copies of an asset get their ids and how a resetter treats a mixed list. Item
 * supplies only the state a copy needs; creating and numbering copies are default methods of the
 * interface, which is why the tests call them through it.
 */
namespace MirvoKit.Tests;

public sealed class IdentityTests
{
    [Fact]
    public void Copies_are_numbered_by_a_counter_that_survives_restarts()
    {
        using var host = KitApp.BootEmpty();
        IInstanceableAsset sword = new Item { Name = "Sword", displayName = "Old sword" };

        var first = (Item)sword.GetOrCreateInstance();
        Assert.Equal(("Sword_1", "Old sword"), (IdOf(first), first.DisplayName));
        // Something that is already a copy is returned as it is and takes no new number.
        Assert.Same(first, ((IInstanceableAsset)first).GetOrCreateInstance());
        Assert.Equal("Sword_7", IdOf(sword.CreateInstance(7)));

        host.Restart();
        // The explicit 7 did not move the counter, so the next number is 2.
        Assert.Equal("Sword_2", IdOf(sword.GetOrCreateInstance()));
        Assert.Equal(2, Preferences.GetInt("SO_INTANCES_COUNT_Sword"));
    }

    [Fact]
    public void The_resetter_resets_assets_and_components_and_skips_the_rest()
    {
        using var host = KitApp.BootEmpty();
        var coins = new ScriptableFloat { id = "coins" };
        coins.Set(9f);
        var farm = new SceneObject("Farm").Add<Farm>();
        var menu = new SceneObject("Menu");

        // The menu comes first and has nothing to reset, so it must not stop the entries after it.
        // The farm is listed by its scene object, and its component has to be found from there.
        menu.Add(new DataResetter { resettableObjects = [menu, coins, farm.SceneObject] }).ResetData();

        Assert.Equal((0f, true), (coins.Value, farm.WasReset));
    }

    private static string IdOf(Asset copy) => ((IInstanceableAsset)copy).GetSOInstanceID();

    private sealed class Item : IdentifiableAsset, IInstanceableAsset
    {
        public int InstanceNumber { get; set; }
        public string OriginalID => ID;
        public bool IsInstance { get; set; }
    }

    private sealed class Farm : Component, IResettable
    {
        public bool WasReset { get; private set; }

        public void ResetObject() => WasReset = true;
    }
}
