using MirvoKit;
using MirvoKit.RPGElements;

namespace Saucer.Samples;

/// <summary>A weapon with the stats that it lends to whoever wields it.</summary>
public sealed class Armament
{
    public Weapon weapon = null!;
    public Sprite icon = null!;
    public List<Stat> stats = [];
}
