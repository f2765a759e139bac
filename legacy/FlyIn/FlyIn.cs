namespace MirvoKit.Legacy;

/// <summary>The timetable and the icon motions of one flight of icons into a bar, in game or in real time.</summary>
public sealed class FlyIn
{
    /// <summary>Durations and radii up to this count as none.</summary>
    public const float Negligible = 0.0001f;

    /// <summary>How long the bar's number goes on counting after the last icon has arrived.</summary>
    public const float CountUpTail = 0.25f;

    private readonly ConsumableIncreaseAnimationData data;
    private readonly bool realTime;

    public FlyIn(ConsumableIncreaseAnimationData data, float addedUnits, bool realTime)
    {
        this.data = data;
        this.realTime = realTime;
        int wanted = Maths.CeilToInt(addedUnits * data.VisualsPer100Units / 100f);
        int most = data.MaximumVisualUnits > 0 ? data.MaximumVisualUnits : int.MaxValue;
        IconCount = Maths.Clamp(wanted, data.MinimumVisualUnits, most);
    }

    public int IconCount { get; }

    /// <summary>Seconds from the launch until the first icon reaches the bar.</summary>
    public float FirstArrival => IconCount > 0 ? ArrivalOf(0) : 0f;

    /// <summary>Seconds from the first arrival to the last.</summary>
    public float Spread => IconCount > 0 ? ArrivalOf(IconCount - 1) - FirstArrival : 0f;

    private float Now => realTime ? Clock.RealTime : Clock.Time;

    /// <summary>Hides the icons at random places around the custom position, or around the canvas's without one.</summary>
    public void Scatter(List<UIRect> icons, Vector3 canvasPosition, float radius)
    {
        var center = data.ShowingUnitsCustomPosition?.WithZ(canvasPosition.Z) ?? canvasPosition;
        foreach (var icon in icons)
        {
            icon.LocalScale = Vector3.Zero;
            icon.Position = radius > Negligible ? center + (Rng.InsideUnitCircle * radius).WithZ() : center;
        }
    }

    /// <summary>The routine of one icon: grow, wait, fly, shrink. All icons are launched in one frame.</summary>
    public IEnumerator<Wait> Fly(UIRect icon, int index, Vector3 barPosition, Action onHitBar)
    {
        // Every phase is timed from the launch, so that frames do not add up to a late arrival.
        float launch = Now;
        float appears = launch + data.ShowingUnitsInterval * index;
        float leaves = launch + DepartureOf(index);
        float arrives = launch + ArrivalOf(index);

        while (Now < appears)
            yield return Wait.NextFrame;
        Sound(index, data.SingleUnitShowAC, data.GroupShowAC);
        while (IsUnderWay(appears, data.ShowingSignleUnitDuration, data.ShowEasingType, out float grown))
        {
            icon.LocalScale = data.ShowingUnitsScale * grown;
            yield return Wait.NextFrame;
        }
        icon.LocalScale = Vector3.One;

        while (Now < leaves)
            yield return Wait.NextFrame;
        if (data.MoveToBar)
        {
            Sound(index, data.SingleUnitMoveAC, data.GroupMoveAC);
            var start = icon.Position;
            while (IsUnderWay(leaves, arrives - leaves, data.MoveEasingType, out float flown))
            {
                icon.Position = Vector3.Lerp(start, barPosition, flown);
                icon.LocalScale = Vector3.Lerp(data.ShowingUnitsScale, data.ReachBarUnitsScale, flown);
                yield return Wait.NextFrame;
            }
            icon.Position = barPosition;
            onHitBar();
        }

        Sound(index, data.SingleUnitHideAC, data.GroupHideAC);
        while (IsUnderWay(arrives, data.HidingSignleUnitDuration, data.HideEasingType, out float shrunk))
        {
            icon.LocalScale = new Vector3(1f - shrunk);
            yield return Wait.NextFrame;
        }
        icon.LocalScale = Vector3.Zero;
    }

    /// <summary>Started in the frame of the launch, ends with the frame in which the last icon arrives.</summary>
    public IEnumerator<Wait> UntilLastArrival()
    {
        float end = Now + (IconCount > 0 ? ArrivalOf(IconCount - 1) : 0f);
        while (Now < end)
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
    }

    private float DepartureOf(int index) => data.ShowingSignleUnitDuration + data.HidingUnitsDelay +
        (data.UnitsHideStartBehaviour == ConsumableIncreaseAnimationData.HideStartBehaviour.AfterSelfShow
            ? data.ShowingUnitsInterval * index
            : data.ShowingUnitsInterval * (IconCount - 1) + data.HidingUnitsInterval * index);

    private float ArrivalOf(int index) => DepartureOf(index) + (data.MoveToBar ? data.HidingUnitsMovementDuration : 0f);

    private bool IsUnderWay(float start, float duration, EasingType easing, out float eased)
    {
        bool underWay = duration > Negligible && Now < start + duration;
        eased = underWay ? MotionEquations.GetEaseFloat((Now - start) / duration, easing) : 1f;
        return underWay;
    }

    private void Sound(int index, SFXClip single, SFXClip group)
    {
        if (index % (Math.Max(data.SingleUnitSoundSkips, 0) + 1) == 0)
            SFXPlayer.Play(single);
        if (index == 0)
            SFXPlayer.Play(group);
    }
}
