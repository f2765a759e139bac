using ChallengeState = MirvoKit.DailyChallenges.ChallengeState;

namespace MirvoKit;

/// <summary>A day's cell that shows the state of its challenge. The <see cref="KButton"/> on its object selects it.</summary>
public sealed class DailyChallengesSlot : MirvoCalnderSlot
{
    public UIElement selectedUIE = null!;

    /// <summary>Active unless the day lies ahead.</summary>
    public SceneObject activeGO = null!;

    /// <summary>Active while the day is free to play.</summary>
    public SceneObject todayActiveGO = null!;

    public SceneObject notAvailableGO = null!;
    public UIElement completedUIE = null!;
    public RichText numberTXT = null!;
    public Color activeNumberColor;
    public Color todayNumberColor;
    public Color completedNumberColor;
    public Color notAvailableNumberColor;

    /// <summary>With the day of the month.</summary>
    public readonly EngineEvent<int> OnSelect = new();

    private ChallengeState myState = ChallengeState.Playable;

    internal bool IsPlayable => myState is ChallengeState.Playable or ChallengeState.PlayableAtCost;

    private KButton MyButton => field ??= Require<KButton>();

    protected override void OnCreated() => MyButton.onClick.AddListener(OnClick);

    public override void SetDate(int year, int month, int day)
    {
        base.SetDate(year, month, day);
        selectedUIE.Hide(immediate: true);
    }

    public void SetState(ChallengeState state)
    {
        myState = state;
        activeGO.SetActive(state != ChallengeState.NotAvailable);
        notAvailableGO.SetActive(state == ChallengeState.NotAvailable);
        completedUIE.SetVisible(state == ChallengeState.Completed);
        todayActiveGO.SetActive(state == ChallengeState.Playable);
        MyButton.interactable = IsPlayable;
        numberTXT.color = state switch
        {
            ChallengeState.Playable => todayNumberColor,
            ChallengeState.Completed => completedNumberColor,
            ChallengeState.NotAvailable => notAvailableNumberColor,
            _ => activeNumberColor,
        };
    }

    /// <summary>A selected day cannot be clicked again.</summary>
    public void SetSelectedState(bool isSelected, bool instant)
    {
        selectedUIE.SetVisible(isSelected, instant);
        MyButton.interactable = IsPlayable && !isSelected;
    }

    private void OnClick() => OnSelect.Invoke(day);
}
