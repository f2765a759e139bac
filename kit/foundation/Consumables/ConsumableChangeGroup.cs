/*
 * Wraps a list of consumable amounts, empty until filled, in one object.
 */
namespace MirvoKit;

public sealed class ConsumableChangeGroup
{
    public List<ConsumableChange> group = [];
}
