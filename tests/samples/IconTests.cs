/*
 * Renders each sprite among the properties of Icons and judges it by its fully opaque pixels
 * alone, so soft edges may touch the border.
 */
using Mirvo.Engine.Desktop;
using Saucer.Content;

namespace Saucer.Samples.Tests;

/// <summary>These live here because painting the content's icons takes the desktop layer.</summary>
public sealed class IconTests
{
    private const int Side = 128;

    [Fact]
    public void EveryIconFillsItsSquareWithoutBeingCutOff()
    {
        using var host = TestHost.Boot();
        Assert.All(typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>(), icon =>
        {
            using var bitmap = SpritePainter.Render(icon, Side, Side);
            // Pixels are numbered row by row: 300 is column 44 (300 % 128) of row 2 (300 / 128).
            // At least 3277 of the 16384 must be solid.
            var solid = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha == 255).Select(pixel => pixel.Index).ToList();
            Assert.True(solid.Count > Side * Side / 5, $"{icon.Name} is nearly empty.");
            Assert.False(
                solid.Exists(at => at % Side is 0 or Side - 1 || at / Side is 0 or Side - 1), $"{icon.Name} is cut off.");
        });
    }
}
