namespace Saucer.Game;

/// <summary>The beam's particles, sized by its radius.</summary>
public class UFOBeamVFX : Component
{
    private const float SizePerRadius = 3f;

    public UFOVacuumingModule vacuumingModule = null!;
    public ScriptableFloat vacuumingRadiusSF = null!;
    public bool showOnlyOnVacuuming = true;
    public ParticleEffect mainPs = null!;
    public ParticleEffect[] sidePs = [];

    public void ShowVFX()
    {
        mainPs.Play();
        foreach (var side in sidePs)
            side.Play();
    }

    public void HideVFX()
    {
        mainPs.Stop();
        foreach (var side in sidePs)
            side.Stop();
    }

    public void RefreshVFXRadius()
    {
        mainPs.startSize = SizePerRadius * vacuumingRadiusSF.Value;
        foreach (var side in sidePs)
            side.shapeRadius = vacuumingRadiusSF.Value;
    }

    protected override void OnEnabled()
    {
        vacuumingRadiusSF.OnValueChange.AddListener(OnVacuumingRadiusValueChanged);
        if (!showOnlyOnVacuuming)
            return;
        vacuumingModule.OnFirstVacuumableTargeted.AddListener(ShowVFX);
        vacuumingModule.OnLastVacuumableNoLongerTargeted.AddListener(HideVFX);
    }

    protected override void OnFirstFrame()
    {
        RefreshVFXRadius();
        if (!showOnlyOnVacuuming)
            ShowVFX();
    }

    protected override void OnDisabled()
    {
        vacuumingRadiusSF.OnValueChange.RemoveListener(OnVacuumingRadiusValueChanged);
        vacuumingModule.OnFirstVacuumableTargeted.RemoveListener(ShowVFX);
        vacuumingModule.OnLastVacuumableNoLongerTargeted.RemoveListener(HideVFX);
    }

    private void OnVacuumingRadiusValueChanged(float radius) => RefreshVFXRadius();
}
