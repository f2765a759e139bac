namespace MirvoKit;

/// <summary>
/// The bar of an integer health: it drops at once on damage while a catcher trails behind, and refills smoothly.
/// </summary>
public class Healthbar : Component
{
    private const float HideDelayAfterDeath = 0.2f;

    /// <summary>The catcher rests this far behind the bar, so that its edge does not show.</summary>
    private const float CatcherTuck = 0.01f;

    public Healthy healthy = null!;
    public UIElementGroup myUIEG = null!;
    public Slider bar = null!;
    public Slider barCatcher = null!;

    /// <summary>Of both the catcher's and the healing animation.</summary>
    public float catchingDuration = 0.25f;

    public EasingType catcherEasing = new();
    public float autoHideDelay = 2f;
    public bool alwaysShow;
    public bool showOnRevive;

    private bool shown;
    private int maxHealth;
    private int curHealth;
    private float curCatcherPercent;
    private Routine? catchingEnum;
    private Routine? healingEnum;
    private Routine? hidingEnum;

    private float CurPercent => Maths.Fraction(curHealth, maxHealth);

    protected override void OnCreated()
    {
        if (!alwaysShow)
            return;
        myUIEG.Show(immediate: true);
        shown = true;
    }

    protected override void OnEnabled()
    {
        healthy.OnHeal.AddListener(OnHeal);
        if (showOnRevive)
            healthy.OnRevive.AddListener(OnRevive);
    }

    protected override void OnDisabled()
    {
        healthy.OnHeal.RemoveListener(OnHeal);
        healthy.OnRevive.RemoveListener(OnRevive);
    }

    public virtual void Initialize(Healthy healthy, int maxHP, int curHP)
    {
        healthy.OnDeath.AddListener(OnDeath);
        SetValues(maxHP, curHP);
    }

    public virtual void UpdateHealthValues(int maxHP, int curHP) => SetValues(maxHP, curHP);

    public void Damage(int damage)
    {
        if (damage <= 0)
            return;
        curHealth = Math.Max(curHealth - damage, 0);

        // A refill that went on would leave the bar at the health from before this hit.
        healingEnum?.Stop();
        UpdateVisuals();
        catchingEnum?.Stop();
        catchingEnum = Animate(curCatcherPercent, percent => barCatcher.Value = curCatcherPercent = percent, TuckCatcher);
        Show();
        if (!alwaysShow && autoHideDelay > 0f)
            HideAfter(autoHideDelay);
    }

    public void Heal(int health, bool showBar)
    {
        if (health <= 0)
            return;
        float before = CurPercent;
        curHealth = Math.Min(curHealth + health, maxHealth);
        if ((showBar || alwaysShow) && SceneObject.IsActive)
            Show();

        healingEnum?.Stop();
        catchingEnum?.Stop();
        if (SceneObject.IsActive)
            healingEnum = Animate(before, percent => barCatcher.Value = bar.Value = percent, () => curCatcherPercent = bar.Value);
        else
            bar.Value = CurPercent;
        if (!alwaysShow && curHealth >= maxHealth)
            HideAfter(autoHideDelay);
    }

    public bool IsShown() => shown;

    public void Show()
    {
        if (shown)
            return;
        myUIEG.Show();
        shown = true;
    }

    public void Hide()
    {
        if (!shown || !myUIEG.IsAlive())
            return;
        myUIEG.Hide(immediate: !myUIEG.SceneObject.IsActive);
        shown = false;
    }

    private void OnHeal(int amount) => Heal(amount, showBar: true);

    private void OnDeath() => HideAfter(HideDelayAfterDeath);

    private void OnRevive()
    {
        Show();
        if (!alwaysShow)
            HideAfter(autoHideDelay);
    }

    private void SetValues(int maxHP, int curHP)
    {
        (maxHealth, curHealth) = (maxHP, curHP);
        curCatcherPercent = CurPercent;
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        bar.Value = CurPercent;
        barCatcher.Value = curCatcherPercent;
    }

    private void TuckCatcher() => barCatcher.Value = curCatcherPercent - CatcherTuck;

    /// <summary>Eases from a fraction to the current health's.</summary>
    private Routine Animate(float from, Action<float> show, Action onEnd)
    {
        float to = CurPercent;
        return CompactCouroutines.StartCompactRoutine(this, 0f, catchingDuration, execute: Step, onEnd: onEnd);

        void Step(float t) => show(t < 1f ? Maths.LerpUnclamped(from, to, MotionEquations.GetEaseFloat(t, catcherEasing)) : to);
    }

    /// <summary>Replaces a pending hide. It runs on the global host, since the dead are often switched off at once.</summary>
    private void HideAfter(float delay)
    {
        hidingEnum?.Stop();
        hidingEnum = CompactCouroutines.StartCompactRoutine(null, delay, 0f, onEnd: Hide);
    }
}
