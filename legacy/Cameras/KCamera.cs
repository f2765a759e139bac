using MirvoKit;

namespace KUtilities;

/// <summary>
/// Frames views with the perspective camera beside it, shakes it and flashes the screen, all in game time.
/// Each effect replaces the running one of its own kind.
/// </summary>
public sealed partial class KCamera : Component
{
    /// <summary>Framed at once, at creation.</summary>
    public KCameraView? initialView;

    public AdaptionType camAdaptionType;

    /// <summary>Covers the screen. Its object is only active during a flash.</summary>
    public Image flasher = null!;

    private Vector3 normalPos;

    /// <summary>Shakes about the place where the camera stood at creation, and ends there, wherever it has moved since.</summary>
    /// <param name="power">The greatest offset along each axis, in metres.</param>
    public void Shake(float power, float duration) => Restart(nameof(Shake), Shaking(power, duration));

    public void Flash(GlobalCamMan.FlashData data) => Restart(nameof(Flash), Flashing(data));

    protected override void OnCreated()
    {
        if (initialView.IsAlive())
            CoverView(initialView, 0f, 0f);
        normalPos = Transform.Position;
        GlobalCamMan.Initialize();
    }

    protected override void OnEnabled()
    {
        GlobalCamMan.OnChangeView?.AddListener(CoverView);
        GlobalCamMan.OnShake?.AddListener(Shake);
        GlobalCamMan.OnFlash?.AddListener(Flash);
    }

    protected override void OnDisabled()
    {
        GlobalCamMan.OnChangeView?.RemoveListener(CoverView);
        GlobalCamMan.OnShake?.RemoveListener(Shake);
        GlobalCamMan.OnFlash?.RemoveListener(Flash);
    }

    private void Restart(string effect, IEnumerator<Wait> steps)
    {
        StopRoutines(effect);
        StartRoutine(steps, effect);
    }

    private IEnumerator<Wait> Shaking(float power, float duration)
    {
        for (float end = Clock.Time + duration; Clock.Time < end;)
        {
            Transform.Position = normalPos + new Vector3(Jolt(), Jolt(), Jolt());
            yield return Wait.NextFrame;
        }
        Transform.Position = normalPos;

        float Jolt() => Rng.Range(-power, power);
    }

    private IEnumerator<Wait> Flashing(GlobalCamMan.FlashData data)
    {
        Light(0f);
        flasher.SceneObject.SetActive(true);
        for (float start = Clock.Time; Clock.Time < start + data.ShowDuration;)
        {
            Light((Clock.Time - start) / data.ShowDuration);
            yield return Wait.NextFrame;
        }

        Light(1f);
        if (data.VisibleDuration > 0f)
            yield return Yielders.GetWaitForSeconds(data.VisibleDuration);

        for (float start = Clock.Time; Clock.Time < start + data.HideDuration;)
        {
            Light(1f - MotionEquations.EaseIn((Clock.Time - start) / data.HideDuration, 2));
            yield return Wait.NextFrame;
        }
        Light(0f);
        flasher.SceneObject.SetActive(false);

        void Light(float share) => flasher.color = data.Color.WithAlpha(data.Power * Maths.Clamp01(share));
    }
}
