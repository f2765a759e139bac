/*
 * Mirrors a float health in a slider, an optional second slider and an optional label, and decides
 * when the bar is visible. Health events lead to UpdateHealth, which refreshes the values and,
 * unless the bar always shows, reveals it and extends a shared hide deadline. One routine waits
 * for that deadline, while death hides the bar without waiting.
 */
using System.Text;

namespace MirvoKit.Healthy2;

/// <summary>Shows a float health. Unless it always shows, it appears on a change and hides again after a quiet while.</summary>
public class HealthBar : Component
{
    public Healthy healthy = null!;
    public UIElementGroup myUIEG = null!;
    public Slider bar = null!;
    public Slider? barCatcher;
    public RichText? label;
    public HealthDisplayType healthTextDisplayType;
    public bool alwaysShow;
    public float autoHideDelay = 2f;

    private readonly StringBuilder healthTextSB = new();
    private bool isShown;
    private float nextHideTime;
    private Routine? hideBarDelayedEnum;

    public enum HealthDisplayType
    {
        HealthPoints,
        Percentage,
    }

    protected override void OnEnabled()
    {
        // A health that was initialized earlier will not raise its event for this bar, so the bar
        // catches up here.
        if (healthy.IsInitialized)
            OnHealthyInitialized();
        Listen(true);
    }

    protected override void OnDisabled()
    {
        Listen(false);
        // Dropping the handle lets the first change after re-enabling start a fresh routine.
        hideBarDelayedEnum = null;
    }

    public void Show(bool instant)
    {
        if (isShown && !instant)
            return;
        myUIEG.Show(instant);
        isShown = true;
    }

    public void Hide(bool instant)
    {
        // An instant call passes even when the state already matches, so the first Hide still
        // reaches the element group although isShown starts out false.
        if (!isShown && !instant)
            return;
        myUIEG.Hide(instant);
        isShown = false;
    }

    private void Listen(bool on)
    {
        healthy.OnInitialize.SetListening(OnHealthyInitialized, on);
        healthy.OnTakenDamage.SetListening(OnHealthyTakenDamage, on);
        healthy.OnMaxHealthChanged.SetListening(OnHealthyMaxHealthChanged, on);
        healthy.OnHeal.SetListening(OnHealthyHeal, on);
        healthy.OnDeath.SetListening(OnHealthyDeath, on);
    }

    private void OnHealthyInitialized()
    {
        if (alwaysShow)
            Show(instant: true);
        else
            Hide(instant: true);
        UpdateHealth(dontShowBar: true);
    }

    private void OnHealthyTakenDamage(Healthy h, float damage) => UpdateHealth();

    private void OnHealthyHeal(Healthy h, float healingAmount) => UpdateHealth();

    private void OnHealthyMaxHealthChanged(float newMaxHealth) => UpdateHealth();

    private void OnHealthyDeath() => Hide(instant: false);

    private void UpdateHealth(bool dontShowBar = false)
    {
        bar.Value = healthy.HealthFraction;
        barCatcher?.Value = healthy.HealthFraction;
        label?.SetText(HealthText());
        if (dontShowBar || alwaysShow)
            return;

        Show(instant: false);
        // A running routine rereads this deadline, so changes extend the wait instead of stacking
        // routines. With a delay of 2, changes at 10 and 11.5 hide the bar at 13.5.
        nextHideTime = Clock.Time + autoHideDelay;
        if (hideBarDelayedEnum is not { IsRunning: true })
            hideBarDelayedEnum = StartRoutine(HideBarDelayed());
    }

    /// <summary>
    /// Reuses one builder, so it is cleared first. The percentage is rounded: a fraction of 0.456
    /// reads 46%, and a living character at 0.004 reads 0%.
    /// </summary>
    private StringBuilder HealthText() => healthTextDisplayType == HealthDisplayType.Percentage
        ? healthTextSB.Clear().Append(Maths.RoundToInt(healthy.HealthFraction * 100f)).Append('%')
        : healthTextSB.Clear().Append(healthy.CurrentHealth);

    private IEnumerator<Wait> HideBarDelayed()
    {
        // Also ends early when death has already hidden the bar; the Hide that follows then does
        // nothing.
        while (isShown && Clock.Time < nextHideTime)
            yield return Wait.NextFrame;
        Hide(instant: false);
    }
}
