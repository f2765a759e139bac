/*
 * Shows experience against the required amount. UpdateVisuals reads the link, stores both numbers
 * and writes the texts; ForceUpdateVisuals and OnExpValueChanged call it first and then move the
 * bar to the fraction of the stored numbers, by a jump or a glide. OnFrame advances the glide.
 * Without a link, nothing is read or heard.
 */
using System.Text;

namespace Saucer.Game;

/// <summary>The experience bar with the level number. It glides with experience and jumps with a new level.</summary>
public class ScriptableFloatEquationLinkUIBar : Component
{
    public float barAnimationDuration = 0.25f;
    public EasingType expBarAnimationEasing = new();
    public ScriptableFloatsEquationLink? equationLink;
    public Slider expBar = null!;
    public RichText expTxt = null!;
    public RichText levelTxt = null!;

    private readonly Glide glide = new();
    private readonly StringBuilder text = new();
    private int displayedCurExpValue;
    private int displayedTargetExpValue;

    /// <summary>
    /// Computed from the numbers that UpdateVisuals last stored, so moving the bar before that call
    /// would aim at the old fraction.
    /// </summary>
    private float DisplayedFraction => Maths.Fraction(displayedCurExpValue, displayedTargetExpValue);

    public void ForceUpdateVisuals()
    {
        UpdateVisuals();
        glide.Jump(expBar, DisplayedFraction);
    }

    /// <summary>Writes the texts and leaves the bar alone.</summary>
    public void UpdateVisuals()
    {
        if (equationLink is null)
            return;
        displayedCurExpValue = equationLink.GetExperienceScriptableFloat().ValueInt;
        displayedTargetExpValue = equationLink.GetRequiredExp();
        expTxt.SetText(text.Clear().Append(displayedCurExpValue).Append('/').Append(displayedTargetExpValue));
        levelTxt.SetText(text.Clear().Append(equationLink.GetLevelScriptableFloat().ValueInt));
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame() => ForceUpdateVisuals();

    protected override void OnFrame() => glide.Step();

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        equationLink?.GetExperienceScriptableFloat().OnValueChange.SetListening(OnExpValueChanged, on);
        equationLink?.GetLevelScriptableFloat().OnValueChange.SetListening(OnLevelValueChanged, on);
    }

    private void OnExpValueChanged(float value)
    {
        UpdateVisuals();
        glide.Start(expBar, DisplayedFraction, barAnimationDuration, expBarAnimationEasing);
    }

    /// <summary>
    /// The jump also drops a glide under way, which would otherwise run on to the fraction from
    /// before the level changed.
    /// </summary>
    private void OnLevelValueChanged(float value) => ForceUpdateVisuals();
}
