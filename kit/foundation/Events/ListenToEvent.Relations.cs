/*
 * Holds the relations and the handlers that StartListening attaches to the watched event, one
 * overload for each argument type. A handler tests the argument against the relation chosen for
 * its type, and ReportIf passes a success on to the parameterless overload, which raises
 * OnEventFulfilled. An event without an argument goes straight to that overload, so no relation
 * applies to it.
 */
namespace MirvoKit;

public sealed partial class ListenToEvent
{
    public enum AcceptedTypes { None, Void, Int, Float, String, Bool }

    public enum NumberRelations { Any, Equals, GreaterThan, LessThan, GreaterThanOrEqual, LessThanOrEqual }

    public enum StringRelations { Any, Equals, Contiains, EndsWith, StartsWith }

    public enum BoolRelations { Any, True, False }

    public void EventFired() => OnEventFulfilled.Invoke();

    /// <summary>
    /// Ints share the number relation with floats; the cast picks the float overload, without which
    /// this method would call itself.
    /// </summary>
    public void EventFired(int value) => EventFired((float)value);

    public void EventFired(float value) => ReportIf(numberRelation switch
    {
        NumberRelations.Any => true,
        NumberRelations.Equals => value == numberToCompareAgainst,
        NumberRelations.GreaterThan => value > numberToCompareAgainst,
        NumberRelations.LessThan => value < numberToCompareAgainst,
        NumberRelations.GreaterThanOrEqual => value >= numberToCompareAgainst,
        NumberRelations.LessThanOrEqual => value <= numberToCompareAgainst,
        _ => false,
    });

    /// <summary>
    /// Ordinal comparison makes case count whatever the player's language: "Level1" does not start
    /// with "level".
    /// </summary>
    public void EventFired(string value) => ReportIf(stringRelation switch
    {
        StringRelations.Any => true,
        StringRelations.Equals => value == stringToCompareAgainst,
        StringRelations.Contiains => value.Contains(stringToCompareAgainst, StringComparison.Ordinal),
        StringRelations.EndsWith => value.EndsWith(stringToCompareAgainst, StringComparison.Ordinal),
        StringRelations.StartsWith => value.StartsWith(stringToCompareAgainst, StringComparison.Ordinal),
        _ => false,
    });

    public void EventFired(bool value) => ReportIf(boolRelation switch
    {
        BoolRelations.Any => true,
        BoolRelations.True => value,
        BoolRelations.False => !value,
        _ => false,
    });

    private void ReportIf(bool fulfilled)
    {
        if (fulfilled)
            EventFired();
    }
}
