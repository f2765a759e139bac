using System.Reflection;
using Jitter2;
using Jitter2.Dynamics;

namespace Mirvo.Engine;

/// <summary>
/// Gives the solver's contact tables their room before the first step. The solver spreads its contacts over several tables by a
/// hash that is seeded anew in each process, so which table first outgrows its room, and in which step, would be left to chance,
/// and a steady step would now and then allocate. With room for more contacts than the solver ever holds at once, none grows.
/// </summary>
internal static class ContactRoom
{
    /// <summary>A world of the game's size and numbers holds some 75 contacts at most: all would fit in one table.</summary>
    public const int PerTable = 128;

    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    public static void Reserve(World world)
    {
        object tables = world.GetType().GetField("arbiters", Private)?.GetValue(world) ?? throw Moved();
        if (tables.GetType().GetField("dictionaries", Private)?.GetValue(tables) is not Dictionary<ArbiterKey, Arbiter>[] shards)
            throw Moved();
        foreach (var shard in shards)
            shard.EnsureCapacity(PerTable);
    }

    private static InvalidOperationException Moved() =>
        new("The physics library no longer keeps its contacts where the solver reserves room for them.");
}
