using MirvoKit;

namespace Saucer.Content;

/// <summary>The number that pops out of whatever takes a hit, and shrinks away as it rises.</summary>
internal static class DamageNumber
{
    public static Template Template => Assets.Define(() => new Template("DamageText", root => root.Add(new DamageText
    {
        label = root.Add(new WorldText
        {
            fontSize = 0.9f,
            color = UIPalette.Gold,
            effects = TextEffects.Embossed(UIPalette.Ink),
            facesCamera = true,
        }),
        rise = 2f,
        scaleCurve = Curve.Eased((0f, 0.4f), (0.12f, 1.3f), (0.3f, 1f), (0.75f, 1f), (1f, 0f)),
    })));
}
