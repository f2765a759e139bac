namespace MirvoKit;

/// <summary>Tweens its own rectangle onto one of several places. An index that names no place is ignored.</summary>
public sealed class RectToRect : UIComponent
{
    public UIRect[] rectsPlaces = [];
    public EasingType easingType = new();
    public float duration = 1f;
    public bool useUnscaledTime;

    /// <summary>Taken at once before the first frame; −1 to stay put.</summary>
    public int defaultPlace;

    private readonly KTweenRect myTween = new();
    private bool initialized;
    private int curPlacement;

    protected override void OnFirstFrame()
    {
        InitializeIfNeeded();
        GoToRect(defaultPlace, 0f);
    }

    protected override void OnDisabled()
    {
        if (myTween.IsPlaying)
            myTween.Stop();
    }

    public void Initialize()
    {
        Rect.SetAnchorsSoft(Anchor.Center, Anchor.Center);
        initialized = true;
    }

    /// <summary>Goes to a place and makes it the current one.</summary>
    public void GoToRect(int rectIndex, float customDuration)
    {
        if (!HasPlace(rectIndex))
            return;
        curPlacement = rectIndex;
        GoToRect(rectsPlaces[rectIndex], customDuration);
    }

    /// <summary>Goes to a place without making it the current one.</summary>
    public void GoToRect(int rectIndex)
    {
        if (HasPlace(rectIndex))
            GoToRect(rectsPlaces[rectIndex], duration);
    }

    public void GoToRect(UIRect targetRect, float customDuration)
    {
        InitializeIfNeeded();
        Rect.KTweenAdaptRect(myTween, targetRect, customDuration).SetEasingType(easingType).SetUnscaledTimeUsage(useUnscaledTime);
    }

    public void GoToNextRect() => GoToRect(HasPlace(curPlacement + 1) ? curPlacement + 1 : 0, duration);

    /// <summary>Goes to the current place again, as after that has moved.</summary>
    public void RecatchCurrentRect() => GoToRect(curPlacement);

    private bool HasPlace(int rectIndex) => rectIndex >= 0 && rectIndex < rectsPlaces.Length;

    private void InitializeIfNeeded()
    {
        if (!initialized)
            Initialize();
    }
}
