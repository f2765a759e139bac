/*
 * Turns a percentage into a radius and keeps both the measurement and the result between calls. A
 * canvas of 1920 by 1080 pixels gives a dimension of 540, and 0.2 of that is a radius of 108.
 */
namespace MirvoKit.Legacy;

/// <summary>How far from their spawn point icons appear, in screen pixels. The canvas is measured once.</summary>
public sealed class FlyInRadius
{
    private const float NoticeableChange = 0.001f;

    private float? cachedShowingUnitRadiusDimension;
    private float? cachedShowingUnitRadiusPercentage;
    private float cachedShowingUnitRadius;

    public float Get(ConsumableIncreaseAnimationData data, UIRect? canvas, bool forceRefresh)
    {
        // Both are cleared because the radius is worked out again only when the percentage differs
        // from the cached one; a new dimension alone would leave the old radius in use.
        if (forceRefresh)
            cachedShowingUnitRadiusDimension = cachedShowingUnitRadiusPercentage = null;
        var size = canvas.IsAlive() ? canvas.Size * canvas.WorldScale.X : Screen.Size;
        cachedShowingUnitRadiusDimension ??= MathF.Min(size.X, size.Y) / 2f;

        float percentage = data.ShowingUnitsRadiusPercentage;
        if (cachedShowingUnitRadiusPercentage is not { } cached || MathF.Abs(percentage - cached) > NoticeableChange)
        {
            cachedShowingUnitRadiusPercentage = percentage;
            cachedShowingUnitRadius = percentage > FlyIn.Negligible ? percentage * cachedShowingUnitRadiusDimension.Value : 0f;
        }
        return cachedShowingUnitRadius;
    }
}
