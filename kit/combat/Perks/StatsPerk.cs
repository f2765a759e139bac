using MirvoKit.RPGElements;

namespace MirvoKit.Roguelike;

/// <summary>Adds stats, at level 0, to the player's. A reader holds each stat once, so further copies add nothing.</summary>
public class StatsPerk : Perk
{
    public List<Stat> stats = [];

    protected override void OnActivated()
    {
        foreach (var stat in stats)
            stat.SetLevel(0);
        SceneReferences.PlayerStats?.AddStats(stats);
    }

    protected override void OnConsumed() => SceneReferences.PlayerStats?.RemoveStats(stats);
}
