/*
 * Follows the health by its events: a handler calls UpdateHealth, which writes the text and either
 * jumps the bar or starts a glide that OnFrame steps. Loading and a new maximum jump, while
 * damage, healing and respawning glide. The health is looked up in the first frame, and before
 * that updates and listening do nothing.
 */
using System.Text;

namespace Saucer.Game;

/// <summary>The health of the scene's player. The text changes at once while the bar follows.</summary>
public class PlayerHealthBar : Component
{
    public Slider bar = null!;
    public RichText? barTxt;
    public float animationDuration = 0.25f;
    public EasingType animationEasing = new();

    private readonly Glide glide = new();
    private readonly StringBuilder text = new();
    private Healthy2.Healthy? playerHealthy;

    public void UpdateHealth(bool immediate)
    {
        if (playerHealthy is not { } health)
            return;
        // Start begins from the slider's present value, so a second hit during a glide carries on
        // from where the bar stands. Jump ends the glide as well, or the next step would pull the
        // bar back.
        if (immediate)
            glide.Jump(bar, health.HealthFraction);
        else
            glide.Start(bar, health.HealthFraction, animationDuration, animationEasing);
        barTxt?.SetText(text.Clear().Append($"HP ({health.CurrentHealth}/{health.CurrentMaxHealth})"));
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame()
    {
        playerHealthy = SceneReferences.PlayerHealthy;
        UpdateHealth(immediate: true);
        // OnEnabled ran before there was a health to listen to; later enablings find it set.
        Listen(true);
    }

    protected override void OnFrame() => glide.Step();

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        playerHealthy?.OnInitialize.SetListening(OnLoaded, on);
        playerHealthy?.OnTakenDamage.SetListening(OnHealthChanged, on);
        playerHealthy?.OnMaxHealthChanged.SetListening(OnMaxHealthChanged, on);
        playerHealthy?.OnHeal.SetListening(OnHealthChanged, on);
        playerHealthy?.OnRespawned.SetListening(OnRespawned, on);
    }

    /// <summary>A health reads 0 until its own first frame, which may come after the bar's.</summary>
    private void OnLoaded() => UpdateHealth(immediate: true);

    private void OnMaxHealthChanged(float maxHealth) => UpdateHealth(immediate: true);

    private void OnHealthChanged(Healthy2.Healthy health, float amount) => UpdateHealth(immediate: false);

    private void OnRespawned() => UpdateHealth(immediate: false);
}
