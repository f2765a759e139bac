namespace MirvoKit.Legacy;

/// <summary>How icons pop up and fly into a consumable's bar. Times are in seconds.</summary>
public sealed class ConsumableIncreaseAnimationData
{
    public int VisualsPer100Units = 10;
    public int MinimumVisualUnits = 1;

    /// <summary>0 means no limit.</summary>
    public int MaximumVisualUnits;

    public float ShowingAnimationStartDelay;

    /// <summary>The screen point that icons appear around; the canvas's position without one.</summary>
    public Vector2? ShowingUnitsCustomPosition;

    public Vector3 ShowingUnitsScale = Vector3.One;
    public float ShowingSignleUnitDuration = 0.75f;
    public float ShowingUnitsInterval = 0.07f;

    /// <summary>A fraction of half the canvas's smaller side.</summary>
    public float ShowingUnitsRadiusPercentage = 0.2f;

    public EasingType ShowEasingType =
        new(MotionType.EaseOutElastic, new(new EasingEquationsParameters.EaseInOutElasticParameters(0.4f)));

    public HideStartBehaviour UnitsHideStartBehaviour;
    public float HidingUnitsDelay;
    public float HidingUnitsInterval = 0.07f;
    public bool MoveToBar = true;
    public Vector3 ReachBarUnitsScale = Vector3.One;
    public float HidingUnitsMovementDuration = 0.5f;
    public float HidingSignleUnitDuration;
    public EasingType MoveEasingType =
        new(MotionType.EaseInBack, new(new EasingEquationsParameters.EaseInOutBackParameters(0.9f)));
    public EasingType HideEasingType = new(MotionType.EaseOut);

    public Color BarInreasingColor = new(0.992f, 0.843f, 0.023f);
    public Vector3 BarUnitIconIncreaseScale = new(1.2f);

    public SFXClip SingleUnitShowAC = Silent(0.5f, 0.6f);
    public SFXClip SingleUnitMoveAC = Silent(0.5f, 0.6f);
    public SFXClip SingleUnitHideAC = Silent(0.5f, 0.6f);

    /// <summary>Icons that stay silent after each one that sounds.</summary>
    public int SingleUnitSoundSkips = 1;

    public SFXClip GroupShowAC = Silent(0.8f, 1f);
    public SFXClip GroupMoveAC = Silent(0.8f, 1f);
    public SFXClip GroupHideAC = Silent(0.8f, 1f);

    public enum HideStartBehaviour
    {
        /// <summary>Each icon leaves after its own growing.</summary>
        AfterSelfShow,

        /// <summary>Icons leave one after another once all have grown.</summary>
        AfterAllShow,
    }

    private static SFXClip Silent(float minVolume, float maxVolume) => new(null, new(minVolume, maxVolume), new(0.8f, 1.2f));
}
