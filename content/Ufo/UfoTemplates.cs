/*
 * Describes the objects that a capture shows: a puff, a tether and a floating experience label.
 * Each template must carry on its root the component that its user requires, a
 * ParticleSystemBridge, a LineRenderer or a UIETextLabel.
 */
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The pooled feedback of a capture.</summary>
internal static class UfoTemplates
{
    public static Template CapturePuff => Assets.Define(() => new Template(() =>
    {
        var puff = Effects.CapturePuff(new SceneObject("Holder"));
        // Detached from its holder, so that the puff itself is the root of the template and
        // carries the bridge.
        puff.Transform.SetParent(null);
        puff.playOnActivation = true;
        return puff.SceneObject.Add(new ParticleSystemBridge { ps = puff }).SceneObject;
    }));

    public static Template Tether => Assets.Define(() => new Template("Tether", root => root.Add(new LineRenderer
    {
        material = Material.Veil,
        startWidth = 0.16f,
        endWidth = 0.5f,
        startColor = Color.White.WithAlpha(0.75f),
        endColor = UfoBeam.Working.WithAlpha(0.2f),
    })));

    public static Template ExperienceLabel => Assets.Define(() => new Template(() =>
    {
        var canvas = WorldSigns.Board("ExperienceLabel", null, 200f, 50f);
        var text = canvas.Label("", 19f);
        text.color = Color.Hex(0xA8ECFF);
        var rise = UIAnimation.Pop with { HideSeconds = 0.18f, Shrink = 1f, Fades = false };
        var element = text.Element(rise);
        // The stacking and the text label share one element, so a label counts as an obstacle just
        // while it shows. StackedLabel has to be on the board, since it casts its own transform to
        // a UIRect and moves it.
        canvas.Add(new StackedLabel { element = element });
        return canvas.Add(new UIETextLabel { uie = element, textLabel = text }).SceneObject;
    }));
}
