/*
 * Adds hit reactions and a scalable maximum to an enemy's health. OnCreated keeps the authored
 * maximum in baseMaxHealth and multiplies it; while the component is enabled, a change of the
 * shared multiplier works out the maximum again and refills the health. GotHit triggers the flinch
 * animation and starts a routine that calls Flash over damageFlashDuration to tint the renderers.
 * Die passes a death that is not trivial on to OnDeathSelf.
 */
namespace Saucer.Game;

/// <summary>An enemy's health: it flinches and flashes when hit, and a shared multiplier can make it tougher.</summary>
public class HealthyTarget : Healthy
{
    private static readonly int GotHitTrigger = NameHash.Of("Got Hit");
    private static readonly int HitIndex = NameHash.Of("Hit Index");

    public Animator? animator;
    public CharacterMotor? motor;
    public int hitAnimationsCount = 1;

    /// <summary>Its whole part multiplies the maximum; 1 or less changes nothing.</summary>
    public ScriptableFloat? healthMultiplierSF;

    public bool flashOnDamage = true;
    public Renderer[] renderers = [];
    public Color damageColor = new(1f, 1f, 1f, 0.35f);
    public float damageFlashDuration = 0.15f;
    public Curve damageColorAnimCurve =
        new(new CurveKey(0f, 0f, OutTangent: 2f), new CurveKey(0.5f, 1f), new CurveKey(1f, 0f, InTangent: -2f));
    public bool hasGotHitAnimation = true;

    /// <summary>Not raised for a trivial death.</summary>
    public readonly EngineEvent<HealthyTarget> OnDeathSelf = new();

    private Routine? damageLightEffectEnum;
    private bool canPlayGotHitAnimation = true;
    private int baseMaxHealth;
    private Enemy? myEnemy;

    /// <summary>
    /// The cast drops the fraction: with a base of 100, a multiplier of 2.9 gives 200, and 0.5
    /// becomes 0, is raised to 1 and gives 100. No asset counts as 1.
    /// </summary>
    private int MultipliedMaxHealth => baseMaxHealth * Math.Max(1, (int)(healthMultiplierSF?.Value ?? 1f));

    public Enemy? GetEnemy() => myEnemy;

    public void SetEnemy(Enemy enemy) => myEnemy = enemy;

    public CharacterMotor? GetMotor() => motor;

    public List<Material> GetMaterials() => [.. renderers.Select(renderer => renderer.material)];

    public void SetCanPlayGotHitAnimation(bool value) => canPlayGotHitAnimation = value;

    public override void GotHit(int damage, bool isCritical)
    {
        base.GotHit(damage, isCritical);
        if (hasGotHitAnimation && canPlayGotHitAnimation && hitAnimationsCount > 0)
        {
            animator?.SetTrigger(GotHitTrigger);
            animator?.SetInt(HitIndex, Rng.Range(0, hitAnimationsCount));
        }
        if (!flashOnDamage)
            return;
        // Stops a flash still in progress, so that two routines do not write different colours to
        // the same renderers.
        damageLightEffectEnum?.Stop();
        damageLightEffectEnum = CompactCouroutines.StartCompactRoutine(this, 0f, damageFlashDuration, execute: Flash);
    }

    public override void Die(bool trivial, Vector3 impactPosition, Vector3 impactDirection, bool byCriticalHit)
    {
        base.Die(trivial, impactPosition, impactDirection, byCriticalHit);
        if (!trivial)
            OnDeathSelf.Invoke(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Kept before the multiplication, so each later change starts from the authored maximum
        // and multipliers do not pile up.
        baseMaxHealth = curMaxHealth;
        curMaxHealth = MultipliedMaxHealth;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        healthMultiplierSF?.OnValueChange.AddListener(OnHealthMultiplierChange);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        healthMultiplierSF?.OnValueChange.RemoveListener(OnHealthMultiplierChange);
    }

    private void OnHealthMultiplierChange(float multiplier)
    {
        curMaxHealth = MultipliedMaxHealth;
        // Fills the health up rather than keeping its share: 40 of 100 becomes 200 of 200 when the
        // multiplier goes to 2.
        SetCurHealth(curMaxHealth, updateOutHealthSF: true);
        healthbar?.UpdateHealthValues(curMaxHealth, curHealth);
    }

    private void Flash(float t)
    {
        // The curve scales only the alpha: 0.35 at a curve value of 0.5 gives 0.175. The clamp
        // holds a curve that overshoots within 0..1, and the default curve ends at 0, which clears
        // the tint.
        foreach (var renderer in renderers)
            renderer.overlayColor = damageColor.WithAlpha(damageColor.A * Maths.Clamp01(damageColorAnimCurve.Evaluate(t)));
    }
}
