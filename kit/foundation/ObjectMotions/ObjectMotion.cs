namespace MirvoKit;

/// <summary>An idle motion that runs from A to B in eased cycles, with random rests between them.</summary>
public class ObjectMotion : Component
{
    public bool playOnEnable = true;
    public bool useUnscaledTime;

    /// <summary>The fraction of a cycle by which the first one starts ahead.</summary>
    public float prewarmValue;

    public WrapMode wrapMode = WrapMode.PingPong;
    public EasingType easingType = new(MotionType.EaseInOut);
    public float cycleDuration = 0.5f;
    public FloatRange firstCycleDelay = new();
    public FloatRange newCyclesDelay = new();

    private Routine? motionEnum;
    private bool isInitialized;
    private bool isPlaying;
    private float prewarmDuration;

    protected override void OnCreated() => InitializeIfNeeded();

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }

    /// <summary>Starts over. On an inactive object it only counts as playing.</summary>
    public void Play()
    {
        InitializeIfNeeded();
        isPlaying = true;
        motionEnum?.Stop();
        motionEnum = StartRoutine(Cycles());
    }

    /// <summary>The object stays where the motion left it.</summary>
    public void Stop()
    {
        isPlaying = false;
        motionEnum?.Stop();
    }

    /// <summary>Shows a point of the way from A to B at once.</summary>
    public void Seek(float rawT) => ApplyMotion(MotionEquations.GetEaseFloat(rawT, easingType), rawT, inverted: false);

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, even after a last cycle has ended.</summary>
    public bool IsPlaying() => isPlaying;

    public void SetPlayOnEnable(bool active) => playOnEnable = active;

    /// <summary>Puts back what the motion changes as it was at initialization.</summary>
    public virtual void GoToNormalState() => InitializeIfNeeded();

    protected virtual void Initialize()
    {
        isInitialized = true;
        prewarmDuration = prewarmValue * cycleDuration;
    }

    /// <param name="inverted">The cycle runs from B to A.</param>
    protected virtual void ApplyMotion(float easedT, float rawT, bool inverted) { }

    /// <summary>A cycle's progress as a share of the way from A to B.</summary>
    protected static float TowardB(float t, bool inverted) => inverted ? 1f - t : t;

    private void InitializeIfNeeded()
    {
        if (!isInitialized)
            Initialize();
    }

    /// <summary>One routine for all cycles, which watches the clock itself so that random rests allocate no waits.</summary>
    private IEnumerator<Wait> Cycles()
    {
        var (rest, headStart, inverted) = (firstCycleDelay, prewarmDuration, false);
        do
        {
            var resting = new Timeline(rest.GetRandomValue(), useUnscaledTime);
            do
                yield return Wait.NextFrame;
            while (!resting.IsOver);

            var cycle = new Timeline(cycleDuration, useUnscaledTime, headStart);
            while (!cycle.IsOver)
            {
                ApplyMotion(cycle.Eased(easingType), cycle.Progress, inverted);
                yield return Wait.NextFrame;
            }
            ApplyMotion(1f, 1f, inverted);
            (rest, headStart, inverted) = (newCyclesDelay, 0f, wrapMode == WrapMode.PingPong && !inverted);
        }
        while (wrapMode is WrapMode.PingPong or WrapMode.Loop);
    }
}
