/*
 * Binds a reusable slot of the ability bar to one ability at a time. Initialize lets go of the
 * previous ability, fills in the icons and the usages, and subscribes. From then on the ability's
 * events drive the display: OnPerformed starts the cooldown and OnReady ends it. A press only
 * raises OnUseRequest, which AbilitySlotsGroup passes on to the character's combat.
 */
using MirvoKit.MotionFactory;

namespace MirvoKit;

/// <summary>Shows one ability with its usages and its cooldown, and asks for it as soon as the pointer goes down.</summary>
public class AbilityUISlot : Component, IPressable
{
    public Image[] readyIcons = [];
    public Image[] onCooldownIcons = [];
    /// <summary>Shown from a performance until the ability is ready again.</summary>
    public VisibilityMotionController[] cooldownMotionElements = [];
    public Image cooldownProgress = null!;
    /// <summary>Shown only when usages are counted.</summary>
    public SceneObject usagesHolder = null!;
    public RichText remainingUsagesTXT = null!;
    public readonly EngineEvent<CharacterCombatAbility> OnUseRequest = new();

    private CharacterCombatAbility? assignedAbility;
    private Routine? coolindownEnum;

    public void Initialize(CharacterCombatAbility ability)
    {
        Uninitialize();
        assignedAbility = ability;
        foreach (var icon in readyIcons)
            icon.sprite = ability.Icon;
        foreach (var icon in onCooldownIcons)
            icon.sprite = ability.OnCooldownIcon;

        // A reused slot may still show the cooldown of its last ability, so that is stopped and
        // hidden without a motion.
        HideCooldown(instant: true);
        usagesHolder.SetActive(!ability.InfiniteUsages);
        ShowUsages();
        Listen(true);
    }

    public void Uninitialize()
    {
        // Goes first, because Listen reaches the events through assignedAbility and would do
        // nothing once that is null.
        Listen(false);
        assignedAbility = null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (assignedAbility is not null)
            OnUseRequest.Invoke(assignedAbility);
    }

    private void Listen(bool on)
    {
        assignedAbility?.OnPerformed.SetListening(OnPerformed, on);
        assignedAbility?.OnUsagesAdded.SetListening(ShowUsages, on);
        assignedAbility?.OnReady.SetListening(OnReady, on);
    }

    private void OnPerformed()
    {
        ShowUsages();
        foreach (var element in cooldownMotionElements)
            element.Show();

        // Two routines would write the same fill, so the earlier one is stopped. The fill is one
        // minus the routine's value: 0.25 shows as 0.75, and the image drains.
        coolindownEnum?.Stop();
        coolindownEnum = CompactCouroutines.StartCompactRoutine(
            this, startAfter: 0f, assignedAbility!.Cooldown, execute: t => cooldownProgress.fillAmount = 1f - t);
    }

    private void OnReady() => HideCooldown(instant: false);

    private void HideCooldown(bool instant)
    {
        coolindownEnum?.Stop();
        foreach (var element in cooldownMotionElements)
            element.Hide(instant);
    }

    private void ShowUsages()
    {
        // With infinite usages the old text may stay, since Initialize has hidden its holder.
        if (assignedAbility is { InfiniteUsages: false })
            remainingUsagesTXT.Text = $"{assignedAbility.RemainingUsages}";
    }
}
