namespace MirvoKit;

/// <summary>Fades its canvas out, and keeps the pointer from it, during cinematics. Needs a canvas group beside it.</summary>
public class CinematicsCanvasHider : Component
{
    public float hideDuration = 0.5f;
    public bool disableGraphicsRaycaster = true;

    private CanvasGroup canvasGroup = null!;
    private HitTester? canvasRayCaster;
    private KTweenFloat alphaTween = null!;

    protected override void OnCreated()
    {
        canvasGroup = Require<CanvasGroup>();
        canvasRayCaster = Get<HitTester>();
        alphaTween = new KTweenFloat(() => canvasGroup.alpha = alphaTween.CurValue);
    }

    protected override void OnEnabled()
    {
        Cinematics.OnCinematicStart.AddListener(Hide);
        Cinematics.OnCinematicEnd.AddListener(Show);
    }

    protected override void OnDisabled()
    {
        Cinematics.OnCinematicStart.RemoveListener(Hide);
        Cinematics.OnCinematicEnd.RemoveListener(Show);
    }

    private void Hide(bool instant) => SetVisible(false, instant);

    private void Show(bool instant) => SetVisible(true, instant);

    private void SetVisible(bool visible, bool instant)
    {
        KTweener.FloatChange(alphaTween, canvasGroup.alpha, visible ? 1f : 0f, instant ? 0f : hideDuration);
        if (disableGraphicsRaycaster)
            canvasRayCaster.IfAlive()?.Enabled = visible;
    }
}
