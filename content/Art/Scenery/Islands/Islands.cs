namespace Saucer.Content;

/// <summary>
/// The dressing of each region, laid out round its <see cref="RegionPlan"/>. Tall things keep to the north shores.
/// </summary>
internal static partial class Islands
{
    public static Island[] All() => [Farm(), Forest(), Canyon(), Harbour(), Fort()];

    private static Trail Path(params Vector2[] places) => Trail.Through(places);
}
