namespace MirvoKit;

/// <summary>
/// A wheel of rewards that pauses the game while it shows. Its free spins are saved; after them each spin costs a rewarded ad.
/// Every slot is equally likely, whatever its weight.
/// </summary>
public sealed partial class SpinningWheel : Component
{
    private const string freeSpinsPrefsKeyPrefix = "MIRVO_SPINNING_WHEEL_FREE_SPINS_";
    private const string ServiceId = "spinningWheel";
    private const float SlowestIdleSpeed = 0.001f;

    /// <summary>Wheels with one id share their free spins.</summary>
    public string wheelId = "spinningWheel";

    public WeightedConsumableRewardsGroup rewardsGroup = new();
    public int freeSpins = 1;

    /// <summary>
    /// The turn of slot 0, and of the body when it stops there: a winning slot always ends up turned by twice this.
    /// </summary>
    public float slotsStartRotation = 90f;

    public bool slotsAssignClockwise = true;

    /// <summary>Negative for a wheel that turns the other way.</summary>
    public int fullRotations = 5;

    /// <summary>Real seconds.</summary>
    public float rotationDuration = 4f;

    public EasingType rotationEasingType = new();

    /// <summary>Degrees a second between spins.</summary>
    public float idleAutoRotateSpeed;

    public KButton spinBTN = null!;
    public RichText? spinBTNTXT;
    public string spinRVSpriteName = "RVIcon";
    public bool displayFreeSpinsProgress = true;
    public UIElementGroup myUIE = null!;
    public Transform rotatableBody = null!;

    /// <summary>Its holder is the body.</summary>
    public DynamicPool<SpinningWheelSlot> slotsPool = new();

    /// <summary>Shown while a spin can be started.</summary>
    public UIElement[] spinAvailableUIE = [];

    /// <summary>Shown while a spin costs an ad.</summary>
    public UIElement[] rvSpinUIEs = [];

    /// <summary>Shown while a reward waits for <see cref="TakeReward"/>, to which its button is bound.</summary>
    public UIElement? rewardUIE;

    /// <summary>Is given the waiting reward.</summary>
    public SpinningWheelSlot? rewardView;

    private int availableFreeSpins;
    private Vector3 curBodyLocalEuler;

    private string FreeSpinsKey => freeSpinsPrefsKeyPrefix + wheelId;

    private bool FreeSpinAvailable => availableFreeSpins > 0;

    /// <summary>From one slot to the next, in the direction that the body has to turn to get there.</summary>
    private float SlotStep => (slotsAssignClockwise ? 360f : -360f) / rewardsGroup.rewards.Length;

    protected override void OnCreated()
    {
        availableFreeSpins = Preferences.GetInt(FreeSpinsKey, freeSpins);
        slotsPool.Initialize();
        foreach (var (index, entry) in rewardsGroup.rewards.Index())
        {
            var slot = slotsPool.RequestUnit();
            slot?.Transform.Euler = new Vector3(0f, 0f, slotsStartRotation - SlotStep * index);
            Display(entry.Reward, slot);
        }
        curBodyLocalEuler = rotatableBody.LocalEuler;
    }

    protected override void OnEnabled()
    {
        Transform.Rotation = Quaternion.Identity;
        spinBTN.onClick.AddListener(OnSpinButtonClicked);
    }

    protected override void OnFrame()
    {
        if (!IsTurning() && MathF.Abs(idleAutoRotateSpeed) > SlowestIdleSpeed)
            TurnBodyTo(curBodyLocalEuler.Z + idleAutoRotateSpeed * Clock.RealFrameTime);
    }

    protected override void OnDisabled()
    {
        EndTurn();
        spinBTN.onClick.RemoveListener(OnSpinButtonClicked);
    }

    /// <summary>A pause would outlast the scene.</summary>
    protected override void OnDestroyed()
    {
        if (myUIE.IsVisible)
            TimeScaler.RemoveTimeScaleControl(ServiceId);
    }

    public void Show()
    {
        TimeScaler.SetTimeScale(ServiceId, 0f);
        myUIE.Show();
        SetVisible(spinAvailableUIE, false, immediate: true);
        SetVisible(spinAvailableUIE, !IsTurning());
        SetVisible(rvSpinUIEs, false, immediate: true);
        UpdateSpinStateVisuals();
    }

    /// <summary>A running turn goes on, and its reward waits for the next showing.</summary>
    public void Hide()
    {
        TimeScaler.RemoveTimeScaleControl(ServiceId);
        myUIE.Hide();
        SetVisible(spinAvailableUIE, false);
        SetVisible(rvSpinUIEs, false);
    }

    public void ResetFreeSpin() => SetFreeSpins(freeSpins);

    /// <summary>Its z grows without wrapping.</summary>
    public Vector3 GetBodyCurrentEuler() => curBodyLocalEuler;

    private static void SetVisible(UIElement[] elements, bool visible, bool immediate = false)
    {
        foreach (var element in elements)
            element.SetVisible(visible, immediate);
    }

    private static void Display(ConsumableChange reward, SpinningWheelSlot? view) =>
        view?.SetData(reward.consumable.GetIcon(1), Maths.RoundToInt(reward.changeAmount));

    private void TurnBodyTo(float degrees) =>
        rotatableBody.LocalEuler = curBodyLocalEuler = curBodyLocalEuler with { Z = degrees };

    private void SetFreeSpins(int count)
    {
        availableFreeSpins = count;
        Preferences.SetInt(FreeSpinsKey, count);
        UpdateSpinStateVisuals();
    }

    private void UpdateSpinStateVisuals()
    {
        spinBTNTXT?.Text =
            !FreeSpinAvailable ? $"<sprite=\"{spinRVSpriteName}\", index=0>Spin"
            : displayFreeSpinsProgress && freeSpins > 1 ? $"Spin {freeSpins - availableFreeSpins + 1} / {freeSpins}"
            : "Spin";
        SetVisible(rvSpinUIEs, !FreeSpinAvailable);
    }
}
