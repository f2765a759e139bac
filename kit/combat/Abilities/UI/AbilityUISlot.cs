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

        HideCooldown(instant: true);
        usagesHolder.SetActive(!ability.InfiniteUsages);
        ShowUsages();
        ability.OnPerformed.AddListener(OnPerformed);
        ability.OnUsagesAdded.AddListener(ShowUsages);
        ability.OnReady.AddListener(OnReady);
    }

    public void Uninitialize()
    {
        assignedAbility?.OnPerformed.RemoveListener(OnPerformed);
        assignedAbility?.OnUsagesAdded.RemoveListener(ShowUsages);
        assignedAbility?.OnReady.RemoveListener(OnReady);
        assignedAbility = null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (assignedAbility is not null)
            OnUseRequest.Invoke(assignedAbility);
    }

    private void OnPerformed()
    {
        ShowUsages();
        foreach (var element in cooldownMotionElements)
            element.Show();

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
        if (assignedAbility is { InfiniteUsages: false })
            remainingUsagesTXT.Text = $"{assignedAbility.RemainingUsages}";
    }
}
