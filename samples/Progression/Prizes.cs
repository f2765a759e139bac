/*
 * Defines the sample's currencies, the switch for ads and the drawn icons, all through
 * Assets.Define, for the home, wheel and calendar screens to share.
 */
using System.Runtime.CompilerServices;
using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>What the progression sample hands out, and the pictures that go with it.</summary>
public static class Prizes
{
    /// <summary>
    /// The property's own name is passed along by the compiler: Coins gets the id "PrizeCoins" and
    /// the display name "Coins", so renaming it changes both.
    /// </summary>
    public static Consumable Coins => Define(Icons.Coin);
    public static Consumable Gems => Define(Icons.Gem);
    public static Consumable Energy => Define(Icons.Energy);

    /// <summary>
    /// Above 0 means that ads are off.
    /// </summary>
    public static ScriptableFloat NoAds => Assets.Define(() => new ScriptableFloat());

    /// <summary>For the labels of buttons that may cost an ad.</summary>
    public static SpriteSet AdSprites => Assets.Define(() => new SpriteSet().Add("RVIcon", AdIcon));

    public static Sprite AdIcon => Assets.Define(() => new Sprite(64, 64, d =>
    {
        d.Rect(5, 11, 50, 42, 10).Fill(Color.White).Outline(Icons.Ink, 4);
        d.Polygon(22, 20, 43, 32, 22, 44).Round(3).Fill(UIPalette.Red);
    }));

    /// <summary>
    /// One method makes two pictures, so each is defined under its own name.
    /// </summary>
    public static Sprite Chest(bool open) => Assets.Define(
        () => new Sprite(64, 64, d =>
        {
            var (timber, gold) = (Paint.Vertical(0xD98E48, 0x9A5626), Paint.Vertical(0xFFE659, 0xFFA81F));
            d.Silhouette(Icons.Ink, 3.4f);
            d.Path(open ? "M9 34 L13 7 H51 L55 34 Z" : "M7 34 V27 Q7 13 21 13 H43 Q57 13 57 27 V34 Z")
                .Fill(open ? 0x6E3A1A : timber);
            // A closed chest skips the loop. Coins stand at x 17, 27, 37 and 47, the outer two
            // lower, and the box drawn next covers their bottoms.
            for (int i = 0; open && i < 4; i++)
                d.Circle(17 + i * 10, i is 0 or 3 ? 31 : 26, 8).Fill(gold).Outline(0xB5650C, 1.5f);
            d.Rect(7, 34, 50, 24, 4).Fill(timber);
            d.Rect(6, 31, 52, 7, 2).Fill(gold).Outline(Icons.Ink, 1.5f);
            d.Rect(26, 30, 12, 17, 4).Fill(gold).Outline(Icons.Ink, 2);
        }),
        open ? "Open chest" : "Closed chest");

    // The wheel shows a consumable's second icon.
    private static Consumable Define(Sprite icon, [CallerMemberName] string name = "") =>
        Assets.Define(() => new Consumable { id = $"Prize{name}", displayNamePlural = name, icons = [icon, icon] }, name);
}
