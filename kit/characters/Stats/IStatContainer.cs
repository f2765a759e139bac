namespace MirvoKit.RPGElements;

/// <summary>Owns stats and sets their level.</summary>
public interface IStatContainer
{
    List<Stat> Stats { get; }
}
