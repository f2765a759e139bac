namespace Saucer.Game;

/// <summary>A row of the quest screen: how much of one resource was delivered, and a button to find more.</summary>
public class QuestConsumableSlot : Component
{
    public RichText progressTxt = null!;
    public Image iconImg = null!;
    public KButton findTargetBtn = null!;

    /// <summary>Active when the requirement is met.</summary>
    public SceneObject[] fulfilledGos = [];

    private Action? curFindTargetBtnAction;

    public void Populate(Consumable consumable, float currentValue, float requiredValue, Action? findTargetBtnAction)
    {
        iconImg.sprite = consumable.Icon;
        progressTxt.Text = $"{currentValue}/{requiredValue}";
        curFindTargetBtnAction = findTargetBtnAction;
        bool isMet = currentValue >= requiredValue;
        foreach (var mark in fulfilledGos)
            mark.SetActive(isMet);
        findTargetBtn.SceneObject.SetActive(!isMet && findTargetBtnAction is not null);
    }

    public void OnFindTargetBtnPressed() => curFindTargetBtnAction?.Invoke();

    protected override void OnEnabled() => findTargetBtn.onClick.AddListener(OnFindTargetBtnPressed);

    protected override void OnDisabled() => findTargetBtn.onClick.RemoveListener(OnFindTargetBtnPressed);
}
