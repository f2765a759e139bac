/*
 * Shows one quest and redraws itself from the quest's state whenever that reports progress or
 * completion. Populate moves the listeners from the previous quest to the new one, so a row can be
 * reused. ClaimAwards only passes the claim on; closing is a separate call to CloseSlot, which
 * waits, shrinks the row, hides it and gives it its height back. While openHeight is set the row
 * counts as closing, which blocks claims and a second closing.
 */
using MirvoKit;

namespace MirvoKitExperimental.Quests.UI;

/// <summary>One quest's row: its description, awards and progress, and the button that claims it.</summary>
public sealed class QuestSlot : UIComponent
{
    private const float ClosingDelay = 1f;
    private const float CollapseSeconds = 0.25f;

    public UIElement slotUIE = null!;
    public RichText descriptionTXT = null!;

    /// <summary>Of more awards than slots, the first are shown.</summary>
    public IdentifierScriptableFloatSlot[] itemSlots = [];

    public Slider barSlider = null!;
    public RichText barTxt = null!;
    public RichText XOutOfYTxt = null!;

    /// <summary>Content binds it to <see cref="ClaimAwards"/>.</summary>
    public KButton claimBtn = null!;

    public UIElement claimBtnUIE = null!;
    public ScaleToScaleMotion claimBtnSTSMotion = null!;
    public LayoutGroupBGFitter? bGFitter;

    /// <summary>Active while the quest can be claimed.</summary>
    public SceneObject[] claimMarks = [];

    /// <summary>The height to return to, known while the row is closing.</summary>
    private float? openHeight;

    public Quest? TargetQuest { get; private set; }

    public EngineEvent OnHideCompleted => slotUIE.OnHideCompleted;

    /// <summary>A closing row takes no claim: an endless category may have started its quest again already.</summary>
    private bool CanClaim => TargetQuest is { AwaitsClaim: true } && !IsAnimating();

    public bool IsAnimating() => openHeight is not null;

    public void Populate(Quest quest)
    {
        // Has to come before TargetQuest changes, or the previous quest would go on refreshing
        // this row.
        Listen(false);
        TargetQuest = quest;
        claimBtnUIE.Show(immediate: true);
        descriptionTXT.Text = quest.GetDisplayedDescription();
        ShowAwards(quest.GetAwards());

        barSlider.SceneObject.SetActive(quest.QuestProgressType == Quest.ProgressType.Bar);
        XOutOfYTxt.SceneObject.SetActive(quest.QuestProgressType == Quest.ProgressType.XOutOfY);
        // A quest without a counted float gets a bar from 0 to 1, which stays at 0 until
        // completion fills it.
        barSlider.maxValue = (quest as SharedFloatQuest)?.RequiredAmount ?? 1f;
        barSlider.Value = 0f;
        barTxt.Text = XOutOfYTxt.Text = "";
        Listen(true);
        RefreshQuestData();
    }

    public void RefreshQuestData()
    {
        if (TargetQuest is SharedFloatQuest counted)
        {
            barSlider.Value = counted.CurrentAmount;
            barTxt.Text = XOutOfYTxt.Text = $"{counted.CurrentAmount}/{counted.RequiredAmount}";
        }
        // Comes after the counted numbers so that it replaces them on the bar; the X out of Y text
        // keeps its numbers.
        if (TargetQuest is { IsCompleted: true })
        {
            barSlider.Value = barSlider.maxValue;
            barTxt.Text = "COMPLETE!";
        }
        OfferClaim(CanClaim, immediate: true);
    }

    public void ClaimAwards()
    {
        if (!CanClaim)
            return;
        // The offer is withdrawn first, because listeners to the claim may begin closing this row
        // before the call returns.
        OfferClaim(false, immediate: false);
        TargetQuest!.ClaimAwards(hidden: false);
    }

    /// <summary>Collapses the row in real time, now or after a second, and then hides it.</summary>
    public void CloseSlot(bool immediate)
    {
        // An inactive row has no visible collapse to play, so it is hidden at once and openHeight
        // stays unset.
        if (!SceneObject.IsActive)
        {
            slotUIE.Hide(immediate: true);
        }
        else if (!IsAnimating())
        {
            // Marks the row as closing from here on, the delay included, so CanClaim is false
            // before the collapse begins.
            openHeight = Rect.Height;
            OfferClaim(false, immediate: false);
            CompactCouroutines.StartCompactRoutine(
                this, immediate ? 0f : ClosingDelay, CollapseSeconds, unscaledTime: true,
                execute: Collapse, onEnd: FinishClosing);
        }
    }

    protected override void OnCreated() => claimBtn.interactable = false;

    protected override void OnEnabled()
    {
        // Undoes the hiding that ended an earlier closing.
        slotUIE.Show(immediate: true);
        if (TargetQuest is null)
            return;
        // The row does not listen while disabled, so it catches up with a refresh.
        Listen(true);
        RefreshQuestData();
        bGFitter.IfAlive()?.RefreshLayout();
    }

    protected override void OnDisabled()
    {
        Listen(false);
        // A row disabled in mid-collapse would otherwise keep its reduced height and still count
        // as closing when it is used again.
        RestoreHeight();
    }

    private void Listen(bool on)
    {
        TargetQuest?.OnProgressUpdated.SetListening(OnQuestChanged, on);
        TargetQuest?.OnCompleted.SetListening(OnQuestChanged, on);
    }

    private void OnQuestChanged(Quest quest) => RefreshQuestData();

    private void ShowAwards(ScriptableFloatEquationChange[] awards)
    {
        // A reused row may have shown more awards before. Two awards in three slots leave the
        // third hidden, since Zip stops at the shorter list.
        foreach (var slot in itemSlots)
            slot.SceneObject.SetActive(false);
        foreach (var (slot, award) in itemSlots.Zip(awards))
        {
            award.Load();
            slot.InitializeSlot(award.Float as IdentifiableScriptableFloat, award.GetSavedValue());
            slot.SceneObject.SetActive(true);
        }
    }

    private void OfferClaim(bool offered, bool immediate)
    {
        claimBtn.interactable = offered;
        // Only hiding can be immediate; an offered button appears without that flag even when the
        // caller asks for it.
        claimBtnUIE.SetVisible(offered, immediate && !offered);
        if (offered)
            claimBtnSTSMotion.Play();
        else
            claimBtnSTSMotion.Stop();
        foreach (var mark in claimMarks)
            mark.SetActive(offered);
    }

    private void Collapse(float t)
    {
        // Scales the height from before the closing, not the current one, which would compound
        // from step to step: from 80, t = 0.25 gives 60 and t = 0.5 gives 40.
        Rect.Height = (openHeight ?? Rect.Height) * (1f - t);
        if (Rect.Parent is UIRect parent)
            UILayout.Rebuild(parent);
    }

    private void FinishClosing()
    {
        // Hidden before the height returns, so the row does not flash up at full size.
        slotUIE.Hide(immediate: true);
        RestoreHeight();
    }

    private void RestoreHeight()
    {
        // A second call finds no height and changes nothing, so FinishClosing and OnDisabled can
        // both end the same closing.
        if (openHeight is { } height)
            Rect.Height = height;
        openHeight = null;
    }
}
