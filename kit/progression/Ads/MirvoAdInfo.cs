/*
 * Describes one ad to event listeners; immutable and compared by value.
 */
namespace MirvoKit;

public readonly record struct MirvoAdInfo(
    string AdUnitIdentifier,
    string Placement,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    double Revenue,
    string RevenuePrecision);
