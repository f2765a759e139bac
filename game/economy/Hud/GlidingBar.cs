using System.Text;

namespace Saucer.Game;

/// <summary>An amount against a limit. The slider glides to each new fraction, and the texts change when it arrives.</summary>
public abstract class GlidingBar : Component
{
    private const float GlideSeconds = 0.15f;

    private readonly Glide glide = new();
    private readonly StringBuilder text = new();
    private (float Amount, int Limit) shown;

    protected abstract Slider Slider { get; }

    public abstract void UpdateVisuals(bool instant);

    /// <summary>The source may only load in its own first frame, so the bar is drawn at the end of that.</summary>
    protected override void OnFirstFrame() => this.AtEndOfFrame(() => UpdateVisuals(instant: true));

    protected override void OnFrame()
    {
        if (glide.Step())
            Write(shown.Amount, shown.Limit);
    }

    protected abstract void Write(float amount, int limit);

    /// <summary>The bar's one builder, emptied.</summary>
    protected StringBuilder NewText() => text.Clear();

    protected void Show(float amount, int limit, bool instant)
    {
        shown = (amount, limit);
        if (instant)
        {
            glide.Jump(Slider, Maths.Fraction(amount, limit));
            Write(amount, limit);
        }
        else
        {
            glide.Start(Slider, Maths.Fraction(amount, limit), GlideSeconds);
        }
    }
}
