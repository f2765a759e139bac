/*
 * Plays and stops one main effect and its side effects together, and resizes them when the radius
 * changes. With showOnlyOnVacuuming set, the first and last targets start and stop them; otherwise
 * they start on the first frame and run on.
 */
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
        // The main effect grows by particle size and the side ones by emitter shape: a radius of 2
        // gives a start size of 6 and a shape radius of 2.
        mainPs.startSize = SizePerRadius * vacuumingRadiusSF.Value;
        foreach (var side in sidePs)
            side.shapeRadius = vacuumingRadiusSF.Value;
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame()
    {
        RefreshVFXRadius();
        if (!showOnlyOnVacuuming)
            ShowVFX();
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        vacuumingRadiusSF.OnValueChange.SetListening(OnVacuumingRadiusValueChanged, on);
        // Without showOnlyOnVacuuming these two are never attached, so losing the last target
        // cannot stop an effect meant to run on.
        vacuumingModule.OnFirstVacuumableTargeted.SetListening(ShowVFX, on && showOnlyOnVacuuming);
        vacuumingModule.OnLastVacuumableNoLongerTargeted.SetListening(HideVFX, on && showOnlyOnVacuuming);
    }

    private void OnVacuumingRadiusValueChanged(float radius) => RefreshVFXRadius();
}
